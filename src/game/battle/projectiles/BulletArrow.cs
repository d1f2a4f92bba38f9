namespace Wallwright.Battle;

/// <summary>Homes in on its target and hits it on arrival.</summary>
public sealed class BulletArrow : FlyingProjectile
{
    /// <summary>Leaves all the harm to an <see cref="AoeDamage"/> on the same object.</summary>
    public bool aoeDamageOnly;

    public BulletArrow() => ballisticOffset = 0.5f;

    public override void Fire(SceneObject target)
    {
        Launch();
        Target = target;
        aimPoint = target.Position;
    }

    protected override void OnFixedStep()
    {
        DropLostTarget();
        aimPoint = Target?.Position ?? aimPoint;
        if (!Fly())
            return;

        if (!aoeDamageOnly && TargetTaker() is { } taker)
            Hit(taker, damage);
        Object.Destroy();
    }
}
