namespace Wallwright.Foundation;

/// <summary>Gives the main camera a width and a bottom edge, both in pixels of the art.</summary>
public sealed class CameraSizeController : Component
{
    public float targetHorizontalSize = 5;
    public float pixelsPerUnit = 100;
    public float bottomEdgePosition;

    protected override void OnStart()
    {
        var camera = CameraExtension.RequireMain();
        camera.HalfHeight = targetHorizontalSize / Screen.Aspect / (2 * pixelsPerUnit);
        camera.Object.Position = camera.Object.Position with
        {
            Y = bottomEdgePosition / pixelsPerUnit + camera.HalfHeight,
        };
    }
}
