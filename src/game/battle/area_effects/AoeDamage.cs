namespace Wallwright.Battle;

/// <summary>Splash damage. It hits the projectile's own target again and earns the hero no credit.</summary>
public sealed class AoeDamage : Detonation
{
    /// <summary>The share of the projectile's damage that each unit takes.</summary>
    public float aoeDamageRate = 1;
    public SceneObject? explosion;
    public float explosionDuration = 1;
    public DamageType? damageType;
    public CastEffect? castEffect;

    IBullet? bullet;

    public AoeDamage() => radius = 0.3f;

    protected override void OnWake() => bullet = Get<IBullet>();

    protected override void Affect(SceneObject unit)
    {
        if (bullet?.Owner is not { } owner || !unit.TryGet<DamageTaker>(out var taker))
            return;

        taker.TakeHit(owner, damageType, MathF.Ceiling(aoeDamageRate * bullet.GetDamage()));
        castEffect?.CastEffectToTarget(owner, taker, bullet.GetDamage());
    }

    protected override void ShowBlast() => Show(explosion, explosionDuration);
}
