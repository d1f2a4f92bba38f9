/*
 * Hits its target on each pulse, and lets the pulses run on without one.
 */
namespace Wallwright.Battle;

/// <summary>Strikes its target alone.</summary>
public sealed class BulletInstantSingleTarget : InstantProjectile
{
    protected override bool Pulse()
    {
        if (TargetTaker() is { } taker)
            Hit(taker, damage);
        return true;
    }
}
