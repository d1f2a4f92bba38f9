namespace Wallwright.Shell;

/// <summary>Makes the canvas scaler beside it match the height of a very wide screen, and the width of any other.</summary>
public sealed class AdjustCanvas : Component
{
    const float WideScreenRatio = 0.5625f;

    public bool autoSetUICamera;

    protected override void OnWake() => Require<CanvasScaler>().Match = MatchFor(Screen.Size);

    internal static float MatchFor(Vector2 screenSize) => screenSize.Y / screenSize.X < WideScreenRatio ? 1 : 0;
}
