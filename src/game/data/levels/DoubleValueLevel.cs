/*
 * Pairs a base number with an optional growth rule, which GetValueLevel asks for the value at a
 * level.
 */
namespace Wallwright.Data;

/// <summary>A number that may grow with level.</summary>
public sealed class DoubleValueLevel
{
    [Within(-1_000_000_000, 1_000_000_000)]
    public double baseUnit;
    public IProgressLevel? progressLevel;

    [Within(0, 1000)]
    public float Factor { get; set; }

    public static implicit operator DoubleValueLevel(double value) => new() { baseUnit = value };

    /// <summary>
    /// Without a progressLevel the level is ignored: a baseUnit of 5 gives 5 at level 1 and at
    /// level 40.
    /// </summary>
    public double GetValueLevel(int level) => progressLevel?.GetValueAtLevel(baseUnit, level) ?? baseUnit;
}
