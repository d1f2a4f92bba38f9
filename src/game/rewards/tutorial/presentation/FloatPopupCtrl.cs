using System.Runtime.InteropServices;

namespace Vuvedi.UI;

/// <summary>A hint that floats beside an object and follows it.</summary>
public sealed class FloatPopupCtrl : Component
{
    const float EdgeMargin = 24;
    const float SettleSeconds = 0.6f;
    const float NudgeSeconds = 2.5f;
    const string FirstThis = "Tutorial/first_this";

    /// <summary>The room kept clear around the place that a drag that the hand shows ends at.</summary>
    const float DropSize = 200;

    public UiRect mainPopup = null!;
    public Label text = null!;
    public UIElement popupElement = null!;
    public Vector2 offsetDefault;

    Vector2 _offset;
    Routine? _keepDialogAtTarget;
    Routine? _nudge;
    string _said = "";

    /// <summary>The content is a key under "Tutorial/", or else the hint itself.</summary>
    public void ShowData(string content, SceneObject target, Vector2? offset = null)
    {
        _nudge?.Stop();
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
        StopCoroutineKeepTarget();
        popupElement.close();
    }

    public void StopCoroutineKeepTarget() => _keepDialogAtTarget?.Stop();

    protected override void OnDisabled() => StopCoroutineKeepTarget();

    IEnumerator<Wait> Follow(SceneObject target)
    {
        var area = (mainPopup.Object.Parent ?? Object).Rect;
        var offset = _offset;
        var (seenAt, still) = (new Vector2(float.NaN), 0f);
        while (target.Exists())
        {
            // Held inside the screen, or a hint for a corner tab would be cut off.
            var reach = Vector2.Max(Vector2.Zero, (area.Size - mainPopup.Size) / 2 - new Vector2(EdgeMargin));
            var at = TutorialManager.ScreenPointOf(target);
            // The screen that it points into may slide or spring in, so the hint looks for its place again while the
            // target moves and a little after, and then keeps it rather than jump about.
            (still, seenAt) = (Vector2.Distance(at, seenAt) < 1 ? still + TutorialManager.FollowInterval : 0, at);
            if (still < SettleSeconds)
                offset = PlaceBeside(target, area, reach);
            var point = area.ScreenToLocal(at) + offset;
            mainPopup.Object.LocalPosition = Vector2.Clamp(point, -reach, reach);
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
        var card = CardOf(target);
        using var _ = Scratch<(Rect, float)>.Borrow(out var keepClear);
        foreach (var label in World.FindAll<Label>())
        {
            if (label.IsRunning && label.Text.Length > 0 && IsSeen(label))
                keepClear.Add((InArea(area, label.Object.Rect.ScreenRect), Weight(label.Object, card)));
        }

        // Where the hand carries something to is as much the point as where it takes it from.
        if (TutorialManager.Instance?.ShownDrag is var (_, to))
        {
            var drop = area.ScreenToLocal(TutorialManager.ScreenPointOf(to));
            keepClear.Add((Rect.Around(drop, new Vector2(DropSize)), HintPlacement.OwnWeight));
        }

        if (Camera.Main is { } camera)
        {
            foreach (var castle in World.FindAllTagged(Tags.Base))
            {
                if (castle.Get<SpriteRenderer>() is { IsRunning: true } picture)
                    keepClear.Add((InArea(area, picture.Bounds.Transformed(camera.ToScreen)), 1));
            }
        }

        return HintPlacement.OffsetFor(bounds, _offset, mainPopup.Size, reach, CollectionsMarshal.AsSpan(keepClear));
    }

    /// <summary>
    /// The nearest holder of the target with words of its own besides the target's, as a box's card: more than one,
    /// since a row of buttons holds only its other button's.
    /// </summary>
    static SceneObject? CardOf(SceneObject target)
    {
        for (var holder = target.Parent; holder != null; holder = holder.Parent)
        {
            int words = 0;
            foreach (var label in holder.GetAllInChildren<Label>())
            {
                if (!label.Object.IsInside(target) && label.Text.Length > 0 && ++words > 1)
                    return holder;
            }
        }

        return null;
    }

    static float Weight(SceneObject text, SceneObject? card) =>
        card != null && text.IsInside(card) ? HintPlacement.OwnWeight : 1;

    /// <summary>
    /// Neither the guide's own words nor those that a popup hides from the player. Her dim and her blockers are no
    /// popup: what lies under them still reads.
    /// </summary>
    bool IsSeen(Label label)
    {
        var guide = Object.GetInParents<TutorialManager>()?.Object ?? Object;
        if (label.Object.IsInside(guide))
            return false;

        foreach (var hit in Pointer.RayCast(label.Object.Rect.ScreenRect.Centre))
        {
            if (!hit.IsInside(guide))
                return label.Object.IsInside(hit) || hit.IsInside(label.Object);
        }

        return true;
    }

    static Rect InArea(UiRect area, Rect screen) => new(area.ScreenToLocal(screen.Min), area.ScreenToLocal(screen.Max));
}
