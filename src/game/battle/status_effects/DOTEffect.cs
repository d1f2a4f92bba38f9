namespace Wallwright.Battle;

/// <summary>Damage over time. Each tick deals the source's damage, times the damage type's multiplier.</summary>
public sealed class DOTEffectSO : StatusEffectItem
{
    [Within(0.05, 60)]
    public float tickInterval;

    [Within(0, 1_000_000_000)]
    public float damagePerTick;

    public override TimedEffect CreateEffectInstance(
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    ) => new DOTEffect(this, taker, target, source);
}

/// <summary>A running <see cref="DOTEffectSO"/>. It strikes at most once a frame.</summary>
public sealed class DOTEffect : TimedEffect
{
    // Summed frame times drift, which must not cost the tick that falls on the effect's last frame.
    const float Tolerance = 1e-3f;

    readonly float tickInterval;
    float tickTimer;

    public DOTEffect(
        DOTEffectSO effectData,
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    )
        : base(effectData, taker, target, source)
    {
        tickInterval = effectData.tickInterval;
        ShowVisual();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        tickTimer += deltaTime;
        if (tickTimer + Tolerance < tickInterval)
            return;

        tickTimer -= tickInterval;
        Strike();
    }
}
