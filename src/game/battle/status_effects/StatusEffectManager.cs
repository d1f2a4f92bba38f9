namespace Wallwright.Battle;

/// <summary>Runs the status effects on one unit. Effects of one kind neither merge nor refresh each other.</summary>
public sealed class StatusEffectManager : Component
{
    public CharacterStatComponent? owner;

    /// <summary>Raised after every hit, with the current and the full hit points.</summary>
    public event Action<float, float>? OnHPChanged;

    int starts;

    public List<TimedEffect> activeEffects { get; } = [];

    /// <summary>Numbers the effects that start on this unit, so that the one that started last can be told.</summary>
    public int CountStart() => ++starts;

    public void ApplyEffect(StatusEffectItem effectSO, CharacterStatComponent? source, DamageTaker taker)
    {
        // The hit that brings the effect may already have sent the unit to its pool.
        if (IsRunning)
            activeEffects.Add(effectSO.CreateEffectInstance(taker, taker.characterStatComponent, source));
    }

    public void TriggerOnHpChange(float currentHP, float maxHP) => OnHPChanged?.Invoke(currentHP, maxHP);

    /// <summary>Uses up one hit of the oldest shield. False when the unit has none left.</summary>
    public bool IsInvulnerable()
    {
        foreach (var effect in activeEffects)
        {
            if (effect is not InvulnerableEffect { IsActive: true } shield)
                continue;

            shield.RegisterHit();
            return true;
        }

        return false;
    }

    protected override void OnFrame()
    {
        for (int i = activeEffects.Count - 1; i >= 0; i--)
        {
            var effect = activeEffects[i];
            effect.Tick(Clock.Delta);
            if (!IsRunning)
                return; // The tick killed the unit, and the list went with it.
            if (effect.IsFinished)
                activeEffects.RemoveAt(i);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var effect in activeEffects)
            effect.OnEffectEnd();
        activeEffects.Clear();
    }
}
