namespace Wallwright.Battle;

/// <summary>Anything that an attack fires. Set <see cref="Owner"/>, then the damage, then fire.</summary>
public interface IBullet
{
    CharacterStatComponent Owner { get; set; }
    DamageType? DamageType { get; set; }

    /// <summary>Raised for every hit with the owner, the unit hit and the base damage.</summary>
    event Action<CharacterStatComponent, DamageTaker, float>? OnHitTarget;

    void SetDamage(int damage);
    int GetDamage();
    void Fire(SceneObject target);

    /// <summary>Credits a hit to the hero that owns the projectile.</summary>
    void RecordDamage(float damageValue);
}
