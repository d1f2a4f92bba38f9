/*
 * Builds reward chests for the home's chapter bar and for mission milestones. Both kinds share
 * Chest, which makes the glow, tick, preview and figure; each caller then adds the component that
 * runs its rewards and gives it those parts. That component and ChestLook meet only in the glow
 * and tick objects: ChestLook reads each frame whether they are active and picks the picture and
 * animation from that. The ClosePreviews event hides the previews of all chests at once.
 */
namespace Wallwright.Scenes;

/// <summary>The chests that stand along a bar: a stage's three, and the milestones of the missions.</summary>
static class Chests
{
    const float Size = 128;
    /// <summary>
    /// Used for the bar and for the spacing of its chests, so the two stay aligned.
    /// </summary>
    const float BarLength = 560;

    public static EventAsset ClosePreviews => GameAssets.Events.ClosePreviews.Get();

    public static SceneObject ChapterBar()
    {
        // Built before the glass so that their reward components can be collected below, in
        // milestone order.
        SceneObject[] chests = [ChapterChest(1, "wood"), ChapterChest(2, "silver"), ChapterChest(3, "gold")];
        var bar = Ui.Bar(Tone.Gold, out var progress).Sized(BarLength, 36).Pin(Anchor.Centre, 0, 14);
        var earlier = Ui.Dot().Pin(Anchor.TopLeft, -12, -12);
        return Ui.Glass([bar, earlier, .. chests])
            .Named("ChapterChests")
            .Sized(800, 196)
            .With(
                new ChapterRewardUI
                {
                    listChapterRewardItems = [.. chests.Select(chest => chest.Require<ChapterRewardItem>())],
                    imgFill = progress.Fill,
                    notifiReward = earlier,
                }
            );
    }

    /// <summary>
    /// Holds exactly one reward cell, bound directly to the component, unlike a chapter chest,
    /// whose cells are made from a prefab.
    /// </summary>
    public static SceneObject Milestone(MissionData milestone, string art)
    {
        var cell = ItemCards.RewardCell().Resized(128);
        var chest = Chest(
                $"Milestone{milestone.missionRequirement}",
                art,
                Ui.Row(cell),
                out var glow,
                out var claimed,
                out var preview
            )
            .Holding(Ui.Small().Wide(Size).Pin(Anchor.Bottom, 0, -36).Grab(out Label points));
        // Above the chest it would lie under the popup's title.
        preview.Pin(Anchor.Top, 0, Size + 40).SortedAt(UiOrder.Popup + 1);
        return chest.With(
            new MissionRewardItem
            {
                btnClaim = chest.Require<Button>(),
                glow = glow,
                imageOverlay = claimed,
                rewardPreview = preview,
                txtPoint = points,
                rewardItem = cell.Require<RewardItemUI>(),
                _missionData = milestone,
                eventCloseReview = ClosePreviews,
            }
        );
    }

    static SceneObject ChapterChest(int milestone, string art)
    {
        // Left empty here: the row is passed on as the container for the rewards, next to the
        // prefab for each cell.
        var cells = Ui.Row().Spaced(8);
        // Milestones count from 1, so 1, 2 and 3 land at -280, 0 and 280: the bar's start, middle
        // and end.
        var chest = Chest($"Chest{milestone}", art, cells, out var glow, out var claimed, out var preview)
            .Pin(Anchor.Centre, (milestone - 2) * BarLength / 2, 24)
            .Holding(Ui.Small($"HomeUI/Chest_{milestone}").Wide(200).Pin(Anchor.Bottom, 0, -42));
        return chest.With(
            new ChapterRewardItem
            {
                chapterRewardConfig = GameAssets.Tables.ChapterRewards.Get(),
                hpConfig = milestone,
                btnClaim = chest.Require<Button>(),
                glow = glow,
                imageOverlay = claimed,
                rewardPreview = preview,
                rewardContainer = cells,
                rewardItemPrefab = ItemCards.RewardCell().Resized(128).Require<RewardItemUI>(),
                eventCloseReview = ClosePreviews,
            }
        );
    }

    /// <summary>
    /// Glow, tick and preview all start inactive and are handed out so that the caller's component
    /// can show them.
    /// </summary>
    static SceneObject Chest(
        string name,
        string art,
        SceneObject cells,
        out SceneObject glow,
        out SceneObject claimed,
        out SceneObject preview
    )
    {
        glow = Ui.Box("Glow", HomeWiring.Rays(2 * Size)).Inactive();
        claimed = Ui.Icon("icons/check", 60).Named("Claimed").Pin(Anchor.BottomRight, -10, 0).Inactive();
        var bubble = new Bubble();
        preview = cells
            .Padded(20)
            .On(Ui.Paper())
            .Named("Preview")
            .Pin(Anchor.Bottom, 0, Size + 8)
            .With(bubble)
            .Inactive();
        // Listening to the shared event lets any chest, or a move of the carousel, close this
        // preview without knowing of it.
        preview.Hearing(ClosePreviews, preview, HomeWiring.Hide);
        var look = new ChestLook
        {
            closed = Art.Get($"chests/{art}"),
            open = Art.Get($"chests/{art}_open"),
            ready = glow,
            claimed = claimed,
        };
        // The look needs the RigImage on its own object, since it finds it with Require. It starts
        // on the closed picture until the first late frame.
        var figure = Ui.Box("Figure").With(new RigImage { Figure = look.closed }, look);
        var chest = Ui.Box(name, glow, figure, claimed, preview).Sized(Size).Clickable();
        // Set last because the chest contains the preview that carries the bubble, so neither can
        // be complete before the other exists.
        bubble.Opener = chest;
        return chest;
    }
}

/// <summary>Makes a chest rattle while it can be claimed, and stand open afterwards.</summary>
sealed class ChestLook : Component
{
    /// <summary>
    /// These four must be set when the component is created; they are read every late frame without
    /// a null check.
    /// </summary>
    public Sprite closed = null!;
    public Sprite open = null!;
    public SceneObject ready = null!;
    public SceneObject claimed = null!;

    /// <summary>
    /// Looked up on first use and then kept, as it is needed every frame.
    /// </summary>
    RigImage Chest => field ??= Require<RigImage>();

    /// <summary>
    /// Polls the two markers instead of being told of changes, so whoever toggles them need not
    /// know of this component. Picture and clip are chosen separately: the tick alone decides the
    /// picture, the glow alone the clip.
    /// </summary>
    protected override void OnLateFrame()
    {
        Chest.Figure = claimed.ActiveSelf ? open : closed;
        string clip = ready.ActiveSelf ? "Idle_Open" : "Idle";
        // Playing the clip again each frame could restart it and hold the chest at its first pose,
        // so it is only played on a change.
        if (Chest.Player.CurrentClip != clip)
            Chest.Player.Play(clip);
    }
}
