namespace Wallwright.Engine;

public static class SmoothCurves
{
    extension(Curve)
    {
        /// <summary>Glides through values that are spread evenly over the times 0 to 1.</summary>
        public static Curve Through(params ReadOnlySpan<float> values)
        {
            var curve = new Curve();
            for (int i = 0; i < values.Length; i++)
                curve.Keys.Add(new((float)i / Math.Max(1, values.Length - 1), values[i], Ease.InOutSine));
            return curve;
        }
    }
}
