namespace Wallwright.Scenes;

/// <summary>One hero's stats, level unlocks and price, under the root that opens it.</summary>
static class HeroDetailPopup
{
    public static SceneObject Build(VisualStates states)
    {
        var ability = AbilityBubble().Grab(out SelectAbilityCard abilityCard);
        var panel = new HeroDetailPanelInner
        {
            container = new(),
            heroUpgradeConfigVariable = Assets.Get<HeroUpgradeConfigVariable>("tables/hero_upgrades"),
            OnUpgradeHero = Assets.Get<EventAsset>("events/hero_upgraded"),
            requiredItemPrefab = ItemCards.PriceCell().Require<RewardItemUI>(),
            statDesPrefab = Stat(),
            unlockItemPrefab = Unlock(ability, abilityCard),
        };
        var popup = Ui.Popup(
                "HeroDetail",
                null,
                panel.container,
                out var parts,
                Summary(panel),
                Ui.Column().Spaced(12).As(out panel.unlockItemsContainer),
                Ui.Row().As(out panel.requiredItemContainer),
                Ui.Row(
                    Ui.Button("Heroes/Add", Tone.Green)
                        .Named("AddHero")
                        .Grab(out panel.btnAdd)
                        .OnClick(panel, static panel => panel.AddHero()),
                    Ui.Button("Heroes/Remove", Tone.Red)
                        .Named("RemoveHero")
                        .Grab(out panel.btnRemove)
                        .OnClick(panel, static panel => panel.RemoveHero()),
                    Ui.Button("Heroes/Level_Up", Tone.Gold, "icons/arrow_up")
                        .Named("LevelUpHero")
                        .Grab(out panel.upgradeButton)
                        .OnClick(panel, static panel => panel.Upgrade())
                )
            )
            .Grab(parts.Title, out panel.nameItemText)
            .Holding(ability)
            .With(panel);

        panel.onAddHero = popup.Add(new FeedbackPlayer { Feedbacks = [SoundWiring.Feedback("PowerUp_Sfx")] });
        panel.onRemoveHero = popup.Add(new FeedbackPlayer { Feedbacks = [SoundWiring.Feedback("block_pick")] });
        panel.onRemoveHero.Played.Bind(states, HeroScreen.Browse);
        popup.Hearing(panel.OnUpgradeHero, popup.Cue("Levelup_Sfx", panel.icon.Object), static cheer => cheer.Play());
        return Ui.Canvas("HeroDetails", UiOrder.Popup, popup.AtHome())
            .With(new HeroDetailPanel { defaultSlotPanel = panel });
    }

    static SceneObject Summary(HeroDetailPanelInner panel)
    {
        var summary = Ui.Box(
                "Summary",
                Ui.Well(
                        HomeWiring.Rays(300),
                        Ui.Icon(null, 240).Pin(Anchor.Top, 0, 16).Grab(out panel.icon),
                        Ui.Body().AcrossBottom(12).Grab(out panel.curLevelText)
                    )
                    .Sized(300, 328)
                    .Pin(Anchor.Left),
                Ui.Small()
                    .Aligned(Anchor.Left)
                    .Tinted(Palette.Muted)
                    .Sized(508, 128)
                    .Pin(Anchor.TopRight)
                    .Grab(out Label description),
                Ui.Column().Spaced(12).Pin(Anchor.BottomRight).As(out panel.statDesContainer)
            )
            .Sized(Ui.PopupInnerWidth, 328);
        panel.descriptionText = description;
        return summary;
    }

    static StatDes Stat()
    {
        var stat = new StatDes();
        Ui.Well(
                Ui.Body().Aligned(Anchor.Left).Wide(260).Pin(Anchor.Left, 24).Grab(out stat.textTitle),
                Ui.Body().Aligned(Anchor.Right).Wide(130).Pin(Anchor.Right, 104).Grab(out stat.textStat),
                Ui.Small()
                    .Aligned(Anchor.Left)
                    .Tinted(Palette.Gain)
                    .Wide(84)
                    .Pin(Anchor.Right, 10)
                    .Grab(out stat.textNextLevelBonus)
            )
            .Named("Stat")
            .Sized(516, 88)
            .With(stat);
        return stat;
    }

    static HeroUpgradeItemUI Unlock(SceneObject bubble, SelectAbilityCard card)
    {
        var unlock = new HeroUpgradeItemUI { skillCardContainer = bubble, skillCard = card };
        Ui.Card(
                Ui.Small()
                    .Tinted(Palette.Light(Tone.Gold))
                    .Sized(120, 88)
                    .Pin(Anchor.Left, 16, 4)
                    .Grab(out unlock.txtLevelRequire),
                Ui.Text("Text", null, 34)
                    .Aligned(Anchor.Left)
                    .Sized(612, 56)
                    .Pin(Anchor.Left, 140, 4)
                    .Grab(out unlock.txtDescription),
                Ui.Icon("icons/lock", 64).Pin(Anchor.Right, 16, 4).As(out unlock.imgLock)
            )
            .Named("Unlock")
            .Sized(Ui.PopupInnerWidth, 128)
            .With(unlock);
        return unlock;
    }

    static SceneObject AbilityBubble()
    {
        var card = new SelectAbilityCard();
        var bubble = Ui.Overlay(
            "AbilityBubble",
            Ui.Panel(
                    Ui.Icon(null, 240).Pin(Anchor.Top, 0, 48).Grab(out card.icon),
                    Ui.Heading().AcrossTop(304, 24).Grab(out card.name),
                    Ui.Body().Tinted(Palette.Muted).Fill(40, 380, 40, 40).Grab(out card.desc)
                )
                .Sized(680, 540)
                .With(card)
        );
        return bubble.Holding(Ui.TapArea("CloseAbility").OnClick(bubble, HomeWiring.Hide)).Inactive();
    }
}
