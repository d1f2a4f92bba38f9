namespace Wallwright.Engine;

/// <summary>A round area, which grows with the larger of its object's two world scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float WorldRadius => Footprint.Radius;

    internal override Footprint Footprint
    {
        get
        {
            ref readonly var pose = ref Object.ToWorld;
            float scale = MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), pose.Y.LengthSquared()));
            return Footprint.Circle(Vector2.Transform(Offset, pose), MathF.Abs(Radius) * scale);
        }
    }
}
