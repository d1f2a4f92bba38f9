/*
 * Repeats itself through Spin: each turn's completion schedules the next after a short pause in
 * real time.
 */
namespace Wallwright.Shell;

/// <summary>Ticks a hand clockwise, a quarter turn at a time.</summary>
public sealed class ClockAnimation : Component
{
    public const float RotationInterval = 90;
    public const float Time = 0.5f;
    public const float DelayInterval = 0.1f;

    public SceneObject moving = null!;

    float currentRotateZ;

    protected override void OnStart()
    {
        currentRotateZ = Maths.Wrap(moving.LocalRotation, 360);
        Spin();
    }

    void Spin()
    {
        // Counts from the last target, not the drawn angle. From 0 the targets are -90, -180,
        // -270, then 0 again, as -360 % 360 is 0.
        currentRotateZ = (currentRotateZ - RotationInterval) % 360;
        moving
            .RotateShortestTo(currentRotateZ, Time)
            .Eased(Ease.OutBack)
            .For(this)
            .OnComplete(() => CallLater(DelayInterval, Spin, realTime: true));
    }
}
