using System.Runtime.InteropServices;

namespace Vuvedi.UI;

/// <summary>A hint that floats beside an object and follows it.</summary>
public sealed class FloatPopupCtrl : Component
{
    const float EdgeMargin = 24;
    const float NudgeSeconds = 2.5f;
    const string FirstThis = "Tutorial/first_this";

    /// <summary>The room kept clear around the place in the field that a drag that the hand shows ends at.</summary>
    const float DropSize = 200;

    public UiRect mainPopup = null!;
    public Label text = null!;
    public UIElement popupElement = null!;
    public Vector2 offsetDefault;

    Vector2 _offset;
    Routine? _keepDialogAtTarget;
    Routine? _nudge;
    string _said = "";

    /// <summary>What the hint is about, while it is shown.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>The content is a key under "Tutorial/", or else the hint itself.</summary>
    public void ShowData(string content, SceneObject target, Vector2? offset = null)
    {
        _nudge?.Stop();
        Target = target;
        text.Text = Texts.Find($"Tutorial/{content}") is { Length: > 0 } translated ? translated : content;
        TryShowWithOffset(offset ?? offsetDefault);
        StopCoroutineKeepTarget();
        _keepDialogAtTarget = StartRoutine(Follow(target));
    }

    public void TryShowWithOffset(Vector2 offset)
    {
        _offset = offset;
        popupElement.close(true);
        popupElement.show();
    }

    /// <summary>
    /// The player pressed beside what the hint is about: for a moment it asks them to take that first, and then it
    /// says again what it said.
    /// </summary>
    public void Nudge()
    {
        if (!popupElement.Object.ActiveSelf || !popupElement.IsActive)
            return;

        string said = _nudge is { IsDone: false } ? _said : text.Text;
        _nudge?.Stop();
        _nudge = StartRoutine(SayFirstThis(said));
    }

    public void Hide()
    {
        _nudge?.Stop();
        Target = null;
        StopCoroutineKeepTarget();
        popupElement.close();
    }

    public void StopCoroutineKeepTarget() => _keepDialogAtTarget?.Stop();

    protected override void OnDisabled() => StopCoroutineKeepTarget();

    IEnumerator<Wait> Follow(SceneObject target)
    {
        var area = (mainPopup.Object.Parent ?? Object).Rect;
        var offset = _offset;
        var (seenAt, still, placed) = (new Vector2(float.NaN), 0f, false);
        while (target.Exists())
        {
            // While the player carries what it is about, the hint stays where they read it, and looks again after.
            if (placed && Input.PointerHeld)
            {
                (seenAt, still) = (new Vector2(float.NaN), 0);
                yield return Wait.Seconds(TutorialManager.FollowInterval);
                continue;
            }

            // Held inside the screen, or a hint for a corner tab would be cut off.
            var reach = Vector2.Max(Vector2.Zero, (area.Size - mainPopup.Size) / 2 - new Vector2(EdgeMargin));
            var at = TutorialManager.ScreenPointOf(target);
            // The screen that it points into may slide or spring in, so the hint looks for its place again while the
            // target moves and a little after, and then keeps it rather than jump about.
            (still, seenAt) = (Vector2.Distance(at, seenAt) < 1 ? still + TutorialManager.FollowInterval : 0, at);
            if (still < TutorialManager.SettleSeconds)
                offset = PlaceBeside(target, area, reach);
            var point = area.ScreenToLocal(at) + offset;
            mainPopup.Object.LocalPosition = Vector2.Clamp(point, -reach, reach);
            placed = true;
            yield return Wait.Seconds(TutorialManager.FollowInterval);
        }
    }

    IEnumerator<Wait> SayFirstThis(string said)
    {
        _said = said;
        text.Text = Texts.Get(FirstThis);
        yield return Wait.RealSeconds(NudgeSeconds);
        text.Text = said;
    }

    Vector2 PlaceBeside(SceneObject target, UiRect area, Vector2 reach)
    {
        var point = area.ScreenToLocal(TutorialManager.ScreenPointOf(target));
        var bounds = target.Get<UiRect>() is { } rect ? InArea(area, rect.ScreenRect) : Rect.Around(point, default);
        var manager = TutorialManager.Instance;
        using var _ = Scratch<(Rect, float)>.Borrow(out var keepClear);
        InSight.Words(keepClear, manager?.Object ?? Object, target);
        if (InSight.CardAround(target) is { } card)
            keepClear.Add((card, HintPlacement.OwnWeight));
        InSight.Landmarks(keepClear, manager?.Object ?? Object);
        manager?.HandsToKeepClear(keepClear);

        // Where the hand carries something to is as much the point as where it takes it from.
        if (manager?.ShownDrag is var (_, to))
        {
            var drop = to.Get<UiRect>()?.ScreenRect ?? Rect.Around(TutorialManager.ScreenPointOf(to), new(DropSize));
            keepClear.Add((drop, HintPlacement.OwnWeight));
        }

        for (int index = 0; index < keepClear.Count; index++)
            keepClear[index] = (InArea(area, keepClear[index].Item1), keepClear[index].Item2);
        var extent = Extent(area);
        return HintPlacement.OffsetFor(bounds, _offset, extent, reach, CollectionsMarshal.AsSpan(keepClear));
    }

    /// <summary>What the hint shows, around its centre, in its area.</summary>
    Rect Extent(UiRect area)
    {
        var centre = area.ScreenToLocal(mainPopup.ScreenRect.Centre);
        var extent = Rect.Around(Vector2.Zero, mainPopup.Size);
        foreach (var graphic in mainPopup.Object.GetAllInChildren<Graphic>())
        {
            var seen = InArea(area, graphic.Object.Rect.ScreenRect);
            extent = new(Vector2.Min(extent.Min, seen.Min - centre), Vector2.Max(extent.Max, seen.Max - centre));
        }

        return extent;
    }

    static Rect InArea(UiRect area, Rect screen) => new(area.ScreenToLocal(screen.Min), area.ScreenToLocal(screen.Max));
}
