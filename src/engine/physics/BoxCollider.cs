/*
 * Derives the world footprint from the object's pose on each read, so it holds no copy to refresh.
 */
namespace Wallwright.Engine;

/// <summary>A rectangular area, which scales and turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Footprint Footprint
    {
        get
        {
            ref readonly var pose = ref Object.ToWorld;
            var scale = new Vector2(pose.X.Length(), pose.Y.Length());
            // Dividing by a zero scale would make the axis NaN.
            var axis = scale.X > 0 ? pose.X / scale.X : Vector2.UnitX;
            // Size (-2, 1) at scale 3 gives half extents (3, 1.5).
            return new(Vector2.Transform(Offset, pose), axis, Vector2.Abs(Size) * scale / 2, 0);
        }
    }
}
