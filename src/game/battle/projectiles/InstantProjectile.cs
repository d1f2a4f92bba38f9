namespace Wallwright.Battle;

/// <summary>A strike that appears on its target at once and hurts in pulses.</summary>
public abstract class InstantProjectile : Projectile
{
    /// <summary>The wait before each pulse.</summary>
    public float[] delaysBeforeDamage = [0.5f];
    public SceneObject? effectPrefab;
    public float effectDuration = 0.75f;
    public SoundClip? sfx;

    public override void Fire(SceneObject target)
    {
        Get<SpriteRenderer>()?.Enabled = false;
        Target = target;
        Object.DestroyAfter(lifeTime);
        Object.Position = target.Position;
        if (effectPrefab != null)
            EffectPool.Despawn(EffectPool.Spawn(effectPrefab, Object.Position), effectDuration);
        EventManager.TriggerEvent("ActionStart", Object);
        StartRoutine(Pulses());
    }

    /// <summary>Deals one pulse's hits. False drops its sound and all later pulses.</summary>
    protected abstract bool Pulse();

    IEnumerator<Wait> Pulses()
    {
        foreach (var delay in delaysBeforeDamage)
        {
            yield return Wait.Seconds(delay);
            if (!Pulse())
                yield break;
            UnitSounds.Play(sfx);
        }
        Object.Destroy();
    }
}
