namespace Wallwright.Progression;

/// <summary>Passes the presses and drags of a build bar's card on to the hero drag.</summary>
public sealed class DragEventForwarderIngame : DragEventForwarder
{
    /// <summary>Set by whoever makes the card, since it lives in the scene.</summary>
    public SelectHeroDrag? selectHeroDrag;

    public override void OnDrag(PointerEvent pointer) => selectHeroDrag?.OnDrag(pointer);

    public override void OnBeginDrag(PointerEvent pointer) => selectHeroDrag?.OnBeginDrag(pointer);

    public override void OnPointerDown(PointerEvent pointer) => selectHeroDrag?.OnPointerDown(pointer);

    public override void OnPointerUp(PointerEvent pointer) => selectHeroDrag?.OnPointerUp(pointer);

    public override void OnEndDrag(PointerEvent pointer)
    {
        selectHeroDrag?.OnEndDrag(pointer);
        if (pointer.Cancelled)
            return;

        var oneShot = onDragWithOutEvent;
        onDragWithOutEvent = null;
        oneShot?.Invoke();
    }
}
