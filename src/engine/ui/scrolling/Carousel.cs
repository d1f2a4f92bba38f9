namespace Wallwright.Engine;

/// <summary>A row of panels, its children, of which one at a time snaps to the middle. It runs on real time.</summary>
public sealed class Carousel : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float SnapRate = 12;

    /// <summary>The part of a stride that a drag must cover to turn to the neighbour.</summary>
    const float SwipeShare = 0.12f;

    DragRelay relay;
    bool isDragging;
    bool hasBeenShown;
    float position;
    float positionAtPress;
    float turned;

    /// <summary>From the middle of one panel to the middle of the next.</summary>
    public float Stride { get; set; } = 800;

    /// <summary>The scale of the panels beside the middle one.</summary>
    public float SideScale { get; set; } = 0.7f;
    public int Index { get; private set; }
    public int Count => Object.Children.Count;

    /// <summary>Raised by every <see cref="GoTo"/>, even to the panel that is in the middle already.</summary>
    public Signal<(int Index, int Previous)> Centred = new();

    public void AddPanel(SceneObject panel)
    {
        panel.SetParent(Object, keepWorldPose: false);
        panel.Rect.AnchorMin = panel.Rect.AnchorMax = new(0.5f);
        Arrange();
    }

    /// <summary>Glides to the panel, or to the nearest there is. Before the carousel's first frame it jumps.</summary>
    public void GoTo(int index)
    {
        if (Count == 0)
            return;

        int previous = Index;
        Index = Math.Clamp(index, 0, Count - 1);
        if (!hasBeenShown)
            position = Index;
        Centred.Raise((Index, previous));
    }

    public void Next() => GoTo(Index + 1);

    public void Previous() => GoTo(Index - 1);

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = !relay.Begin(Object, horizontal: true, vertical: false, pointer);
        positionAtPress = position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        relay.Drag(pointer);
        if (!isDragging)
            return;

        float pull = this.Rect.ScreenToLocal(pointer.Position).X - this.Rect.ScreenToLocal(pointer.PressPosition).X;
        float wanted = positionAtPress - pull / Stride;
        position = float.Lerp(Math.Clamp(wanted, 0, Math.Max(0, Count - 1)), wanted, 0.25f);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        relay.End(pointer);
        if (!isDragging)
            return;

        isDragging = false;
        int nearest = Maths.RoundToInt(position);
        float moved = position - positionAtPress;
        bool swiped = !pointer.Cancelled && nearest == Index && MathF.Abs(moved) > SwipeShare;
        GoTo(swiped ? Index + MathF.Sign(moved) : nearest);
    }

    public void OnScroll(PointerEvent pointer)
    {
        // A touch pad sends a small part of a notch in every frame.
        turned = (turned * pointer.Scroll > 0 ? turned : 0) + pointer.Scroll;
        if (isDragging || MathF.Abs(turned) < 1)
            return;

        turned = 0;
        GoTo(Index - MathF.Sign(pointer.Scroll));
    }

    protected override void OnDisabled() => isDragging = false;

    protected override void OnLateFrame()
    {
        hasBeenShown = true;
        if (!isDragging)
        {
            position = float.Lerp(Index, position, MathF.Exp(-SnapRate * Clock.RealDelta));
            position = Maths.MoveTowards(position, Index, 0.0005f);
        }

        Arrange();
    }

    void Arrange()
    {
        for (int i = 0; i < Count; i++)
        {
            var panel = Object.ChildSpan[i];
            panel.Rect.AnchoredPosition = new((i - position) * Stride, 0);
            panel.LocalScale = new(Maths.Lerp(1, SideScale, MathF.Abs(i - position)));
        }
    }
}
