/*
 * Computes a stat on demand from a base value and a list of modifiers. The methods that change the
 * list only set isDirty, and the next read of Value runs CalculateFinalValue and caches the
 * result. As baseValue is a public field that can be written without notice, Value also compares
 * it with the one last used.
 */
namespace Wallwright.Battle;

/// <summary>One live stat: a base value and its modifiers. The result is kept until either changes.</summary>
public class CharacterStat(float baseValue)
{
    public float baseValue = baseValue;

    /// <summary>The cap of the final value; 0 for none.</summary>
    public float maxValue;

    readonly List<StatModifier> statModifiers = [];
    bool isDirty = true;
    float lastBaseValue;
    float cachedValue;

    public CharacterStat()
        : this(0) { }

    public IReadOnlyList<StatModifier> StatModifiers => statModifiers;

    public virtual float Value
    {
        get
        {
            if (isDirty || baseValue != lastBaseValue)
            {
                lastBaseValue = baseValue;
                cachedValue = CalculateFinalValue();
                isDirty = false;
            }

            return cachedValue;
        }
    }

    public virtual void AddModifier(StatModifier mod)
    {
        statModifiers.Add(mod);
        isDirty = true;
    }

    public virtual bool RemoveModifier(StatModifier mod)
    {
        // Matches by reference, so an equal copy is not found and an instance added twice takes
        // two removals.
        int index = statModifiers.FindIndex(held => ReferenceEquals(held, mod));
        if (index < 0)
            return false;

        statModifiers.RemoveAt(index);
        isDirty = true;
        return true;
    }

    /// <summary>
    /// A null source removes the modifiers whose Source is null.
    /// </summary>
    public virtual bool RemoveAllModifiersFromSource(object? source)
    {
        bool removedAny = statModifiers.RemoveAll(mod => ReferenceEquals(mod.Source, source)) > 0;
        isDirty |= removedAny;
        return removedAny;
    }

    public virtual void ClearAllModifiers()
    {
        statModifiers.Clear();
        isDirty = true;
    }

    protected virtual float CalculateFinalValue()
    {
        // The Fixed modifier added last wins outright, skipping the base value, the other
        // modifiers, the rounding and maxValue.
        if (statModifiers.FindLast(static mod => mod.Type == StatModType.Fixed) is { } decisive)
            return decisive.Value;

        // Base 100 with Flat 20, PercentAdd 0.1 and 0.2 and PercentMult 1.5 gives 120 * 1.3 * 1.5
        // = 234; a maxValue of 200 cuts that to 200.
        float sum = baseValue;
        float add = 1;
        float mul = 1;
        foreach (var mod in statModifiers)
        {
            switch (mod.Type)
            {
                case StatModType.Flat:
                    sum += mod.Value;
                    break;
                case StatModType.PercentAdd:
                    add += mod.Value;
                    break;
                case StatModType.PercentMult:
                    mul *= mod.Value;
                    if (mod.statType == StatType.atkSpeed)
                        Log.Info($"mul.Value {mod.Value.ToText()}");
                    break;
            }
        }

        float value = (float)Math.Round((double)(sum * OneIfZero(add) * OneIfZero(mul)), 4);
        return maxValue == 0 ? value : Math.Min(value, maxValue);
    }

    /// <summary>
    /// A PercentMult of 0 therefore cancels the other multipliers instead of zeroing the stat.
    /// </summary>
    static float OneIfZero(float factor) => factor == 0 ? 1 : factor;
}
