/*
 * Builds the idle reward popup, the quick reward popup and the timer for the home's button, all on
 * the same idle rewards data. The parts are joined by events: the timer holds OpenIdle and the
 * idle panel holds OpenQuick, and relays on the canvas root show the matching popup when either is
 * raised. Both popups make their cells from Producers, so the number of cells follows the last
 * chapter's configuration.
 */
namespace Wallwright.Scenes;

/// <summary>The idle rewards, the quick reward that is reached from them, and the timer on the home's button.</summary>
static class IdlePopups
{
    static IdleRewardsDataVariable Idle => GameDatabase.Instance.idleRewardsDataVariable;
    static EventAsset OpenIdle => GameAssets.Events.OpenIdle.Get();
    static EventAsset OpenQuick => GameAssets.Events.OpenQuickReward.Get();

    /// <summary>The last chapters have the most producers, and all have theirs in the same order.</summary>
    static List<IdleRewardProduce> Producers => Idle.Value.idleRewardsConfigs[^1].idleProduceRewards;

    /// <summary>
    /// The popup stays on this canvas and goes out only as a reference, while the timer is left for
    /// the caller to place. Both popups read Producers, so the idle data needs at least one
    /// chapter, or its [^1] throws.
    /// </summary>
    public static SceneObject Build(out SceneObject popup, out SceneObject timer)
    {
        var quick = QuickPopup();
        popup = IdlePopup().Grab(out IdleRewardPanel panel);
        timer = Timer();
        // The relays sit on the canvas because both popups start inactive, and a relay works only
        // while its object is active: on the popups themselves they could not hear the call to
        // open.
        return Ui.Canvas("IdleRewards", UiOrder.Popup, popup, quick)
            .Hearing(OpenIdle, popup, HomeWiring.Show)
            .Hearing(OpenQuick, quick, HomeWiring.Show);
    }

    static SceneObject Timer()
    {
        // Gets the same event asset that the canvas listens to, so the timer can open the popup
        // without a reference to it.
        var clock = new EightHourResetManager { idleRewardsDataVariable = Idle, eventOpenIdleRewards = OpenIdle };
        return Ui.Box(
                "Timer",
                Ui.Sliced("Pill", "ui/pill")
                    .Sized(160, 44)
                    .Pin(Anchor.Bottom, 0, -68)
                    .Holding(Ui.Text("Time", null, 28).Fill(8, 0, 8, 0).Grab(out clock.timerText)),
                Ui.Dot().Inactive().As(out clock.imgNoti)
            )
            .With(clock);
    }

    static SceneObject IdlePopup()
    {
        // Rates are built one for each producer and in the same order, so an index into spdGroup
        // matches the index of its producer.
        var panel = new IdleRewardPanel
        {
            idleRewardsDataVariable = Idle,
            eventQuickRewardOpen = OpenQuick,
            prefabItem = ItemCards.RewardCell().Resized(144).Require<RewardItemUI>(),
            attachMent = Ui.Row().Fill(),
            spdGroup = Producers.ConvertAll(Rate),
            noReward = Ui.Body("Idle/Nothing").Tinted(Palette.Muted),
        };
        // Both fields name the same row, so hiding or clearing one does the same to the other.
        panel.viewReward = panel.attachMent;
        return Ui.Popup(
                "IdlePopup",
                "Idle/Title",
                Ui.Box("Chest", HomeWiring.Rays(340), Ui.Icon("icons/idle", 220)).Sized(340, 250),
                Ui.Pill("icons/clock").Wide(320).Grab(out panel.idleTimeTxt),
                Ui.Small("Idle/About").Tinted(Palette.Muted),
                Ui.Row(panel.spdGroup).Spaced(10),
                Ui.Well(panel.viewReward, panel.noReward).Sized(Ui.PopupInnerWidth, 208),
                Ui.Row(
                    Ui.Button("Idle/Quick", Tone.Blue, "icons/speed").Grab(out panel.quickButton),
                    Ui.Button(null, Tone.Green)
                        .Named("ClaimIdle")
                        .Saying(Texts.Get("Common/Claim"))
                        .Grab(out panel.btnClaim)
                        .OnClick(panel, static panel => panel.ClaimAllRewards())
                )
            )
            .With(panel)
            .AtHome();
    }

    /// <summary>
    /// A reward without an icon passes a null path, which gives an icon with no picture yet instead
    /// of failing here.
    /// </summary>
    static SceneObject Rate(IdleRewardProduce producer) =>
        Ui.Card(Ui.Icon(producer.reward.GetIcon()?.Path, 80).Pin(Anchor.Top, 0, 14), Ui.Small().AcrossBottom(16, 8))
            .Named("Rate")
            .Sized(160, 156);

    static SceneObject QuickPopup()
    {
        // ConvertAll builds the cells at once, so the slots given to the panel are the same
        // objects that are laid out in the well below.
        var cells = Producers.ConvertAll(_ => ItemCards.RewardSlot().Resized(144));
        var panel = new QuickRewardPanel
        {
            idleRewardsDataVariable = Idle,
            rewardSlotUIs = cells.ConvertAll(cell => cell.Require<RewardSlotUI>()),
        };
        // The time-left label is a child of the button, set at -46 from its lower edge, so it
        // moves and hides with it.
        var pay = Ui.PriceButton("Common/Claim", Tone.Gold, "icons/energy", out var cost)
            .Named("QuickForEnergy")
            .Grab(out panel.energyBtn)
            .Holding(Ui.Small().Tinted(Palette.Muted).AcrossBottom(-46).Grab(out panel.timeleftEnergy))
            .OnClick(panel, static panel => panel.OnClickEnergyBtn());
        // The caption is taken from the panel's own constant, so a change to EnergyPrice shows
        // here too.
        cost.Price.Text = $"{QuickRewardPanel.EnergyPrice}";
        var watch = Ui.Button("Common/Free", Tone.Green, "icons/ad")
            .Named("QuickForAd")
            .Tall(164)
            .Grab(out panel.adsBtn)
            .OnClick(panel, static panel => panel.OnClickAdsBtn());
        // Sorted one above the idle popup, which opens it and may still be showing underneath.
        return Ui.Popup(
                "QuickPopup",
                "Idle/Quick_Title",
                Ui.Body("Idle/Quick_About"),
                Ui.Well(Ui.Row(cells).Fill()).Sized(Ui.PopupInnerWidth, 208),
                Ui.Row(watch, pay),
                Ui.Space(4)
            )
            .With(panel)
            .AtHome(UiOrder.Popup + 1);
    }
}
