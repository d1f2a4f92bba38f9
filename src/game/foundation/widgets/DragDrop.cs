namespace ParroLib.Utils;

/// <summary>Lets the pointer drag its object through the world, by the point where it was taken.</summary>
public sealed class DragDrop : Component, IPointerDownHandler, IDragHandler
{
    Vector2 offset;

    public void OnPointerDown(PointerEvent pointer) => offset = Object.Position - InWorld(pointer);

    public void OnDrag(PointerEvent pointer) => Object.Position = InWorld(pointer) + offset;

    static Vector2 InWorld(PointerEvent pointer) => CameraExtension.RequireMain().ScreenToWorld(pointer.Position);
}
