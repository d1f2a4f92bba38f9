/*
 * Answers overlap, closest-point and ray questions for circles and turned boxes, both held in the
 * same four values. Box tests first pass points and directions through Unturned, into a frame
 * where the box lies square around the origin. Overlaps turns a pair with a circle into a
 * point-distance test, and compares two boxes along their side directions. The arithmetic relies
 * on Axis having unit length, as both factories make it.
 */
namespace Wallwright.Engine;

/// <summary>The world area of a collider or a query: a circle if it has a radius, else a box turned along its axis.</summary>
readonly record struct Footprint(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    public Rect Bounds
    {
        get
        {
            // Each half side adds its share to both world axes: Axis (0.6, 0.8) with Half (2, 1)
            // reaches (1.2 + 0.8, 1.6 + 0.6) = (2, 2.2).
            var reach = Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    Vector2 Across => new(-Axis.Y, Axis.X);
    /// <summary>
    /// A box of no size counts as round too, with radius 0, and so acts as a point.
    /// </summary>
    bool IsRound => Half == Vector2.Zero;

    public static Footprint Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    public static Footprint Box(Rect area) => new(area.Centre, Vector2.UnitX, area.Size / 2, 0);

    public bool Overlaps(in Footprint other)
    {
        if (other.IsRound)
            return IsWithin(other.Centre, other.Radius);
        if (IsRound)
            return other.IsWithin(Centre, Radius);

        // Two boxes are apart only if a gap shows along one of these four directions; touching
        // counts as overlapping.
        return MeetsAlong(Axis, other)
            && MeetsAlong(Across, other)
            && MeetsAlong(other.Axis, other)
            && MeetsAlong(other.Across, other);
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (IsRound)
            return Maths.MoveTowards(Centre, point, Radius);

        var local = Vector2.Clamp(Unturned(point - Centre), -Half, Half);
        return Centre + Axis * local.X + Across * local.Y;
    }

    /// <summary>How far a ray with a unit direction travels before it is inside; null if it never is.</summary>
    public float? DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (IsWithin(origin, 0))
            return 0;
        if (direction == Vector2.Zero)
            return null;

        var (enters, leaves) = IsRound ? CrossCircle(origin, direction) : CrossBox(origin, direction);
        // The origin is outside by now, so a negative entry means that the shape lies behind the
        // ray.
        return enters <= leaves && enters >= 0 ? enters : null;
    }

    (float Enters, float Leaves) CrossCircle(Vector2 origin, Vector2 direction)
    {
        float nearest = Vector2.Dot(Centre - origin, direction);
        float halfChordSquared = Radius * Radius - Vector2.DistanceSquared(Centre, origin + direction * nearest);
        // An entry after the exit is how a miss is reported to DistanceAlong.
        if (halfChordSquared < 0)
            return (1, 0);

        float halfChord = MathF.Sqrt(halfChordSquared);
        return (nearest - halfChord, nearest + halfChord);
    }

    (float Enters, float Leaves) CrossBox(Vector2 origin, Vector2 direction)
    {
        var (start, pace) = (Unturned(origin - Centre), Unturned(direction));
        // A ray parallel to a side divides by zero: the infinities have opposite signs if it runs
        // between the two sides, and equal signs, hence a miss, if it runs outside them.
        var (low, high) = ((-Half - start) / pace, (Half - start) / pace);
        var (enters, leaves) = (Vector2.Min(low, high), Vector2.Max(low, high));
        return (float.MaxNumber(enters.X, enters.Y), float.MinNumber(leaves.X, leaves.Y));
    }

    bool IsWithin(Vector2 point, float distance)
    {
        // Inside the box the gap is zero. With Half (2, 1), a local point (5, 5) leaves (3, 4),
        // which is 5 away.
        var gap = IsRound ? point - Centre : Vector2.Max(Vector2.Abs(Unturned(point - Centre)) - Half, Vector2.Zero);
        return gap.LengthSquared() <= (Radius + distance) * (Radius + distance);
    }

    bool MeetsAlong(Vector2 line, in Footprint other) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, line)) <= ReachAlong(line) + other.ReachAlong(line);

    float ReachAlong(Vector2 line) => Vector2.Dot(Vector2.Abs(Unturned(line)), Half);

    Vector2 Unturned(Vector2 offset) => new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Across));
}
