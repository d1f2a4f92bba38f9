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

    /// <summary>What the words are given beyond their width, so that rounding never wraps them.</summary>
    const float WordsSlack = 8;

    public UiRect mainPopup = null!;
    public Label text = null!;

    /// <summary>Her picture beside the words, which the hint leaves out where it would cover what must stay in sight.</summary>
    public SceneObject guide = null!;
    public UIElement popupElement = null!;
    public Vector2 offsetDefault;

    Vector2 _offset;
    float _fullWidth;
    float _wordsLeft;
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
        Say(Texts.Find($"Tutorial/{content}") is { Length: > 0 } translated ? translated : content);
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

    protected override void OnWake() => (_fullWidth, _wordsLeft) = (mainPopup.Width, text.Object.Rect.OffsetMin.X);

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

            var at = TutorialManager.ScreenPointOf(target);
            // The screen that it points into may slide or spring in, so the hint looks for its place again while the
            // target moves and a little after, and then keeps it rather than jump about.
            (still, seenAt) = (Vector2.Distance(at, seenAt) < 1 ? still + TutorialManager.FollowInterval : 0, at);
            if (still < TutorialManager.SettleSeconds)
                offset = PlaceBeside(target, area);
            var point = area.ScreenToLocal(at) + offset;
            var reach = Reach(area);
            mainPopup.Object.LocalPosition = Vector2.Clamp(point, -reach, reach);
            placed = true;
            yield return Wait.Seconds(TutorialManager.FollowInterval);
        }
    }

    IEnumerator<Wait> SayFirstThis(string said)
    {
        _said = said;
        Say(Texts.Get(FirstThis));
        yield return Wait.RealSeconds(NudgeSeconds);
        Say(said);
    }

    void Say(string words)
    {
        text.Text = words;
        Dress(guide.ActiveSelf);
    }

    /// <summary>
    /// Shows her picture or leaves it out, the words then taking its room, and fits the bubble to the words, up to its
    /// full width: a short hint leaves more of the screen in sight.
    /// </summary>
    void Dress(bool withGuide)
    {
        guide.SetActive(withGuide);
        var words = text.Object.Rect;
        words.OffsetMin = words.OffsetMin with { X = withGuide ? _wordsLeft : -words.OffsetMax.X };
        float around = mainPopup.Width - words.Width;
        mainPopup.Width = Math.Min(_fullWidth, around + text.Preferred(Axis.Horizontal) + WordsSlack);
    }

    /// <summary>
    /// How far the hint's centre may go from the middle of its area: held inside the screen, or a hint for a corner tab
    /// would be cut off.
    /// </summary>
    Vector2 Reach(UiRect area) => Vector2.Max(Vector2.Zero, (area.Size - mainPopup.Size) / 2 - new Vector2(EdgeMargin));

    /// <summary>
    /// Where the hint covers least of what must stay in sight, with her picture or, where that covers less, without it.
    /// </summary>
    Vector2 PlaceBeside(SceneObject target, UiRect area)
    {
        var point = area.ScreenToLocal(TutorialManager.ScreenPointOf(target));
        var bounds = target.Get<UiRect>() is { } rect ? InArea(area, rect.ScreenRect) : Rect.Around(point, default);
        var manager = TutorialManager.Instance;
        using var _ = Scratch<(Rect, float)>.Borrow(out var keepClear);
        InSight.Words(keepClear, manager?.Object ?? Object, target);
        InSight.Pictures(keepClear, manager?.Object ?? Object);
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
        var clear = CollectionsMarshal.AsSpan(keepClear);
        Dress(true);
        var dressed = HintPlacement.Place(bounds, _offset, Extent(area), Reach(area), clear);
        Dress(false);
        var bare = HintPlacement.Place(bounds, _offset, Extent(area), Reach(area), clear);
        // Her picture is one to keep in sight as well, so it goes only where it would cover more than itself.
        var picture = guide.Rect.ScreenRect.Size;
        if (bare.Covered + picture.X * picture.Y * InSight.PictureWeight < dressed.Covered)
            return bare.Offset;

        Dress(true);
        return dressed.Offset;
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
