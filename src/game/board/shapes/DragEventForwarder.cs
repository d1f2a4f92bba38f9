namespace Wallwright.Board;

/// <summary>Passes a tray shape's pointer events to the board. The tutorial uses it to force the next drop.</summary>
public class DragEventForwarder
    : Component,
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IPointerUpHandler
{
    /// <summary>Called once, after the next release that is not a cancel.</summary>
    public Action? onDragWithOutEvent;

    /// <summary>The cells, as (row, column), that the next release fills wherever it happens.</summary>
    public List<Vector2> targetToPoint = [];

    static GamePlay gamePlayPanel => GamePlay.Instance;

    public virtual void OnPointerDown(PointerEvent pointer) =>
        gamePlayPanel.OnPointerDown(pointer with { Hit = Object });

    public virtual void OnBeginDrag(PointerEvent pointer) => gamePlayPanel.OnBeginDrag(pointer);

    public virtual void OnDrag(PointerEvent pointer) => gamePlayPanel.OnDrag(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // The drop that the tutorial forces waits for a real release.
        if (pointer.Cancelled)
        {
            gamePlayPanel.OnPointerUp(pointer);
            return;
        }

        var (points, released) = (targetToPoint, onDragWithOutEvent);
        (targetToPoint, onDragWithOutEvent) = ([], null);
        gamePlayPanel.SetTutBlocksList(points);
        gamePlayPanel.OnPointerUp(pointer);
        released?.Invoke();
    }
}
