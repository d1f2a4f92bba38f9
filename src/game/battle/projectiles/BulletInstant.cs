namespace Wallwright.Battle;

/// <summary>Strikes the units in a circle around its target.</summary>
public sealed class BulletInstant : InstantProjectile
{
    /// <summary>A unit with another tag takes a hit of 0, which still counts towards <see cref="maxTarget"/>.</summary>
    public List<string> tags = [];
    public LayerMask layerAllow;
    public float radius = 1;
    public int maxTarget = 5;

    protected override bool Pulse()
    {
        using var _ = Scratch<Collider>.Borrow(out var found);
        Physics.InCircle(Object.Position, radius, found, layerAllow);
        var hitCount = 0;
        foreach (var collider in found)
        {
            if (hitCount >= maxTarget)
                return false;
            if (!collider.TryGet<DamageTaker>(out var taker))
                continue;

            Hit(taker, tags.Allows(collider) ? damage : 0);
            hitCount++;
        }
        return true;
    }
}
