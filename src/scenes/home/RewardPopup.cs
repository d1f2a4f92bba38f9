namespace Wallwright.Scenes;

/// <summary>The popup that shows and grants rewards.</summary>
static class RewardPopup
{
    const float BandHeight = 440;

    public static SceneObject Build()
    {
        var panel = new ClaimRewardPanel
        {
            popupInfoRewardsGameEvent = GameDatabase.Instance.popupInfoRewardsGameEvent,
            prefabItem = ItemCards.RewardCell().Resized(176).Require<RewardItemUI>(),
            attachMent = Shelf(),
            content = new(),
        };
        var body = Ui.Overlay(
                "RewardPopup",
                HomeWiring.Rays(900).Pin(Anchor.Centre, 0, 300),
                Ui.Panel(Ui.Scroll(panel.attachMent).Fill(8, 56, 8, 24).Grab(out ScrollView scroll))
                    .Sized(1020, BandHeight + 80),
                Ui.Ribbon("Common/Rewards", Tone.Gold).Pin(Anchor.Centre, 0, 272),
                Ui.Button("Common/Continue", Tone.Green)
                    .Named("TakeRewards")
                    .Pin(Anchor.Centre, 0, -380)
                    .OnClick(panel, Take)
            )
            .AsPanel(panel.content);
        body.Part("Backdrop").With(new Button()).OnClick(panel, Take);
        panel.content.onStartShow.Bind(scroll, static scroll => scroll.ScrollToStart());
        panel.content.onStartShow.Sounds("claim");
        return Ui.Canvas("Rewards", UiOrder.Reward, body.AtHome(UiOrder.Reward)).With(panel);
    }

    /// <summary>A grid whose cells gather in the middle of the band until there are enough to scroll.</summary>
    static SceneObject Shelf()
    {
        var grid = Ui.Grid(5, 176, 176)
            .Aligned(Anchor.Centre)
            .Padded(0, Ui.Gap)
            .With(new LayoutElement { MinHeight = BandHeight });
        grid.Require<GridLayout>().AlignLastRow = true;
        return grid;
    }

    static void Take(ClaimRewardPanel panel)
    {
        panel.ClaimRewards();
        panel.content.close();
    }
}
