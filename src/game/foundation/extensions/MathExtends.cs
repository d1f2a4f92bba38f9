namespace Wallwright.Foundation;

/// <summary>Blends and ranges without limits.</summary>
public static class MathExtends
{
    /// <summary>Mind the order: the maximum comes first, and the minimum wins.</summary>
    public static T Clamp<T>(T value, T max, T min)
        where T : IComparable<T>
    {
        if (value.CompareTo(min) < 0)
            return min;
        return value.CompareTo(max) > 0 ? max : value;
    }

    public static float LerpWithOutClamp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Negative for a value below <paramref name="a"/>, whichever way the range runs.</summary>
    public static float InverseLerpWithOutClamp(float a, float b, float t) => a == b ? 1 : (t - a) / Math.Abs(a - b);

    /// <summary>Those of the two ends that lie between the two starts.</summary>
    public static float[] intersectLine(float start1, float start2, float end1, float end2) =>
        Array.FindAll([end1, end2], end => (start1 - end) * (start2 - end) <= 0);

    public static Vector3 paraboldDraw(Vector3 start, Vector3 end, float height, float t) =>
        Vector2Ultis.SampleParabola(start, end, height, t);
}
