/*
 * Works out one hit by passing a DamageResult through a fixed chain of steps, each of which
 * changes its damageAmount in place. The steps read the stats of both sides through the record, so
 * caster, target and type must be filled in first. Critical hits and dodges draw from the game's
 * random numbers, so equal input can give different results.
 */
namespace Wallwright.Battle;

/// <summary>The one damage formula. The critical rate is in percent; every other rate is a fraction.</summary>
public static class DamageCalculator
{
    const float LeastCriticalFactor = 2;

    /// <summary>A unit without stats counts as having 0 of each.</summary>
    public static DamageResult CalculateDamage(
        CharacterStatComponent? caster,
        CharacterStatComponent? target,
        DamageType? damageType,
        float baseDamage
    ) => CalculateDamage(new DamageResult(), caster, target, damageType, baseDamage);

    /// <summary>Works the hit out in a record of the caller's, which it fills afresh, so that a hit need make none.</summary>
    public static DamageResult CalculateDamage(
        DamageResult hit,
        CharacterStatComponent? caster,
        CharacterStatComponent? target,
        DamageType? damageType,
        float baseDamage
    )
    {
        hit.Clear();
        hit.caster = caster;
        hit.target = target;
        hit.damageType = damageType;
        hit.isDamageOverTime = damageType is { isDOT: true };
        hit.damageAmount = baseDamage;
        ApplyBossBonus(hit);
        // Armour comes off before the critical factor, so a critical hit multiplies only what
        // armour lets through. With damageReduce 0.2, no penetration and a factor of 2, a base of
        // 10 becomes 9.8, then 19.6, and then 15.68 after ApplyDamageReduce.
        ApplyArmorReduction(hit);
        ApplyCriticalDamage(hit);
        ApplyDamageReduce(hit);
        ApplyResistance(hit);
        ApplyDamageReceivedModifier(hit);
        ApplyDodge(hit);
        ApplyDamageTypeModifier(hit);
        // Resistance above 1 can turn the amount negative, and a negative amount is how
        // Hits.TakeHealing heals.
        hit.damageAmount = Math.Max(hit.damageAmount, 0);
        return hit;
    }

    public static bool IsBoss(UnitType unitType) => unitType == UnitType.EnemyBoss;

    public static void ApplyBossBonus(DamageResult hit)
    {
        if (hit is { caster.unitType: UnitType.Player, target.unitType: UnitType.EnemyBoss })
            hit.damageAmount *= 1 + Math.Max(hit.CasterStat(StatType.dmgBoss), 0);
    }

    public static void ApplyArmorReduction(DamageResult hit)
    {
        if (hit.damageType is not { ignoreArmor: true })
            hit.damageAmount = Math.Max(hit.damageAmount - hit.TargetStat(StatType.damageReduce), 0);
    }

    public static void ApplyCriticalDamage(DamageResult hit)
    {
        // A hit without a damage type can be critical too.
        if (hit.damageType is { canCrit: false })
            return;
        if (Rng.Game.Range(0f, 100f) > Math.Clamp(hit.CasterStat(StatType.criticalRate), 0, 100))
            return;

        // A stat of 1.5 still doubles the damage, while 3 triples it.
        hit.damageAmount *= Math.Max(hit.CasterStat(StatType.criticalDamage), LeastCriticalFactor);
        hit.isCritical = true;
    }

    /// <summary>The stat that was flat armour counts once more here, as a fraction.</summary>
    public static void ApplyDamageReduce(DamageResult hit)
    {
        float reduction = hit.TargetStat(StatType.damageReduce);
        if (hit is { caster.unitType: UnitType.EnemyBoss, target.unitType: UnitType.Player })
            reduction += hit.TargetStat(StatType.dmgBossReduce);
        // Penetration only cancels reduction and never adds damage: 0.5 against 0.2 leaves a
        // factor of 0.7, and 0.5 against 0.8 leaves 1.
        hit.damageAmount *= 1 - Maths.Clamp01(reduction - hit.CasterStat(StatType.penetration));
    }

    public static void ApplyResistance(DamageResult hit)
    {
        if (hit.damageType is { statResistance: not StatType.none and var resistance })
            hit.damageAmount *= 1 - hit.TargetStat(resistance);
    }

    public static void ApplyDamageReceivedModifier(DamageResult hit) =>
        hit.damageAmount *= 1 + hit.TargetStat(StatType.damageReceivedMultiplier);

    public static void ApplyDodge(DamageResult hit)
    {
        // A chance of 0.25 dodges about one hit in four, and a chance of 0 none.
        if (Rng.Game.Value >= hit.TargetStat(StatType.DodgeChance))
            return;

        hit.isDodged = true;
        hit.damageAmount = 0;
    }

    public static void ApplyDamageTypeModifier(DamageResult hit) =>
        hit.damageAmount *= hit.damageType?.baseMultiplier ?? 1;
}
