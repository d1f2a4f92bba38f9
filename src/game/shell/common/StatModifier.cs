namespace Vexa;

/// <summary>
/// How a modifier combines with a stat. The values also give the order in which the kinds apply.
/// Each gives the range of the modifier's value: a share added or a factor that reached 0 or below would flip the stat
/// over or void it.
/// </summary>
public enum StatModType
{
    [Within(-1_000_000, 1_000_000)]
    Flat = 100,

    [Within(-0.95, 1_000)]
    PercentAdd = 200,

    [Within(0.01, 1_000)]
    PercentMult = 300,

    [Within(-1_000_000, 1_000_000)]
    Fixed = 400,
}

/// <summary>One change to one stat of a unit.</summary>
public sealed class StatModifier(float value, StatModType type, StatType sType, object? source)
{
    public StatType statType = sType;

    [RangeBy(nameof(Type))]
    public float Value = value;
    public StatModType Type = type;

    /// <summary>Who gave it, so that all of one giver's modifiers can be removed together.</summary>
    [Transient]
    public object? Source = source;

    /// <summary>The same change from nobody.</summary>
    public StatModifier Clone() => new(Value, Type, statType, null);
}
