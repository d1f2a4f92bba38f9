namespace Wallwright.Battle;

/// <summary>Slows a unit, after one hit of its damage type if that has any strength.</summary>
public sealed class SlowEffectSO : StatusEffectItem
{
    [Within(0.05, 1)]
    public float slowMultiplier = 0.5f;

    public override TimedEffect CreateEffectInstance(
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    ) => new SlowEffect(this, taker, target, source);
}

/// <summary>A running <see cref="SlowEffectSO"/>.</summary>
public sealed class SlowEffect : SpeedEffect
{
    readonly SlowEffectSO effectData;

    public SlowEffect(
        SlowEffectSO effectData,
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    )
        : base(effectData, taker, target, source) => this.effectData = effectData;

    protected override void OnEffectStart()
    {
        if (effectData.damageType is { baseMultiplier: not 0 })
            Strike();

        // The hit may have sent the unit to its pool, from which it must not return slowed.
        if (!damageTaker.IsDead)
            Apply(effectData.slowMultiplier);
    }

    protected override void SetSpeed(PathAgent agent, float speed)
    {
        base.SetSpeed(agent, speed);
        agent.Object.GetInChildren<Animator>()?.Speed = speed;
    }
}
