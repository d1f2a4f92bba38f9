namespace ParroLib.Utils;

/// <summary>Lets the pointer drag its object through the world, by the point of its collider where it was taken.</summary>
public sealed class DragDrop : Component, IPointerDownHandler
{
    /// <summary>From the pointer to the object, while it is held.</summary>
    Vector2? offset;

    public void OnPointerDown(PointerEvent pointer) => offset = Object.Position - InWorld(pointer.Position);

    protected override void OnFrame()
    {
        if (!Input.PointerHeld)
            offset = null;
        else if (offset is { } grip)
            Object.Position = InWorld(Input.PointerPosition) + grip;
    }

    protected override void OnDisabled() => offset = null;

    static Vector2 InWorld(Vector2 screenPoint) => CameraExtension.RequireMain().ScreenToWorld(screenPoint);
}
