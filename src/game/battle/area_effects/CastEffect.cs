namespace Pellin.Scripts.Gameplay.Bullets;

/// <summary>Puts a status effect on every unit that a projectile hits, unless the unit is immune.</summary>
public sealed class CastEffect : Component
{
    public SceneObject? bulletObject;
    public StatusEffectItem DotEffectSO = null!;

    IBullet? bullet;

    protected override void OnWake() => bullet = bulletObject?.Get<IBullet>();

    protected override void OnEnabled() => bullet?.OnHitTarget += CastEffectToTarget;

    protected override void OnDisabled() => bullet?.OnHitTarget -= CastEffectToTarget;

    public void CastEffectToTarget(CharacterStatComponent owner, DamageTaker damageTaker, float damage)
    {
        // A unit that the hit has just sent to its pool would carry the effect into its next life.
        if (damageTaker.Object.IsActive && !IsImmune(damageTaker.characterStatComponent))
            damageTaker.statusEffectManager?.ApplyEffect(DotEffectSO, owner, damageTaker);
    }

    bool IsImmune(CharacterStatComponent? stats) =>
        stats != null
        && DotEffectSO.damageType is { } type
        && (
            Maths.NearlyEqual(stats.GetStatValue(type.statImmu), 1)
            || Maths.NearlyEqual(stats.GetStatValue(StatType.Invulnerable), 1)
        );
}
