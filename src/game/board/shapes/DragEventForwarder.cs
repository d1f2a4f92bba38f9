namespace Wallwright.Board;

/// <summary>Passes a tray shape's pointer events to the board. The tutorial uses it to force the next drop.</summary>
public sealed class DragEventForwarder
    : Component,
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IPointerUpHandler
{
    /// <summary>Called once, after the next release.</summary>
    public Action? onDragWithOutEvent;

    /// <summary>The cells, as (row, column), that the next release fills wherever it happens.</summary>
    public List<Vector2> targetToPoint = [];

    static GamePlay gamePlayPanel => GamePlay.Instance;

    public void OnPointerDown(PointerEvent pointer) => gamePlayPanel.OnPointerDown(pointer with { Hit = Object });

    public void OnBeginDrag(PointerEvent pointer) => gamePlayPanel.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => gamePlayPanel.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        var (points, released) = (targetToPoint, onDragWithOutEvent);
        (targetToPoint, onDragWithOutEvent) = ([], null);
        gamePlayPanel.SetTutBlocksList(points);
        gamePlayPanel.OnPointerUp(pointer);
        released?.Invoke();
    }
}
