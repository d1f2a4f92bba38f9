namespace Wallwright.Battle;

/// <summary>The steps that weapons, spells and healers share.</summary>
static class Hits
{
    public static int RoundedDamage(this CharacterStatComponent stats) =>
        Maths.RoundToInt(stats.GetStatValue(StatType.damage));

    /// <summary>Hurts the unit by the damage formula.</summary>
    public static void TakeHit(
        this DamageTaker taker,
        CharacterStatComponent caster,
        DamageType? type,
        float baseDamage
    ) => taker.TakeHit(caster, taker.characterStatComponent, type, baseDamage);

    /// <summary>Hurts the unit by the damage formula with the stats given for it, and gives the amount dealt.</summary>
    public static float TakeHit(
        this DamageTaker taker,
        CharacterStatComponent? caster,
        CharacterStatComponent? target,
        DamageType? type,
        float baseDamage
    ) => taker.Take(DamageCalculator.CalculateDamage(Record(), caster, target, type, baseDamage));

    /// <summary>Gives hit points back. It bypasses the formula, which would hold a negative amount to 0.</summary>
    public static void TakeHealing(this DamageTaker taker, CharacterStatComponent caster, DamageType? type, int amount)
    {
        var healing = Record();
        (healing.caster, healing.target) = (caster, taker.characterStatComponent);
        (healing.damageType, healing.damageAmount) = (type, -amount);
        taker.Take(healing);
    }

    /// <summary>
    /// A spare record for a hit. Every hit of a crowd would make one otherwise; <see cref="Take"/> gives it back, and
    /// a hit dealt while another is on its way takes a record of its own.
    /// </summary>
    public static DamageResult Record() => ObjectPool<DamageResult>.GetInstance().Get();

    /// <summary>Hands a record from <see cref="Record"/> to the unit, takes it back emptied, and gives the amount dealt.</summary>
    public static float Take(this DamageTaker taker, DamageResult hit)
    {
        try
        {
            taker.TakeDamage(hit);
            return hit.damageAmount;
        }
        finally
        {
            // Emptied, so that a spare record keeps no unit of a battle alive.
            hit.Clear();
            ObjectPool<DamageResult>.GetInstance().Return(hit);
        }
    }
}
