namespace Wallwright.Battle;

/// <summary>One hit on its way through the formula and into its target. A negative amount heals.</summary>
public sealed class DamageResult
{
    public CharacterStatComponent? caster;
    public CharacterStatComponent? target;
    public float damageAmount;
    public bool isCritical;
    public bool isDamageOverTime;
    public DamageType? damageType;
    public int damageBlockedActively;
    public int damageBlockedPassively;
    public bool isActivelyBlocked;
    public bool isImmune;
    public bool isDodged;

    /// <summary>Back to a hit of nothing, by nobody, on nobody.</summary>
    public void Clear()
    {
        (caster, target, damageType) = (null, null, null);
        (damageAmount, damageBlockedActively, damageBlockedPassively) = (0, 0, 0);
        (isCritical, isDamageOverTime, isActivelyBlocked, isImmune, isDodged) = (false, false, false, false, false);
    }

    internal float CasterStat(StatType statType) => caster?.GetStatValue(statType) ?? 0;

    internal float TargetStat(StatType statType) => target?.GetStatValue(statType) ?? 0;
}
