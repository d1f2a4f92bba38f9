namespace Wallwright.Battle;

/// <summary>Turns a unit's wish to attack into timed hits.</summary>
public class Attack : Component
{
    protected const string AttackTrigger = "attack";

    public int damage = 1;
    public float cooldown = 1;

    /// <summary>Seconds from the start of the animation to the hit or the first shot.</summary>
    public float fireDelay;
    public SoundClip? sfx;
    public CharacterStatComponent charStats = null!;

    /// <summary>A melee attack fires the first of these instead of hitting.</summary>
    public List<SceneObject> subBullets = [];
    public Animator? anim;

    protected override void OnWake() => anim ??= Object.GetInParents<Animator>();

    protected override void OnDestroyed() => StopRoutines();

    /// <summary>Fires if the cooldown has run out.</summary>
    public virtual void TryAttack(SceneObject target) { }

    /// <summary>Fires whatever the cooldown says.</summary>
    public virtual void Fire(SceneObject? target) { }

    public virtual void RecordDamage() { }

    protected void TakeDamageStat()
    {
        if (charStats.Exists())
            damage = charStats.RoundedDamage();
    }

    /// <summary>Gives a new projectile its owner and damage. Null if the object is no projectile.</summary>
    protected IBullet? Load(SceneObject projectile)
    {
        if (!projectile.TryGet<IBullet>(out var bullet))
            return null;

        TakeDamageStat();
        RecordDamage();
        bullet.Owner = charStats;
        bullet.SetDamage(damage);
        return bullet;
    }
}
