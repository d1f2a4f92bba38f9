namespace Vexa;

/// <summary>How a modifier combines with a stat. The values also give the order in which the kinds apply.</summary>
public enum StatModType
{
    Flat = 100,
    PercentAdd = 200,
    PercentMult = 300,
    Fixed = 400,
}

/// <summary>One change to one stat of a unit.</summary>
public sealed class StatModifier(float value, StatModType type, StatType sType, object? source)
{
    public StatType statType = sType;
    public float Value = value;
    public StatModType Type = type;

    /// <summary>Who gave it, so that all of one giver's modifiers can be removed together.</summary>
    [Transient]
    public object? Source = source;

    /// <summary>The same change from nobody.</summary>
    public StatModifier Clone() => new(Value, Type, statType, null);
}
