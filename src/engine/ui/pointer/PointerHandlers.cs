namespace Wallwright.Engine;

/// <summary>
/// Takes part in presses. A press goes to the nearest object with such a running component, from the hit upwards, and
/// stays with it. Where no interface is hit, it goes to such an object whose own collider is under the pointer.
/// </summary>
public interface IPressHandler;

public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPressHandler
{
    /// <summary>
    /// Comes wherever the pointer is released, after the end of a drag and before a click; on a cancel too, marked
    /// <see cref="PointerEvent.Cancelled"/>.
    /// </summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPressHandler
{
    /// <summary>The pointer was released on the pressed object and no drag had begun.</summary>
    void OnClick(PointerEvent pointer);
}

/// <summary>Takes part in drags, which look for their own nearest handler whoever took the press.</summary>
public interface IDragGestureHandler;

public interface IBeginDragHandler : IDragGestureHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler : IDragGestureHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler : IDragGestureHandler
{
    /// <summary>Comes on a cancel too, marked <see cref="PointerEvent.Cancelled"/>.</summary>
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
