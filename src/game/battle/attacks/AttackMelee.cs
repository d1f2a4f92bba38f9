namespace Wallwright.Battle;

/// <summary>A blow that lands on the target after the fire delay.</summary>
public class AttackMelee : Attack
{
    public DamageType? damageType;
    public string overrideAnimTrigger = "";

    /// <summary>Where a sub-bullet appears; the attack's own position if unset.</summary>
    public SceneObject? impactPoint;

    float cooldownCounter;

    protected override void OnWake()
    {
        base.OnWake();
        cooldownCounter = cooldown;
    }

    protected override void OnFixedStep()
    {
        if (cooldownCounter < cooldown)
            cooldownCounter += Clock.FixedStep;
    }

    public override void TryAttack(SceneObject target)
    {
        if (cooldownCounter < cooldown)
            return;

        cooldownCounter = 0;
        Fire(target);
    }

    public override void Fire(SceneObject? target)
    {
        if (target.Exists())
            StartRoutine(Swing(target));
    }

    /// <summary>Fires a projectile at the attacker itself, so that an area projectile hits all around it.</summary>
    public virtual void ShotSubBullet(SceneObject bulletPrefab) =>
        Load(bulletPrefab.Spawn((impactPoint ?? Object).Position, Object.Rotation))?.Fire(Object);

    IEnumerator<Wait> Swing(SceneObject target)
    {
        anim?.SetTrigger(overrideAnimTrigger.Length > 0 ? overrideAnimTrigger : AttackTrigger);
        yield return Wait.Seconds(fireDelay);
        if (!target.Exists())
            yield break;

        if (subBullets.Count > 0)
            ShotSubBullet(subBullets[0]);
        else
            Strike(target);
        UnitSounds.PlayAttack(sfx);
    }

    void Strike(SceneObject target)
    {
        // Monsters keep the damage of their template.
        if (charStats.unitType == UnitType.Player)
            TakeDamageStat();
        RecordDamage();
        target.Get<DamageTaker>()?.TakeHit(charStats, damageType, damage);
    }
}
