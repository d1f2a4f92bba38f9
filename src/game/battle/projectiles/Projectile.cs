namespace Wallwright.Battle;

/// <summary>What all projectiles share: an owner, a target, and hits that are credited to the hero.</summary>
public abstract class Projectile : Component, IBullet
{
    public int damage = 1;

    /// <summary>It is destroyed at the latest this many seconds after it was fired.</summary>
    public float lifeTime = 3;
    public DamageType? damageTypeSO;

    public event Action<CharacterStatComponent, DamageTaker, float>? OnHitTarget;

    [Transient]
    public CharacterStatComponent Owner { get; set; } = null!;

    public DamageType? DamageType
    {
        get => damageTypeSO;
        set => damageTypeSO = value;
    }

    /// <summary>Null from the moment it is seen gone, so that a pooled monster is not followed into its next life.</summary>
    protected SceneObject? Target { get; set; }

    protected override void OnFrame() => DropLostTarget();

    public virtual void SetDamage(int damage) => this.damage = damage;

    public int GetDamage() => damage;

    public abstract void Fire(SceneObject target);

    public void RecordDamage(float damageValue)
    {
        if (!Owner.Exists() || Owner.unitType != UnitType.Player || LevelUpManager.IsNull)
            return;

        damage = Owner.RoundedDamage();
        if (Owner.statSettings?.towerAbility is { } hero)
            LevelUpManager.Instance.AddHeroDamage(hero.ID, damageValue);
    }

    protected void DropLostTarget()
    {
        if (Target is { IsActive: false })
            Target = null;
    }

    protected DamageTaker? TargetTaker()
    {
        DropLostTarget();
        return Target?.Get<DamageTaker>();
    }

    /// <summary>Deals a hit, and tells the listeners after it or, if asked, before.</summary>
    protected void Hit(DamageTaker taker, float baseDamage, bool announceFirst = false)
    {
        var hit = DamageCalculator.CalculateDamage(
            Hits.Record(),
            Owner,
            taker.characterStatComponent,
            damageTypeSO,
            baseDamage
        );
        if (announceFirst)
            OnHitTarget?.Invoke(Owner, taker, baseDamage);
        RecordDamage(taker.Take(hit));
        if (!announceFirst)
            OnHitTarget?.Invoke(Owner, taker, baseDamage);
    }
}
