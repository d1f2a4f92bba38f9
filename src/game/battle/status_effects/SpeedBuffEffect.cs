/*
 * Defines a walking speed buff and its running form, which leaves pacing and restoring to
 * SpeedEffect.
 */
namespace Wallwright.Battle;

/// <summary>Makes a unit walk faster.</summary>
public sealed class SpeedBuffEffectSO : StatusEffectItem
{
    [Within(0.1, 10)]
    public float speedMultiplier = 1.5f;

    public override TimedEffect CreateEffectInstance(
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    ) => new SpeedBuffEffect(this, taker, target, source);
}

/// <summary>A running <see cref="SpeedBuffEffectSO"/>.</summary>
public sealed class SpeedBuffEffect(
    SpeedBuffEffectSO effectData,
    DamageTaker taker,
    CharacterStatComponent? affected,
    CharacterStatComponent? cause
) : SpeedEffect(effectData, taker, affected, cause)
{
    readonly float multiplier = effectData.speedMultiplier;

    /// <summary>
    /// Runs on the first tick, not on creation. A move speed stat of 2 with multiplier 1.5 gives a
    /// pace of 3; a missing stat counts as 1.
    /// </summary>
    protected override void OnEffectStart() => Apply(multiplier);
}
