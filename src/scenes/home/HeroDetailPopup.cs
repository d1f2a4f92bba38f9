/*
 * Builds the popup that shows one hero, with buttons to add, remove and level up that hero.
 * HeroDetailPanelInner is created first and handed through the layout, which fills in its labels,
 * containers and buttons; it then sits on the popup, while HeroDetailPanel sits on the canvas root
 * and points to it. Stat and Unlock make prefabs that the panel holds, and AbilityBubble makes an
 * overlay inside the popup. Removing a hero goes back through the shared VisualStates, so that the
 * heroes page returns to browsing.
 */
namespace Wallwright.Scenes;

/// <summary>One hero's stats, level unlocks and price, under the root that opens it.</summary>
static class HeroDetailPopup
{
    public static SceneObject Build(VisualStates states)
    {
        // The bubble has to exist before the panel, because the unlock prefab keeps references to
        // it and to its card. The popup takes it in as a child further down.
        var ability = AbilityBubble().Grab(out SelectAbilityCard abilityCard);
        var panel = new HeroDetailPanelInner
        {
            container = new(),
            heroUpgradeConfigVariable = GameAssets.Tables.HeroUpgrades.Get(),
            OnUpgradeHero = GameAssets.Events.HeroUpgraded.Get(),
            requiredItemPrefab = ItemCards.PriceCell().Require<RewardItemUI>(),
            statDesPrefab = Stat(),
            unlockItemPrefab = Unlock(ability, abilityCard),
        };
        // The popup is given no title of its own; its title label goes to the panel as
        // nameItemText. The panel's container is shared with Ui.Popup, so both work on the same
        // instance.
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
        // Hangs on the sound's Played event, so whatever plays the removal feedback also forces
        // the page back to its normal state.
        panel.onRemoveHero.Played.Bind(states, HeroScreen.Browse);
        // Needs panel.icon, which Summary has set by now. The relay sits on the popup, so the cue
        // is heard only while the popup is active; the redraw of the cards hangs on the roster's
        // own relay instead.
        popup.Hearing(panel.OnUpgradeHero, popup.Cue("Levelup_Sfx", panel.icon.Object), static cheer => cheer.Play());
        return Ui.Canvas("HeroDetails", UiOrder.Popup, popup.AtHome())
            .With(new HeroDetailPanel { defaultSlotPanel = panel });
    }

    /// <summary>
    /// Fills in the panel's icon, level text, description and stat container as it lays them out,
    /// so it must run before anything reads those fields.
    /// </summary>
    static SceneObject Summary(HeroDetailPanelInner panel)
    {
        const float height = 328;
        var portrait = Ui.Well(
                HomeWiring.Rays(300),
                Ui.Icon(null, 240).Pin(Anchor.Top, 0, 16).Grab(out panel.icon),
                Ui.Body().AcrossBottom(12).Grab(out panel.curLevelText)
            )
            .Sized(300, height);

        // The description stands at the top and the stats at the bottom, with what room is left between them.
        var facts = Ui.Column(
                Ui.Small().Aligned(Anchor.Left).Tinted(Palette.Muted).Sized(508, 128).Grab(out Label description),
                Ui.Space().TakingTheRest(),
                Ui.Column().Spaced(12).As(out panel.statDesContainer)
            )
            .Spaced(0)
            .Aligned(Anchor.TopRight)
            .Sized(508, height);
        // The gap is whatever the two blocks leave of the popup's inner width, so the row spans it
        // exactly. The 300 and 508 repeat the widths given to portrait and facts above and must
        // change with them.
        var summary = Ui.Row(portrait, facts).Named("Summary").Spaced(Ui.PopupInnerWidth - 300 - 508);
        panel.descriptionText = description;
        return summary;
    }

    /// <summary>
    /// Returns the component rather than its object, because the panel keeps the prefab as a
    /// StatDes. The value stops 104 from the right edge, which leaves room for the bonus: a margin
    /// of 10, its width of 84 and a gap of 10.
    /// </summary>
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

    /// <summary>
    /// The bubble and its card are passed in rather than built here, so that a row points at the
    /// one bubble held by the popup.
    /// </summary>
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
        // Sits on the panel inside the bubble, although Build grabs it from the bubble itself.
        var card = new SelectAbilityCard();
        var bubble = Ui.Overlay(
            "AbilityBubble",
            Ui.Panel(
                    Ui.Column(
                            Ui.Icon(null, 240).Grab(out card.icon),
                            Ui.Space(),
                            Ui.Heading().Wide(632).Grab(out card.name),
                            Ui.Space(8),
                            Ui.Body().Tinted(Palette.Muted).Wide(600).TakingTheRest().Grab(out card.desc)
                        )
                        .Spaced(0)
                        .Padded(0, 48, 0, 40)
                        .Fill()
                )
                .Sized(680, 540)
                .With(card)
        );
        // The tap area gets the bubble as its target, so a tap hides the whole overlay and leaves
        // the hero's popup open behind it.
        return bubble.Holding(Ui.TapArea("CloseAbility").OnClick(bubble, HomeWiring.Hide)).Inactive();
    }
}
