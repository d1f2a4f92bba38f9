/*
 * Flies at a point beyond its target and damages the allowed units it touches until its limit is
 * used up. Owner must be set before SetDamage, which takes the limit and the life span from its
 * stats, and both come before Fire. Fixed steps follow the target, if there is one, while trigger
 * contacts deal the damage.
 */
namespace Wallwright.Battle;

/// <summary>Flies through and past its target, hitting as many units as its owner's penetration allows.</summary>
public sealed class BulletBold : FlyingProjectile, ITriggerEnterHandler
{
    const float StraightRange = 10;

    /// <summary>How far it flies past its aim, as a share of the way there.</summary>
    public float penetrationRatio = 0.3f;
    public List<string> tags = [];
    public int maxTarget = 3;

    int hitCount;
    bool isHoming;

    protected override void OnEnabled() => hitCount = 0;

    public override void SetDamage(int damage)
    {
        base.SetDamage(damage);
        maxTarget = (int)Owner.GetStatValue(StatType.penetration);
        lifeTime = Owner.GetStatValue(StatType.bulletLifeTime);
    }

    public override void Fire(SceneObject target)
    {
        Launch();
        Target = target;
        isHoming = true;
        AimPast(target.Position - originPoint);
    }

    public void Fire(Vector2 direction)
    {
        Launch();
        AimPast(direction.Normalized() * StraightRange);
    }

    protected override void OnFixedStep()
    {
        DropLostTarget();
        if (Target != null)
            AimPast(Target.Position - originPoint);
        // A homing shot ends once its target is lost; one fired in a direction never had a target
        // and flies on.
        if ((isHoming && Target == null) || Fly())
            Object.Destroy();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!tags.Allows(other))
            return;

        if (other.TryGet<DamageTaker>(out var taker))
        {
            if (hitCount >= maxTarget)
                return;

            Hit(taker, damage, announceFirst: true);
            hitCount++;
        }
        if (hitCount >= maxTarget)
            Object.Destroy();
    }

    /// <summary>
    /// With a ratio of 0.3, a target 4 units away puts the aim point 5.2 from the origin. Launch
    /// must have set originPoint first.
    /// </summary>
    void AimPast(Vector2 way) => aimPoint = originPoint + way * (1 + penetrationRatio);
}
