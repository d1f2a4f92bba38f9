/*
 * Damages up to maxTarget monsters in a circle round itself per pulse and fires a sub-bullet at
 * each one hit.
 */
namespace Wallwright.Battle;

/// <summary>Strikes the monsters in a circle and fires a further projectile at each.</summary>
public sealed class BulletInstantWithSubBullet : InstantProjectile
{
    public float radius = 1;
    public int maxTarget = 5;
    public SceneObject? subBulletPrefab;

    protected override bool Pulse()
    {
        using var _ = Scratch<Collider>.Borrow(out var found);
        Physics.InCircle(Object.Position, radius, found);
        var hitCount = 0;
        foreach (var collider in found)
        {
            // With maxTarget 5, any collider left after the fifth hit ends this pulse and all
            // later ones; if none is left, they go on.
            if (hitCount >= maxTarget)
                return false;
            if (!collider.Object.IsMonster() || !collider.TryGet<DamageTaker>(out var taker))
                continue;

            Hit(taker, damage);
            Splinter(taker.Object);
            hitCount++;
        }
        return true;
    }

    void Splinter(SceneObject unit)
    {
        if (subBulletPrefab?.Spawn(unit.Position, unit.Rotation).Get<IBullet>() is not { } splinter)
            return;

        // Owner comes first because SetDamage may read the owner's stats, as BulletBold's does.
        splinter.Owner = Owner;
        splinter.SetDamage(damage);
        splinter.Fire(unit);
    }
}
