namespace Wallwright.Battle;

/// <summary>Spins its object. The world is flat, so only the speed about z shows.</summary>
public sealed class SimpleRotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotateSpd;

    public float rotateX
    {
        get => rotateSpd.X;
        set => rotateSpd.X = value;
    }
    public float rotateY
    {
        get => rotateSpd.Y;
        set => rotateSpd.Y = value;
    }
    public float rotateZ
    {
        get => rotateSpd.Z;
        set => rotateSpd.Z = value;
    }

    protected override void OnFixedStep() => Object.LocalRotation += rotateZ * Clock.FixedStep;
}
