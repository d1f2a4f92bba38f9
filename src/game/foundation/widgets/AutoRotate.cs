namespace Wallwright.Foundation;

/// <summary>Turns its object steadily, on game time.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotateAngle;

    protected override void OnFrame() => Object.LocalRotation += RotateAngle * Clock.Delta;
}
