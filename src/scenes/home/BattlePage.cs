/*
 * Builds the home's battle page as two canvases: scenery with the stage carousel and idle frame,
 * drawn by the camera, and controls with the menus, arrows, battle button and chest bar. One
 * HomeMainPanel ties them together, its fields filled by Grab calls while the parts are built. The
 * carousel must exist before the arrows, which listen to its Centred signal, as does the closing
 * of chest previews. Popups are built along with the buttons that open them, but are returned to
 * the caller and not placed in the page.
 */
using static Vuvedi.Tracking.ZorthTracking.EVENT_PARAM_VALUE;

namespace Wallwright.Scenes;

/// <summary>The middle page of the home: the stages, their chests, the battle button and the menus at the sides.</summary>
static class BattlePage
{
    /// <summary>
    /// Offsets count inwards from the anchored edge, so one margin and one top serve both the left
    /// and the right column.
    /// </summary>
    const float MenuTop = 484;
    const float MenuMargin = 28;

    /// <summary>Room between two menu buttons, for the text that hangs below each.</summary>
    const float MenuGap = 52;

    /// <summary>
    /// The out values are parts that the caller must still use: the label for the price of a
    /// battle, the idle frame's march, and the popups, which have no parent yet.
    /// </summary>
    public static SceneObject Build(out Label playCost, out SceneObject march, out List<SceneObject> popups)
    {
        // The panel gets one card as its prefab; no stage is filled in here.
        var panel = new HomeMainPanel { stagePrefab = StageCard().Require<StageElement>() };
        var stages = Ui.Carousel(1080).Named("Stages").Tall(980).AcrossTop(250).Grab(out panel.stageScroll);
        // A preview opened for one stage would otherwise stay open over the chests of the next.
        panel.stageScroll.Centred.Bind(Chests.ClosePreviews, static (close, _) => close.Raise());

        // The camera draws the scenery, so that the idle frame's monsters can walk in front of it.
        var scenery = Ui.Canvas(
                "Scenery",
                UiOrder.Screen,
                Ui.Background("scenery/home"),
                stages,
                IdleFrame.Build(out march)
            )
            .SeenByCamera(SortingLayers.Background);
        var controls = Ui.Canvas(
            "Controls",
            UiOrder.Screen,
            [
                .. Menus(out popups),
                .. Arrows(panel.stageScroll),
                BattleButton(out playCost).Grab(out panel.btnBattle).OnClick(panel, static panel => panel.GoToBattle()),
                Chests.ChapterBar().Pin(Anchor.Bottom, 0, 484).Grab(out panel.chapterRewardUI),
            ]
        );
        return new SceneObject("BattlePage").With(panel).Holding(scenery, controls);
    }

    /// <summary>
    /// The element's fields point at parts of this card, and its locked signal changes the look.
    /// The padlock starts inactive, so a card shows as open until that signal is raised.
    /// </summary>
    public static SceneObject StageCard()
    {
        var element = new StageElement();
        var island = Ui.Icon(null, 800)
            .Named("Island")
            .Pin(Anchor.Bottom, 0, -10)
            .Grab(out element.stageIcon)
            .With(Floating());
        var padlock = Ui.Column(
                Ui.Icon("icons/lock", 176),
                Ui.Glass(Ui.Small("HomeUI/Stage_Locked").Fill(20, 4, 20, 4)).Sized(520, 72)
            )
            .Named("Padlock")
            .Pin(Anchor.Centre, 0, -40)
            .LettingPointerThrough()
            .Inactive();
        element.onShownLocked.Bind(padlock, HomeWiring.Show);
        // Tints the same image that shows the stage's picture, so locked stages need no art of
        // their own.
        element.onShownLocked.Bind(element.stageIcon, static island => island.Color = Palette.Dark(Tone.Stone));
        var number = Ui.Body().Tinted(Palette.Light(Tone.Gold)).AcrossTop(36).Grab(out element.stageNumber);
        return Ui.Box("StageElement", island, number, Ui.Title().AcrossTop(76, 60).Grab(out element.stageName), padlock)
            .Sized(1000, 980)
            .With(element);
    }

    static TweenPlayer Floating() =>
        new()
        {
            Tracks =
            [
                new SlideTrack
                {
                    // 390 is the island's resting height: half its size of 800, less the 10 it is
                    // pinned below the edge. It floats 18 units up from there and back. Change
                    // these numbers together with the size or the pin, or the island jumps when
                    // the tween starts.
                    From = new(0, 390),
                    To = new(0, 408),
                    Ease = Ease.InOutSine,
                },
            ],
            Duration = 2.4f,
            Wrap = TweenWrap.PingPong,
            PlayOnEnable = true,
        };

    /// <summary>
    /// The price has no text key, as its label is handed out to be filled later. The button reaches
    /// from 252 to 456 above the bottom, which leaves 28 units below the chest bar at 484.
    /// </summary>
    static SceneObject BattleButton(out Label price) =>
        Ui.BlankButton(
                "Battle",
                Tone.Gold,
                Ui.Text("Text", "HomeUI/Battle", 80).Fill(24, 12, 24, 84),
                Ui.Row(Ui.Icon("icons/energy", 52), Ui.Text("Price", null, 42).Hugging().Grab(out price))
                    .Spaced(8)
                    .Tall(56)
                    .AcrossBottom(34)
            )
            .Sized(540, 204)
            .Pin(Anchor.Bottom, 0, 252)
            .Addressed(GameAssets.Addresses.BattleButton);

    static IEnumerable<SceneObject> Arrows(Carousel stages)
    {
        var previous = Arrow("PreviousStage", out var arrow)
            .Pin(Anchor.Left, 28, -150)
            .OnClick(stages, static stages => stages.Previous());
        var next = Arrow("NextStage", out _)
            .Pin(Anchor.Right, 28, -150)
            .OnClick(stages, static stages => stages.Next());
        // Both buttons use the right-pointing icon. Only the image is mirrored, so the button's
        // own scale stays untouched.
        arrow.Object.Scaled(-1, 1);
        // Indexes start at zero, so the first stage has no way back.
        stages.Centred.Bind(previous, static (arrow, move) => arrow.SetActive(move.Index > 0));
        // The count is read at each move and not once at build time. With five stages the arrow
        // shows for indexes 0 to 3 and hides at 4; with a single stage both arrows are hidden.
        stages.Centred.Bind(
            next,
            static (arrow, move) => arrow.SetActive(move.Index < Profile.Stages.Value.stages.Count - 1)
        );
        return [previous, next];
    }

    static SceneObject Arrow(string name, out Image arrow) =>
        Ui.IconButton("icons/arrow_right", out arrow, Tone.Blue).Named(name).Sized(104);

    /// <summary>
    /// Each Build call returns the object to place and, for some popups, a separate one for the
    /// button to open. Keep the two apart: the list takes mail, while the button opens mailPopup.
    /// </summary>
    static IEnumerable<SceneObject> Menus(out List<SceneObject> popups)
    {
        var missions = MissionsPopup.Build(out var missionsNotice);
        var mail = MailPopup.Build(out var mailPopup, out var mailDot);
        var gift = DailyGiftPopup.Build(out var giftPopup, out var giftDot);
        var idle = IdlePopups.Build(out var idlePopup, out var idleTimer);
        var monsters = MonsterInfoPopup.Build();
        popups = [missions, mail, gift, idle, monsters];
        return
        [
            Side(
                Anchor.TopLeft,
                Menu("Missions", missions, missionsNotice).With(TrackingHelper.HomeButton(BTN_DAILY_MISSION)),
                Menu("Mail", mailPopup, Ui.Box("Notice", mailDot))
            ),
            Side(
                Anchor.TopRight,
                Menu("Gift", giftPopup, Ui.Box("Notice", giftDot)).With(TrackingHelper.HomeButton(BTN_DAILY_REWARD)),
                Menu("Idle", idlePopup, idleTimer).With(TrackingHelper.HomeButton(BTN_IDLE_REWARD))
            ),
            Ui.MenuButton("HomeUI/Monsters", "icons/monster").Pin(Anchor.BottomLeft, 64, 296).Opens(monsters),
        ];
    }

    static SceneObject Side(Vector2 corner, params IEnumerable<SceneObject> menus) =>
        Ui.Column(menus).Spaced(MenuGap).Pin(corner, MenuMargin, MenuTop);

    static SceneObject Menu(string name, SceneObject popup, SceneObject notice)
    {
        string feature = name.ToLowerInvariant();
        return Ui.MenuButton($"HomeUI/{name}", $"icons/{feature}", out var parts)
            .Opens(popup)
            .Addressed($"{feature}_button")
            .Gated(feature, parts.Icon, notice);
    }
}
