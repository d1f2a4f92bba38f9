using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Vuvedi.UI;

public sealed partial class TutorialManager
{
    internal const float FollowInterval = 0.05f;

    /// <summary>How long the hand and the hint look for their place after what they point at has come to rest.</summary>
    internal const float SettleSeconds = 0.6f;

    /// <summary>Where on a target the fingertip may go, as shares of its size from its lower left, the middle first.</summary>
    static readonly ImmutableArray<Vector2> Spots =
    [
        new(0.5f, 0.5f),
        new(0.75f, 0.5f),
        new(0.25f, 0.5f),
        new(0.5f, 0.75f),
        new(0.5f, 0.25f),
        new(0.75f, 0.75f),
        new(0.75f, 0.25f),
        new(0.25f, 0.75f),
        new(0.25f, 0.25f),
        new(0.9f, 0.5f),
        new(0.9f, 0.25f),
    ];

    public UiRect handPointClick = null!;

    /// <summary>The hand's picture, whose pivot is the fingertip.</summary>
    public UiRect handPicture = null!;

    /// <summary>The size of a target at which the hand has scale 1; 0 keeps its scale.</summary>
    public float handRefSize;

    /// <summary>The hand's idle animation.</summary>
    public TweenPlayer tweenPlayer = null!;

    Routine? ensureHandAtTarget;
    Tween? moveTween;

    public Button HandPointBtn =>
        field ??=
            handPointClick.Object.GetInChildren<Button>(includeInactive: true) ?? handPointClick.Require<Button>();

    /// <summary>The drag that the hand is showing, if any.</summary>
    public (SceneObject From, SceneObject To)? ShownDrag { get; private set; }

    UiRect parentHandPoint => (handPointClick.Object.Parent ?? Object).Rect;

    bool IsHandShown => parentHandPoint.Object.IsActive;

    /// <summary>Where an object is seen: the centre of its rectangle, or else its place in the main camera's view.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.Get<UiRect>()?.ScreenRect.Centre ?? Camera.Main?.WorldToScreen(target.Position) ?? target.Position;

    public void ShowHandAtTarget(SceneObject target, Action? callback)
    {
        StopCorouHandTarget();
        FitHandTo(target);
        ShowHandOnScreen(SpotOn(target), callback);
        if (target.Get<UiRect>() != null)
            ensureHandAtTarget = StartRoutine(Follow(target));
    }

    public void ShowHandAtPos(Vector2 worldPoint, Action? callback) =>
        ShowHandOnScreen(mainCanvas.WorldToScreen(worldPoint), callback);

    /// <summary>Sweeps the hand from the target to where it belongs, over and over.</summary>
    public void ShowHandDrag(
        SceneObject target,
        SceneObject dragTarget,
        float duration,
        List<Vector2> targetPoints,
        Action callback
    )
    {
        StopCorouHandTarget();
        FitHandTo(target);
        ShowHandOnScreen(ScreenPointOf(target), null);
        if (target.TryGet<DragEventForwarder>(out var forwarder))
            (forwarder.onDragWithOutEvent, forwarder.targetToPoint) = (callback, [.. targetPoints]);

        moveTween?.Kill();
        ShownDrag = (target, dragTarget);
        tweenPlayer.Enabled = false;
        Log.Info("DragHandToTarget 123"); // A step of the tutorial, not a failure.

        // Both ends are read at every step, because the tray may still be sliding in.
        moveTween = Tween
            .Value(0, 1, duration, t => PlaceHand(Vector2.Lerp(ScreenPointOf(target), ScreenPointOf(dragTarget), t)))
            .Eased(Ease.InOutSine)
            .Looping()
            .InRealTime()
            .For(this);
    }

    public void HideHand()
    {
        StopCorouHandTarget();
        HandPointBtn.Clicked.RemoveAll();
        parentHandPoint.Object.SetActive(false);
    }

    public void StopCorouHandTarget() => ensureHandAtTarget?.Stop();

    public void KillMoveTween()
    {
        moveTween?.Kill();
        ShownDrag = null;
        tweenPlayer.Enabled = true;
    }

    /// <summary>Whether the hand takes taps itself or lets them through to what it points at.</summary>
    public void SetHandUtilRaycastTarget(bool allow)
    {
        foreach (var image in HandPointBtn.Object.GetAllInChildren<Image>(includeInactive: true))
            image.CatchesPointer = allow;
    }

    void FitHandTo(SceneObject target)
    {
        if (handRefSize > 0 && target.TryGet<UiRect>(out var rect))
            handPointClick.Object.LocalScale = new(Math.Max(rect.Width, rect.Height) / handRefSize);
    }

    void ShowHandOnScreen(Vector2 screenPoint, Action? callback)
    {
        if (callback != null)
        {
            HandPointBtn.Clicked.RemoveAll();
            HandPointBtn.Clicked.Add(callback);
        }

        parentHandPoint.Object.SetActive(true);
        PlaceHand(screenPoint);
    }

    void PlaceHand(Vector2 screenPoint) =>
        handPointClick.Object.LocalPosition = parentHandPoint.ScreenToLocal(screenPoint);

    /// <summary>The screen area that the hand's picture covers with the fingertip on the point.</summary>
    public Rect HandBoundsAt(Vector2 screenPoint)
    {
        float scale = handPointClick.Width > 0 ? handPointClick.ScreenRect.Width / handPointClick.Width : 1;
        var size = handPicture.Size * scale;
        var min = screenPoint - size * handPicture.Pivot;
        return new(min, min + size);
    }

    /// <summary>Adds where the hand is seen, at both ends of a drag that it shows, for a hint to stand clear of.</summary>
    public void HandsToKeepClear(List<(Rect Bounds, float Weight)> into)
    {
        if (!IsHandShown)
            return;

        if (ShownDrag is var (from, to))
        {
            into.Add((HandBoundsAt(ScreenPointOf(from)), HintPlacement.OwnWeight));
            into.Add((HandBoundsAt(ScreenPointOf(to)), HintPlacement.OwnWeight));
            return;
        }

        into.Add((HandBoundsAt(handPointClick.ScreenRect.Centre), HintPlacement.OwnWeight));
    }

    /// <summary>
    /// Where on the target the fingertip goes: the middle, unless the hand would hide words there that the player has to
    /// read, as a button's price or the count of keys.
    /// </summary>
    Vector2 SpotOn(SceneObject target)
    {
        var middle = ScreenPointOf(target);
        if (target.Get<UiRect>() is not { } rect)
            return middle;

        using var _ = Scratch<(Rect, float)>.Borrow(out var words);
        InSight.Words(words, Object, target);
        var bounds = rect.ScreenRect;
        var (best, least) = (middle, float.PositiveInfinity);
        foreach (var share in Spots)
        {
            var spot = bounds.Min + bounds.Size * share;
            float cost =
                HintPlacement.Covered(HandBoundsAt(spot), default, CollectionsMarshal.AsSpan(words))
                + Vector2.Distance(spot, middle);
            if (cost < least)
                (best, least) = (spot, cost);
        }

        return best;
    }

    IEnumerator<Wait> Follow(SceneObject target)
    {
        var (spot, seenAt, still) = (Vector2.Zero, new Vector2(float.NaN), 0f);
        while (target.Exists())
        {
            // As the hint does, the hand looks again while its target moves and a little after.
            var at = ScreenPointOf(target);
            (still, seenAt) = (Vector2.Distance(at, seenAt) < 1 ? still + FollowInterval : 0, at);
            if (still < SettleSeconds)
                spot = SpotOn(target) - at;
            PlaceHand(at + spot);
            yield return Wait.Seconds(FollowInterval);
        }
    }
}
