/*
 * Picks or replaces one component of a vector by layout direction.
 */
namespace Wallwright.Engine;

/// <summary>One of the two directions of a layout.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AxisVectors
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Returns a new vector: (3, 5) with Vertical and 8 gives (3, 8).
    /// </summary>
    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
}
