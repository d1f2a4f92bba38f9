namespace Wallwright.Engine;

/// <summary>Hands a drag that runs across a scroller's direction to the nearest drag handler above it.</summary>
struct DragRelay
{
    IDragHandler? receiver;

    /// <summary>True when the drag has been handed on.</summary>
    public bool Begin(SceneObject scroller, bool horizontal, bool vertical, PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        bool isOurs = travel.X > travel.Y ? horizontal : vertical;
        receiver = isOurs ? null : scroller.Parent?.GetInParents<IDragHandler>();
        (receiver as IBeginDragHandler)?.OnBeginDrag(pointer);
        return receiver != null;
    }

    public readonly void Drag(PointerEvent pointer) => receiver?.OnDrag(pointer);

    public void End(PointerEvent pointer)
    {
        (receiver as IEndDragHandler)?.OnEndDrag(pointer);
        receiver = null;
    }
}
