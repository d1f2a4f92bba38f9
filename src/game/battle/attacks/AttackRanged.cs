/*
 * Paces a ranged weapon by a cooldown and runs each burst as a routine. TryAttack checks and
 * resets the cooldown, then Fire starts Burst, which plays the animation, waits out the fire delay
 * and calls ShotBullet for each shot. ShotBullet is virtual, so a subclass can change what a
 * single shot is and keep the timing. While enabled, the attack also listens to the stats of its
 * owner, which alter its cooldown and scale.
 */
namespace Wallwright.Battle;

/// <summary>Fires bursts of projectiles. Ability cards change its projectile, its burst and, by stats, its pace and reach.</summary>
public class AttackRanged : Attack
{
    public SceneObject arrowPrefab = null!;
    public SceneObject firePoint = null!;
    public bool targetSelf;

    /// <summary>Shots to a burst.</summary>
    public int maxShotNumber = 1;

    /// <summary>Picks a random unit in range between the shots of a burst.</summary>
    public bool canChangeTarget;
    public float shotInterval;

    /// <summary>Makes new projectiles children of the fire point.</summary>
    public bool needParent;
    public CircleCollider? circleCollider;
    public LayerMask layerAllow;

    float cooldownCounter;
    /// <summary>
    /// The scale at waking. Body scale is applied to this and not to the present scale, so repeated
    /// changes do not compound, and a stat of 0 restores it.
    /// </summary>
    Vector2 baseScale;

    /// <summary>The cooldown in force.</summary>
    public float cooldownModified { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        // The counter starts full, so the first attack need not wait.
        cooldownCounter = cooldownModified = cooldown;
        baseScale = Object.LocalScale;
    }

    protected override void OnEnabled() => charStats.OnStatChanged += CheckStatChange;

    protected override void OnDisabled() => charStats.OnStatChanged -= CheckStatChange;

    protected override void OnFixedStep()
    {
        if (cooldownCounter < cooldownModified)
            cooldownCounter += Clock.FixedStep;
    }

    public override void TryAttack(SceneObject target)
    {
        if (cooldownCounter < cooldownModified)
            return;

        cooldownCounter = 0;
        Fire(target);
    }

    public override void Fire(SceneObject? target) => Fire(target, arrowPrefab);

    public void Fire(SceneObject? target, SceneObject? bulletPrefab)
    {
        if (target.Exists() && bulletPrefab.Exists())
            StartRoutine(Burst(target, bulletPrefab));
    }

    public virtual void ShotBullet(SceneObject target, SceneObject bulletPrefab)
    {
        var projectile = bulletPrefab.Spawn(firePoint.Position, firePoint.Rotation);
        if (needParent)
            projectile.SetParent(firePoint);
        // Load reads the damage stat for each shot, so a change during a burst counts for the
        // shots that follow. An object that is no projectile is spawned but not fired.
        Load(projectile)?.Fire(targetSelf ? Object : target);
    }

    /// <summary>A random unit in range, which may be the present target.</summary>
    public SceneObject? GetOtherTarget()
    {
        // Only the radius and scale of the collider are used. If it sits on this object, body
        // scale widens the search too: a radius of 4 at scale 1.5 reaches 6.
        circleCollider ??= Require<CircleCollider>();
        using var _ = Scratch<Collider>.Borrow(out var found);
        Physics.InCircle(
            Object.Position,
            circleCollider.Radius * circleCollider.Object.LocalScale.X,
            found,
            layerAllow
        );
        return found.Count == 0 ? null : Rng.Game.Pick(found).Object;
    }

    void CheckStatChange(StatType stat)
    {
        if (stat == StatType.atkSpeed)
        {
            // The stat multiplies the cooldown: less is faster.
            cooldownModified = charStats.GetStatValue(stat) * cooldown;
            // The wait starts over at each change: a cooldown of 2 with a stat of 0.5 allows the
            // next attack 1 second from now.
            cooldownCounter = 0;
        }
        else if (stat == StatType.bodyScale)
            Object.LocalScale = baseScale * (1 + charStats.GetStatValue(stat));
    }

    IEnumerator<Wait> Burst(SceneObject target, SceneObject bulletPrefab)
    {
        if (anim is { HasClips: true })
        {
            anim.ResetTrigger(AttackTrigger);
            yield return Wait.EndOfFrame;
            anim.SetTrigger(AttackTrigger);
        }
        yield return Wait.Seconds(fireDelay);
        if (!target.Exists())
            yield break;

        for (var shot = 0; shot < maxShotNumber; shot++)
        {
            if (!target.Exists())
                yield break;

            ShotBullet(target, bulletPrefab);
            yield return Wait.Seconds(shotInterval);
            if (!canChangeTarget || GetOtherTarget() is not { } other)
                continue;
            if (other == target)
                break;
            target = other;
        }
        // The pause also follows the last shot, so 3 shots 0.2 seconds apart sound 0.6 seconds
        // after the first. A burst that loses its target before a shot ends without the sound.
        UnitSounds.PlayAttack(sfx);
    }
}
