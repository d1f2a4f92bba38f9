namespace Wallwright.Engine;

/// <summary>Turns the raw pointer into presses, drags, clicks and scrolls, and delivers them.</summary>
sealed class PointerRouter : EngineService
{
    SceneObject? pressHit;
    SceneObject? pressed;
    SceneObject? dragged;
    Vector2 pressPosition;
    Vector2 lastPosition;
    bool isDragging;
    bool covered;

    public bool Enabled { get; set; } = true;

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        // A cover that came up since the last input ends the press before anything of this frame's input reaches it.
        if (covered && pressHit != null)
            Cancel();

        var position = Input.PointerPosition;
        if (Enabled && Input.Wheel != 0)
            Scroll(position);
        if (Enabled && Input.PointerDown)
            Press(position);
        if (dragged != null && position != lastPosition && !Input.PointerCancelled)
            Move(position);
        if (Input.PointerUp && pressHit != null)
            Release(position);
        if (Input.PointerCancelled && pressHit != null)
            Cancel();
    }

    /// <summary>
    /// A cover has come up over the screen. The press under way ends as a cancel at the next input, rather than here, so
    /// that a popup opened by the handler of a release does not turn that very release into a cancel.
    /// </summary>
    public void CoverShown(SceneObject popup)
    {
        if (pressHit is { } hit && !hit.IsInside(popup))
            covered = true;
    }

    static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> call)
    {
        if (target == null)
            return;

        // A handler may add or remove components.
        using var _ = Scratch<Component>.Borrow(out var components);
        components.AddRange(target.Components);
        foreach (var component in components)
        {
            if (component is THandler handler && component.IsRunning)
                Log.Guard((handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));
        }
    }

    /// <summary>Of the colliders at the point whose own object takes presses, the one whose object stands nearest.</summary>
    static SceneObject? WorldHit(Vector2 position)
    {
        if (!Screen.Bounds.Contains(position) || Camera.Main is not { } camera)
            return null;

        var point = camera.ScreenToWorld(position);
        return Physics
            .AllAtPoint(point)
            .Select(static collider => collider.Object)
            .Where(static subject => Pointer.HandlerOf<IPressHandler>(subject) == subject && Canvas.Of(subject) == null)
            .MinBy(subject => Vector2.DistanceSquared(subject.Position, point));
    }

    static void Scroll(Vector2 position)
    {
        var pointer = new PointerEvent(position) { Hit = Pointer.TopHit(position), Scroll = Input.Wheel };
        Send<IScrollHandler>(Pointer.HandlerOf<IScrollHandler>(pointer.Hit), pointer, static (h, e) => h.OnScroll(e));
    }

    void Press(Vector2 position)
    {
        var hit = Pointer.TopHit(position);
        pressPosition = lastPosition = position;
        pressHit = hit ?? WorldHit(position);
        pressed = Pointer.HandlerOf<IPressHandler>(pressHit);
        dragged = Pointer.HandlerOf<IDragGestureHandler>(hit);
        Send<IPointerDownHandler>(pressed, EventAt(position, pressHit), static (h, e) => h.OnPointerDown(e));
    }

    void Move(Vector2 position)
    {
        if (!isDragging && Vector2.Distance(position, pressPosition) < Pointer.DragThreshold)
            return;

        var pointer = EventAt(position, Pointer.TopHit(position));
        lastPosition = position;
        if (!isDragging)
        {
            isDragging = true;
            // A button whose list is being dragged can no longer be clicked, so it should not look pressed.
            if (pressed != dragged)
                pressed?.Get<Control>()?.SetPressed(false);
            Send<IBeginDragHandler>(dragged, pointer, static (h, e) => h.OnBeginDrag(e));
        }

        Send<IDragHandler>(dragged, pointer, static (h, e) => h.OnDrag(e));
    }

    void Release(Vector2 position)
    {
        var pointer = EventAt(position, Pointer.TopHit(position) ?? WorldHit(position));
        bool isClick = Enabled && !isDragging && Pointer.HandlerOf<IPressHandler>(pointer.Hit) == pressed;

        if (isDragging)
            Send<IEndDragHandler>(dragged, pointer, static (h, e) => h.OnEndDrag(e));
        Send<IPointerUpHandler>(pressed, pointer, static (h, e) => h.OnPointerUp(e));
        if (isClick)
            Send<IClickHandler>(pressed, pointer, static (h, e) => h.OnClick(e));

        Forget();
    }

    /// <summary>The drag ends and the press lets go, as on a release, but nothing is dropped and nothing is clicked.</summary>
    void Cancel()
    {
        var pointer = EventAt(lastPosition, hit: null) with { Cancelled = true };
        if (isDragging)
            Send<IEndDragHandler>(dragged, pointer, static (h, e) => h.OnEndDrag(e));
        Send<IPointerUpHandler>(pressed, pointer, static (h, e) => h.OnPointerUp(e));
        Forget();
    }

    void Forget()
    {
        pressHit = pressed = dragged = null;
        isDragging = covered = false;
    }

    PointerEvent EventAt(Vector2 position, SceneObject? hit) =>
        new(position)
        {
            Delta = position - lastPosition,
            PressPosition = pressPosition,
            Hit = hit,
            PressHit = pressHit.OrNull(),
        };
}
