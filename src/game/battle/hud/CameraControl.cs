/*
 * Sizes the camera from the background's bounds, less the margins, and pans it on request. OnStart
 * measures the limits once; MoveX and MoveY only store a request, which OnLateFrame applies on
 * each axis that still has room.
 */
namespace Wallwright.Battle;

/// <summary>Fits the camera on its object to the level's background and moves it within that.</summary>
public sealed class CameraControl : Component
{
    public enum ControlType
    {
        ConstantWidth,
        ConstantHeight,
        OriginCameraSize,
    }

    public ControlType controlType;
    public SpriteRenderer focusObjectRenderer = null!;

    /// <summary>Margins kept inside the background.</summary>
    public float offsetX;
    public float offsetY;
    public float dragSpeed = 2;

    Rect limits;
    Vector2 move;
    float originAspect;

    Camera cam => field ??= Require<Camera>();

    protected override void OnStart()
    {
        var bounds = focusObjectRenderer.Bounds;
        Vector2 margin = new(offsetX, offsetY);
        // The limits must be set before UpdateCameraSize, which divides them up.
        limits = new(bounds.Min + margin, bounds.Max - margin);
        UpdateCameraSize();
    }

    protected override void OnLateFrame()
    {
        // A changed aspect, as after a window resize, needs a new fit even when nothing moves.
        if (cam.Aspect != originAspect)
            UpdateCameraSize();
        if (move == Vector2.Zero)
            return;

        var view = cam.View;
        // Only the edge that leads the move is tested, so a view at its right limit can still go
        // left.
        var hasRoomX = move.X > 0 ? view.Max.X < limits.Max.X : view.Min.X > limits.Min.X;
        var hasRoomY = move.Y > 0 ? view.Max.Y < limits.Max.Y : view.Min.Y > limits.Min.Y;
        Object.Position += dragSpeed * new Vector2(hasRoomX ? move.X : 0, hasRoomY ? move.Y : 0);
        // Clearing the request stops the camera once callers stop asking.
        move = Vector2.Zero;
    }

    /// <summary>Asks for a move in this frame.</summary>
    public void MoveX(float distance) => move.X = distance;

    public void MoveY(float distance) => move.Y = distance;

    public void UpdateCameraSize()
    {
        originAspect = cam.Aspect;
        // HalfHeight is half the view's height: limits 16 wide at aspect 2 give 16 / 4 = 4, a view
        // of 16 by 8.
        cam.HalfHeight = controlType switch
        {
            ControlType.ConstantWidth => limits.Width / (2 * cam.Aspect),
            ControlType.ConstantHeight => limits.Height / 2,
            _ => cam.HalfHeight,
        };
    }
}
