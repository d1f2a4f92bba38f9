/*
 * Puts together the level-up overlay and hands its labels, reward grid and tap area to a
 * LevelRewardPanel. The panel sits on the outer canvas while the overlay is its holder, so the
 * closing tap hides the overlay and leaves the object that carries the panel alone. The panel also
 * receives the experience event, the reward table and a cell template, from which it can fill the
 * grid.
 */
namespace Wallwright.Scenes;

/// <summary>Celebrates a new account level and shows what it brought.</summary>
static class LevelUpPopup
{
    public static SceneObject Build()
    {
        var database = GameDatabase.Instance;
        var panel = new LevelRewardPanel
        {
            levelRewardConfigVariable = database.levelRewardConfigVariable,
            eventChangeExp = GameAssets.Events.ExpChanged.Get(),
            rewardSlotUIPrefab = ItemCards.RewardCell().Resized(176).With(new SpringIn()).Require<RewardItemUI>(),
        };
        panel.holder = Ui.Overlay(
                "LevelUpPopup",
                HomeWiring.Rays(900).Pin(Anchor.Centre, 0, 240),
                Effects.Confetti(),
                Ui.Ribbon("HomeUI/Level_Up", Tone.Gold).Pin(Anchor.Centre, 0, 540),
                Ui.Tile(Tone.Blue, Ui.Text("Level", null, 150).Fill(16, 8, 16, 32).Grab(out Label level))
                    .Sized(280)
                    .Pin(Anchor.Centre, 0, 240),
                Ui.Body().Wide(1000).Pin(Anchor.Centre, 0, -10).Grab(out Label congratulations),
                Ui.Grid(5, 176, 176).Aligned(Anchor.Centre).Pin(Anchor.Centre, 0, -240).As(out panel.showContent),
                Ui.TapArea("CloseLevelUp").Holding(HomeWiring.TapToContinue()).As(out panel.ClickToClose)
            )
            .Sounds("Levelup_Sfx")
            .AtHome(UiOrder.Reward + 10);
        (panel.levelText, panel.reachedLevelText) = (level, congratulations);
        // Has to follow the overlay, since showContent is set while the overlay's arguments are
        // evaluated.
        panel.showContent.Require<GridLayout>().AlignLastRow = true;
        panel.ClickToClose.OnClick(panel.holder, HomeWiring.Hide);
        return Ui.Canvas("LevelUp", UiOrder.Reward, panel.holder).With(panel);
    }
}
