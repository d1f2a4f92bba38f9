namespace Vuvedi.UI;

public sealed partial class TutorialManager
{
    internal const float FollowInterval = 0.05f;

    public UiRect handPointClick = null!;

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

    /// <summary>Where an object is seen: the centre of its rectangle, or else its place in the main camera's view.</summary>
    public static Vector2 ScreenPointOf(SceneObject target) =>
        target.Get<UiRect>()?.ScreenRect.Centre ?? Camera.Main?.WorldToScreen(target.Position) ?? target.Position;

    public void ShowHandAtTarget(SceneObject target, Action? callback)
    {
        StopCorouHandTarget();
        FitHandTo(target);
        ShowHandOnScreen(ScreenPointOf(target), callback);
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

    IEnumerator<Wait> Follow(SceneObject target)
    {
        while (target.Exists())
        {
            PlaceHand(ScreenPointOf(target));
            yield return Wait.Seconds(FollowInterval);
        }
    }
}
