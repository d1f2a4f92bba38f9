/*
 * Shows a list of rewards on a shelf that is resized whenever the popup starts to show.
 * ClaimRewardPanel sits on the canvas and supplies the data, and its content is the overlay that
 * opens and closes. The button and the backdrop both lead to Take, so leaving by either one claims
 * the rewards.
 */
namespace Wallwright.Scenes;

/// <summary>The popup that shows and grants rewards.</summary>
static class RewardPopup
{
    const int Columns = 5;
    const int MostRowsInSight = 5;
    const float CellSide = 176;
    const float WideShelf = 1020;
    const float NarrowShelf = 840;
    const float TopMargin = 72;
    const float BottomMargin = 36;

    public static SceneObject Build()
    {
        var panel = new ClaimRewardPanel
        {
            popupInfoRewardsGameEvent = GameDatabase.Instance.popupInfoRewardsGameEvent,
            prefabItem = ItemCards.RewardCell().Resized(CellSide).Require<RewardItemUI>(),
            attachMent = Ui.Grid(Columns, CellSide, CellSide).Padded(0, Ui.Gap / 2),
            content = new(),
        };
        panel.attachMent.Require<GridLayout>().AlignLastRow = true;
        var shelf = Ui.Box(
            "Shelf",
            HomeWiring.Rays(900).Pin(Anchor.Top, 0, -430),
            Ui.Panel(Ui.Scroll(panel.attachMent).Fill(8, TopMargin, 8, BottomMargin)),
            Ui.Ribbon("Common/Rewards", Tone.Gold).Pin(Anchor.Top, 0, -64),
            Ui.Button("Common/Continue", Tone.Green)
                .Named("TakeRewards")
                .Pin(Anchor.Bottom, 0, -176)
                .OnClick(panel, Take)
        );
        var body = Ui.Overlay("RewardPopup", out var parts, shelf.Sized(WideShelf)).AsPanel(panel.content);
        parts.Backdrop.With(new Button()).OnClick(panel, Take);
        // Fitting waits for the show event because the number of rewards is not known while the
        // popup is being built.
        panel.content.onStartShow.Bind(panel, FitShelf);
        panel.content.onStartShow.Sounds("claim");
        return Ui.Canvas("Rewards", UiOrder.Reward, body.AtHome(UiOrder.Reward)).With(panel);
    }

    static void FitShelf(ClaimRewardPanel panel)
    {
        // Rounds up to whole rows, then clamps: 6 rewards give (6 + 4) / 5 = 2 rows, none still
        // gives 1, and 26 give 6, cut to 5, with the rest reached by scrolling.
        int rows = Math.Clamp((panel.DataSource.Count + Columns - 1) / Columns, 1, MostRowsInSight);
        var shelf = panel.Object.Part("Shelf");
        shelf.Rect.Height = TopMargin + rows * (CellSide + Ui.Gap) + BottomMargin;
        shelf.Rect.Width = panel.DataSource.Count < Columns ? NarrowShelf : WideShelf;
        shelf.Part("Scroll").Require<ScrollView>().ScrollToStart();
    }

    /// <summary>
    /// Claims first, then closes.
    /// </summary>
    static void Take(ClaimRewardPanel panel)
    {
        panel.ClaimRewards();
        panel.content.close();
    }
}
