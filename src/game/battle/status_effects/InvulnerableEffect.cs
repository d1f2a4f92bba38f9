namespace Wallwright.Battle;

/// <summary>A shield that lasts for a time or for a number of hits, whichever runs out first.</summary>
public sealed class InvulnerableEffectSO : StatusEffectItem
{
    [Within(1, 10_000)]
    public int hitLimit = 5;

    public override TimedEffect CreateEffectInstance(
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    ) => new InvulnerableEffect(this, taker, target, source);
}

/// <summary>A running <see cref="InvulnerableEffectSO"/>.</summary>
public sealed class InvulnerableEffect : TimedEffect
{
    int remainingHits;

    public InvulnerableEffect(
        InvulnerableEffectSO effectData,
        DamageTaker taker,
        CharacterStatComponent? target,
        CharacterStatComponent? source
    )
        : base(effectData, taker, target, source)
    {
        remainingHits = effectData.hitLimit;
        ShowVisual();
    }

    public bool IsActive => remainingHits > 0 && !IsFinished;

    public void RegisterHit()
    {
        if (--remainingHits > 0)
            return;

        remainingDuration = 0;
        Cleanup();
    }
}
