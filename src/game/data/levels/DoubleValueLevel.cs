namespace Wallwright.Data;

/// <summary>A number that may grow with level.</summary>
public sealed class DoubleValueLevel
{
    public double baseUnit;
    public IProgressLevel? progressLevel;

    public float Factor { get; set; }

    public static implicit operator DoubleValueLevel(double value) => new() { baseUnit = value };

    public double GetValueLevel(int level) => progressLevel?.GetValueAtLevel(baseUnit, level) ?? baseUnit;
}
