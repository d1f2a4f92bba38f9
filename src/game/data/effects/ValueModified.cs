/*
 * Describes one change to a number, and either applies it to a plain number or turns it into a
 * modifier for a unit's stats. Both ways treat PercentMulti and Multi alike, and take a kind they
 * do not name as a flat addition.
 */
namespace Wallwright.Data;

/// <summary>A number and how it changes another.</summary>
public sealed class ValueModified
{
    /// <summary>Of several modifiers, the highest applies first.</summary>
    [Within(-1000, 1000)]
    public int priority;

    [Within(-1_000_000, 1_000_000)]
    public float value;
    public ModifiedType modifiedType;

    [Transient]
    public object? owner;

    public StatModifier GetValue(StatType statType, object? source)
    {
        var kind = modifiedType switch
        {
            ModifiedType.PercentMulti or ModifiedType.Multi => StatModType.PercentMult,
            ModifiedType.Fixed => StatModType.Fixed,
            ModifiedType.PercentAdd => StatModType.PercentAdd,
            _ => StatModType.Flat,
        };
        return new(value, kind, statType, source);
    }

    /// <summary>
    /// With an origin of 200 and a value of 0.5, the multiplying kinds give 100, Fixed gives 0.5,
    /// PercentAdd gives 300 and FlatAdd gives 200.5.
    /// </summary>
    public float GetValue(float origin) =>
        modifiedType switch
        {
            ModifiedType.PercentMulti or ModifiedType.Multi => origin * value,
            ModifiedType.Fixed => value,
            ModifiedType.PercentAdd => origin + origin * value,
            _ => origin + value,
        };

    /// <summary>
    /// A value of 0.5 reads as 50% for PercentMulti; the other kinds show the number as it stands.
    /// </summary>
    public string GetValueInString() =>
        modifiedType == ModifiedType.PercentMulti ? $"{(value * 100).ToText()}%" : value.ToText();

    /// <summary>
    /// The owner is not carried over, so a clone starts without one.
    /// </summary>
    public ValueModified Clone() =>
        new()
        {
            priority = priority,
            value = value,
            modifiedType = modifiedType,
        };
}

/// <summary>
/// FlatAdd comes first and so is the kind of a new modifier until another is set.
/// </summary>
public enum ModifiedType
{
    FlatAdd,
    PercentMulti,
    Fixed,
    PercentAdd,
    Multi,
}
