namespace Wallwright.Data;

/// <summary>Growth by addition, at a rate that changes from band to band.</summary>
public sealed class AddictiveLevel : IProgressLevel
{
    /// <summary>By ascending level.</summary>
    public ConfigUnitLevel[] extraEachLevel = [new(2, 1)];

    public double GetValueAtLevel(double baseUnit, int level)
    {
        double sum = 0;
        foreach (var (index, band) in extraEachLevel.Index().Where(entry => entry.Item.fromLevel <= level))
        {
            int upper =
                index + 1 < extraEachLevel.Length ? Math.Min(level, extraEachLevel[index + 1].fromLevel - 1) : level;
            sum += band.value * (upper - band.fromLevel + 1);
        }

        return baseUnit + sum;
    }

    public string GetStringExtraAtLevel(double baseUnit, int level) =>
        FormattableString.Invariant(
            $"+{extraEachLevel.TakeWhile(band => band.fromLevel <= level).LastOrDefault().value}"
        );
}

/// <summary>What each level adds, from one level on.</summary>
public record struct ConfigUnitLevel(
    [property: Within(0, 10_000)] int fromLevel,
    [property: Within(-1_000_000_000, 1_000_000_000)] double value
);
