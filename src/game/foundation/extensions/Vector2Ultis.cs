/*
 * Blends linearly between two points and lifts the result by a parabola, in a direction that
 * depends on the slope of the travel. The length is summed from samples of that same curve.
 */
namespace Wallwright.Foundation;

/// <summary>Arcs between two points.</summary>
public static class Vector2Ultis
{
    const int Samples = 100;

    public static Vector3 SampleParabola(Vector3 start, Vector3 end, float height, float t)
    {
        // Runs from -1 to 1, so the lift is zero at both ends and full halfway; t = 0.25 gives
        // 0.75 of the height.
        float p = 2 * t - 1;
        return start + (end - start) * t + BumpDirection(start, end) * ((1 - p * p) * height);
    }

    /// <summary>The length as seen on the screen, up to the last sample before the end.</summary>
    public static float ParabolLength(Vector3 start, Vector3 end, float height)
    {
        float length = 0;
        var previous = start;
        for (int i = 1; i < Samples; i++)
        {
            var point = SampleParabola(start, end, height, (float)i / Samples);
            length += (point - previous).AsVector2().Length();
            previous = point;
        }

        return length;
    }

    static Vector3 BumpDirection(Vector3 start, Vector3 end)
    {
        if (Math.Abs(start.Y - end.Y) < 0.1f)
            return Vector3.UnitY;

        var travel = end - start;
        var up = Vector3.Cross(Vector3.Cross(travel, travel with { Y = 0 }), travel);
        // Vertical travel has no sideways part, so the cross product vanishes and normalizing it
        // would give NaN; the path stays straight.
        if (up.Length() < 1e-5f)
            return Vector3.Zero;
        return Vector3.Normalize(end.Y > start.Y ? -up : up);
    }
}
