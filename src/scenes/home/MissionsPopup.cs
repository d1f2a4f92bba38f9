/*
 * Supplies two separate objects: a MissionManager that listens for game events, and the popup that
 * shows the missions. They hold no reference to one another and meet through shared assets: the
 * daily mission list, the reward flag and the two notification events. Build fills a
 * DailyMissionPanel with a row template, a points bar with its milestone chests and a scrolling
 * list. It also returns a notice dot that follows the manager's state while the popup is closed.
 */
namespace Wallwright.Scenes;

/// <summary>The daily missions, and the object that keeps count of them for the whole run.</summary>
static class MissionsPopup
{
    /// <summary>
    /// Length and left inset of the points bar inside its card; the milestone chests are placed
    /// from the same two numbers, so they move along with the bar.
    /// </summary>
    const float BarLength = 630;
    const float BarStart = 128;

    /// <summary>
    /// Paired with the milestones by position. Zip stops at the shorter list, so a sixth milestone
    /// would get no chest until a sixth name is added here.
    /// </summary>
    static readonly IReadOnlyList<string> chestArt = ["wood", "wood", "silver", "silver", "gold"];

    static MissionDataSO List => GameAssets.Missions.Daily.Get();
    static BoolVariable HasReward => GameAssets.Variables.MissionHasReward.Get();

    /// <summary>
    /// Belongs on an object that outlives the popup, because kills, upgrades and logins are counted
    /// from events that can arrive while the popup is closed.
    /// </summary>
    public static SceneObject Manager() =>
        new SceneObject("MissionManager").With(
            new MissionManager
            {
                listMission = List,
                eventEnemyDie = GameAssets.Events.EnemyKilled.Get(),
                eventClaimEnergy = GameAssets.Events.EnergyCollected.Get(),
                eventShowNotification = GameAssets.Events.MissionsWaiting.Get(),
                eventHideNotification = GameAssets.Events.MissionsDone.Get(),
                eventUpgradeEquipment = GameAssets.Events.EquipmentUpgraded.Get(),
                eventUpgradeWall = GameAssets.Events.WallUpgraded.Get(),
                eventMissionLogin = GameAssets.Events.LoggedIn.Get(),
                hasReward = HasReward,
            },
            new IdleChapterWatcher()
        );

    /// <param name="notice">The dot for the button that opens the popup.</param>
    public static SceneObject Build(out SceneObject notice)
    {
        var panel = new DailyMissionPanel { itemPrefab = Row().Require<MissionItemUI>() };
        var popup = Ui.Popup(
            "MissionsPopup",
            "DailyMission/Title",
            Ui.Small().Tinted(Palette.Muted).Grab(out panel.countdownText),
            PointsBar(panel),
            Ui.Well(
                    Ui.Scroll(Ui.Column().Spaced(12).Padded(0, 12).As(out panel.parentTransform))
                        .Fill(4)
                        .Grab(out panel.missionListScrollView)
                )
                .Sized(Ui.PopupInnerWidth, 1004)
        );
        // Raised as the popup starts to close, so that a chest preview left open does not stay
        // behind without its popup.
        popup.Require<UIElement>().onStartCloseEvent.Bind(Chests.ClosePreviews, static close => close.Raise());

        // The dot starts hidden and is switched by the two events, while the box around it stays
        // active and carries the listeners. Putting them on the dot itself would tie them to an
        // object that gets switched off.
        var dot = Ui.Dot().Inactive();
        notice = Ui.Box("Notice", dot)
            .With(new NotificationButton { imgNotification = dot, showNotification = HasReward })
            .Hearing(GameAssets.Events.MissionsWaiting.Get(), dot, HomeWiring.Show)
            .Hearing(GameAssets.Events.MissionsDone.Get(), dot, HomeWiring.Hide);
        return popup.With(panel).AtHome();
    }

    /// <summary>
    /// Appends to the panel's listMissionRewards without clearing it, so call it once for a panel.
    /// </summary>
    static SceneObject PointsBar(DailyMissionPanel panel)
    {
        var card = Ui.Card(
                Ui.Bar(Tone.Gold, out var points)
                    .Sized(BarLength, 40)
                    .Pin(Anchor.Left, BarStart, -50)
                    .Grab(points.Fill, out panel.imgProgression),
                Ui.Icon("icons/mission_point", 104).Pin(Anchor.Left, 20, 30),
                Ui.Body().Wide(120).Pin(Anchor.BottomLeft, 12, 28).Grab(out panel.txtPoint)
            )
            .Sized(Ui.PopupInnerWidth, 208);
        foreach (var (milestone, art) in List.missionRewards.Zip(chestArt))
        {
            // Places a chest along the bar by its share of FullPoints. BarLength is a float, so
            // the division keeps its fraction. A milestone at half of FullPoints gives 128 + 630 /
            // 2 = 443, and the chest is pinned 64 to the left of that, at 379.
            float x = BarStart + BarLength * milestone.missionRequirement / DailyMissionPanel.FullPoints;
            card.Holding(
                Chests.Milestone(milestone, art).Pin(Anchor.Left, x - 64, 30).Grab(out MissionRewardItem item)
            );
            panel.listMissionRewards.Add(item);
        }

        return card;
    }

    static SceneObject Row()
    {
        // The card is not kept in a variable; With attaches the row to it, and row.Object leads
        // back to it at the end. The claim button and its grey twin share one size and place
        // through Action, so they cover each other if both are active.
        var row = new MissionItemUI();
        Ui.Card(
                Ui.Icon("icons/mission_point", 92).Pin(Anchor.Left, 24, 10),
                Ui.Body().Wide(120).Pin(Anchor.BottomLeft, 10, 12).Grab(out row.txtPoint),
                Ui.Text("Text", null, 36)
                    .Aligned(Anchor.Left)
                    .Wide(430)
                    .Pin(Anchor.TopLeft, 136, 18)
                    .Grab(out row.txtDescription),
                Ui.Bar(Tone.Green, out var progress)
                    .Wide(430)
                    .Pin(Anchor.BottomLeft, 136, 26)
                    .Grab(progress.Fill, out row.imgProgression)
                    .Grab(progress.Text, out row.txtCount),
                Action(Ui.Button("Common/Claim", Tone.Green).Named("ClaimMission"))
                    .Grab(out row.btnClaim)
                    .OnClick(row, static row => row.OnClaim()),
                Action(Ui.Button("Common/Claim", Tone.Stone).Named("Unfinished")).Grab(out row.btnInComplete),
                Ui.Patch(Palette.Dim.WithAlpha(0.5f))
                    .Holding(Ui.Icon("icons/check").Pin(Anchor.Right, 80))
                    .As(out row.imageOverlay)
            )
            .Named("Mission")
            .Sized(808, 152)
            .With(row);
        // Needs the card built first, since that is what fills in btnInComplete. The grey button
        // then shows its caption but takes no press.
        row.btnInComplete.Interactable = false;
        return row.Object;
    }

    static SceneObject Action(SceneObject button) => button.Sized(204, 104).Pin(Anchor.Right, 20);
}
