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
    ) => taker.TakeDamage(DamageCalculator.CalculateDamage(caster, taker.characterStatComponent, type, baseDamage));

    /// <summary>Gives hit points back. It bypasses the formula, which would hold a negative amount to 0.</summary>
    public static void TakeHealing(
        this DamageTaker taker,
        CharacterStatComponent caster,
        DamageType? type,
        int amount
    ) =>
        taker.TakeDamage(
            new()
            {
                caster = caster,
                target = taker.characterStatComponent,
                damageType = type,
                damageAmount = -amount,
            }
        );
}
