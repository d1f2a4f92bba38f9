/*
 * Widens the first AttackRangedSpread of each target by one way; with no settings to carry, the
 * inherited Clone is enough.
 */
namespace Wallwright.Progression;

/// <summary>Adds one projectile to the heroes' fan.</summary>
public sealed class UpgradeAbilitySpreadShot : UpgradeAbilityController<UpgradeAbilitySpreadShot>
{
    public override void ApplyUpgrade(List<Tower> targets)
    {
        base.ApplyUpgrade(targets);
        foreach (var attack in PartsOf<AttackRangedSpread>(targets))
            attack.waysCount++;
        Log.Info("SpreadShot Bullet");
    }
}
