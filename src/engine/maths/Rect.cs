/*
 * Describes a rectangle by two corners and derives the rest from them. Nothing sorts the corners,
 * so callers must keep Min at or below Max on both axes for Contains to find any point.
 */
namespace Wallwright.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, though Contains
    /// counts the edge as inside.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.Min.X < Max.X && other.Max.X > Min.X && other.Min.Y < Max.Y && other.Max.Y > Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max stops the corners from crossing: spans 0 to 2 and 5 to 7 give 5 to 5, an
        // empty width.
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright bounds of this rectangle after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Each axis adds its absolute share: a 4 x 2 box turned by 90 degrees reaches (1, 2), so
        // its bounds are 2 x 4.
        var reach = Vector2.Abs(matrix.X) * MathF.Abs(half.X) + Vector2.Abs(matrix.Y) * MathF.Abs(half.Y);
        var centre = Vector2.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }

    public override string ToString() =>
        FormattableString.Invariant($"({Min.X:0.##}, {Min.Y:0.##}) {Width:0.##} x {Height:0.##}");
}
