namespace Wallwright.Battle;

/// <summary>A status effect at work on one unit. It starts with its first tick.</summary>
public abstract class TimedEffect(
    StatusEffectItem definition,
    DamageTaker taker,
    CharacterStatComponent? affected,
    CharacterStatComponent? cause
)
{
    readonly float sourceDamage = cause?.GetStatValue(StatType.damage) ?? 0;
    SceneObject? vfxInstance;

    public DamageTaker damageTaker { get; } = taker;
    public CharacterStatComponent? target { get; } = affected;
    public CharacterStatComponent? source { get; } = cause;
    public float remainingDuration { get; protected set; } = definition.duration;
    public bool isStarted { get; private set; }
    public bool IsFinished => remainingDuration <= 0;

    public virtual void Tick(float deltaTime)
    {
        if (!isStarted)
        {
            isStarted = true;
            OnEffectStart();
        }

        remainingDuration -= deltaTime;
        if (IsFinished)
            OnEffectEnd();
    }

    /// <summary>Gives the visual back. Only the first call does, as another unit may wear it afterwards.</summary>
    public virtual void Cleanup()
    {
        if (vfxInstance == null)
            return;

        damageTaker.OnDeadCallback -= Cleanup;
        EffectPool.Despawn(vfxInstance);
        vfxInstance = null;
    }

    public virtual void OnEffectEnd() => Cleanup();

    protected virtual void OnEffectStart() { }

    protected void ShowVisual()
    {
        if (definition.vfxPrefab == null || !target.Exists())
            return;

        vfxInstance = EffectPool.Spawn(definition.vfxPrefab, target.Object);
        damageTaker.OnDeadCallback += Cleanup;
    }

    /// <summary>Hits the unit with the damage that the source had when the effect was applied.</summary>
    protected void Strike() => damageTaker.TakeHit(source, target, definition.damageType, sourceDamage);
}
