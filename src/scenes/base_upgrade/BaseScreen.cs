/*
 * Builds the base tab as one object tree together with the PanelUpgradeStande that runs it. The
 * panel object comes first, because the Grab and As calls inside the tree write the texts, the
 * price row and the button straight into its fields. It is attached to the page last, when those
 * references are set. SkillRow supplies the row that the panel holds as its prefab for skills.
 */
namespace Wallwright.Scenes;

/// <summary>The base tab: the castle with its level and hit points, its skills and the price of the next level.</summary>
public static class BaseScreen
{
    public static SceneObject Build()
    {
        // The Skills column is created here and placed in the page further down, so the panel and
        // the page hold the same object.
        var panel = new PanelUpgradeStande
        {
            upgradeConfig = GameAssets.Tables.BaseUpgrades.Get(),
            requiredItemPrefab = ItemCards.PriceCell().Require<RewardItemUI>(),
            unlockItemPrefab = SkillRow(),
            unlockItemsContainer = Ui.Column().Named("Skills").Spaced(8),
        };
        // Kept in a local because the level-up cue needs it as well as the header. It starts 104
        // from the top and is 400 high, so it ends at 504 of the header's 544.
        var castle = Ui.Icon("scenery/castle", 400).Pin(Anchor.Top, 0, 104);
        // The castle's picture, with its name over the top and its level and hit points over the foot.
        var header = Ui.Box(
                "Castle",
                Ui.Icon("effects/rays", 640).Tinted(Color.White.WithAlpha(0.14f)).Pin(Anchor.Top),
                castle,
                Ui.Ribbon("Base/Name", Tone.Gold).Grab(out panel.txtStandeName).Pin(Anchor.Top, 0, 24),
                Ui.Row(
                        Ui.Pill("icons/star").Named("BaseLevel").Grab(out panel.txtLevel),
                        Ui.Pill("stats/health").Named("BaseHp").Grab(out panel.txtBaseHp)
                    )
                    .Spaced(64)
                    .Pin(Anchor.Bottom)
            )
            .Tall(544);
        var page = Ui.Column(
                header,
                Ui.Panel(
                        Ui.Column(
                                Ui.Small("Base/Hint").Wide(960).Tinted(Palette.Muted),
                                panel.unlockItemsContainer,
                                Ui.Row().Named("Price").Tall(200).As(out panel.requiredItemContainer),
                                Ui.Button("Common/Upgrade", Tone.Gold, "icons/hammer")
                                    .Named("UpgradeBase")
                                    .Wide(480)
                                    .Grab(out panel.upgradeButton)
                            )
                            .Aligned(Anchor.Centre)
                            .Fill(24)
                    )
                    .TakingTheRest()
            )
            .Spaced(24)
            .Padded(24, 0, 24, 40)
            .StretchingChildren()
            .Fill()
            .Named("BaseScreen");
        panel.levelUpFb = page.Cue("Levelup_Sfx", castle);
        return page.With(panel);
    }

    static StandeAbilityUnlockUI SkillRow()
    {
        // The description's insets clear its neighbours: the level label ends at 16 + 120 = 136
        // and the text starts at 156, while the lock takes 24 + 64 = 88 on the right, where 110 is
        // left free.
        var row = new StandeAbilityUnlockUI();
        return Ui.Card(
                Ui.Small()
                    .Tinted(Palette.Light(Tone.Gold))
                    .Sized(120, 84)
                    .Pin(Anchor.Left, 16, 2)
                    .Grab(out row.txtLevelRequire),
                Ui.Text("Text", null, 32).Aligned(Anchor.Left).Fill(156, 8, 110, 12).Grab(out row.txtDescription),
                Ui.Icon("stats/health", 64).Pin(Anchor.Right, 24, 2).Grab(out row.imgLock)
            )
            .Sized(940, 96)
            .Add(row);
    }
}
