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

    /// <summary>
    /// The turns of the hand's picture about the fingertip, in degrees, upright first: on a target smaller than the hand,
    /// as a piece in the bag, it points from a side or from above rather than hide the target's words.
    /// </summary>
    static readonly ImmutableArray<float> Turns = [0, -90, 90, 180];

    /// <summary>What a turned hand costs against an upright one, as so much of the screen's words that it covers.</summary>
    const float TurnCost = 100;

    public UiRect handPointClick = null!;

    /// <summary>The hand's picture, whose pivot is the fingertip.</summary>
    public UiRect handPicture = null!;

    /// <summary>The size of a target at which the hand has scale 1; 0 keeps its scale.</summary>
    public float handRefSize;

    /// <summary>The hand's idle animation.</summary>
    public TweenPlayer tweenPlayer = null!;

    Routine? ensureHandAtTarget;
    Tween? moveTween;
    float turn;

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
        var (spot, degrees) = SpotOn(target);
        TurnHand(degrees);
        ShowHandOnScreen(spot, callback);
        if (target.Get<UiRect>() != null)
            ensureHandAtTarget = StartRoutine(Follow(target));
    }

    public void ShowHandAtPos(Vector2 worldPoint, Action? callback)
    {
        TurnHand(0);
        ShowHandOnScreen(mainCanvas.WorldToScreen(worldPoint), callback);
    }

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
        TurnHand(0);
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

    void TurnHand(float degrees)
    {
        turn = degrees;
        handPicture.Object.LocalRotation = degrees;
    }

    /// <summary>The screen area that the hand's picture covers with the fingertip on the point, turned as it is.</summary>
    public Rect HandBoundsAt(Vector2 screenPoint) => HandBoundsAt(screenPoint, turn);

    /// <summary>The screen area that the hand's picture covers with the fingertip on the point, turned so far.</summary>
    public Rect HandBoundsAt(Vector2 screenPoint, float degrees)
    {
        float scale = handPointClick.Width > 0 ? handPointClick.ScreenRect.Width / handPointClick.Width : 1;
        var size = handPicture.Size * scale;
        var (low, high) = (-size * handPicture.Pivot, size * (Vector2.One - handPicture.Pivot));
        var across = Maths.Direction(degrees);
        var up = new Vector2(-across.Y, across.X);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in (ReadOnlySpan<Vector2>)[low, high, new(low.X, high.Y), new(high.X, low.Y)])
        {
            var turned = corner.X * across + corner.Y * up;
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }

        return new(screenPoint + min, screenPoint + max);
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
    /// Where on the target the fingertip goes, and how the hand is turned: the middle, upright, unless the hand would
    /// hide words there that the player has to read, as a button's price, the count of keys or a piece's level.
    /// </summary>
    (Vector2 Spot, float Turn) SpotOn(SceneObject target)
    {
        var middle = ScreenPointOf(target);
        if (target.Get<UiRect>() is not { } rect)
            return (middle, 0);

        using var _ = Scratch<(Rect, float)>.Borrow(out var words);
        InSight.Words(words, Object, target);
        var bounds = rect.ScreenRect;
        var (best, least) = ((middle, 0f), float.PositiveInfinity);
        foreach (float degrees in Turns)
        {
            foreach (var share in Spots)
            {
                var spot = bounds.Min + bounds.Size * share;
                var hand = HandBoundsAt(spot, degrees);
                float cost =
                    HintPlacement.Covered(hand, default, CollectionsMarshal.AsSpan(words))
                    + Vector2.Distance(spot, middle)
                    + (degrees == 0 ? 0 : TurnCost + HintPlacement.OwnWeight * OffScreen(hand));
                if (cost < least)
                    (best, least) = ((spot, degrees), cost);
            }
        }

        return best;
    }

    /// <summary>
    /// How much of the hand would be off the screen. A hand turned to keep words in sight must not hide itself instead;
    /// an upright one may reach past the bottom edge, as it does on the tabs.
    /// </summary>
    static float OffScreen(Rect hand)
    {
        var seen = hand.Intersection(Screen.Bounds);
        return hand.Width * hand.Height - seen.Width * seen.Height;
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
            {
                var (tip, degrees) = SpotOn(target);
                spot = tip - at;
                TurnHand(degrees);
            }

            PlaceHand(at + spot);
            yield return Wait.Seconds(FollowInterval);
        }
    }
}
