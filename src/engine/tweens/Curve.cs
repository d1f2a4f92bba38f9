namespace Wallwright.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the ease of the stretch that leads up to it.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>A value over time, through keys in order of time: <c>new Curve(new(0, 0), new(1, 2, Ease.OutQuad))</c>.</summary>
public sealed class Curve
{
    public Curve() { }

    public Curve(params ReadOnlySpan<CurveKey> keys) => Keys = [.. keys];

    public List<CurveKey> Keys { get; set; } = [];

    /// <summary>Level before the first key and after the last; 0 with no keys.</summary>
    public float At(float time)
    {
        if (Keys.Count == 0)
            return 0;

        for (int i = 1; i < Keys.Count; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.Fraction(from.Time, to.Time, time)));
        }

        return Keys[^1].Value;
    }
}
