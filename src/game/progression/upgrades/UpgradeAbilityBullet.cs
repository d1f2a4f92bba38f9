/*
 * Points the first AttackRanged on or below each target at bulletPrefab; targets without one are
 * passed over.
 */
namespace Wallwright.Progression;

/// <summary>Swaps the heroes' projectile.</summary>
public sealed class UpgradeAbilityBullet : UpgradeAbilityController<UpgradeAbilityBullet>
{
    public SceneObject bulletPrefab = null!;

    public override void ApplyUpgrade(List<Tower> targets)
    {
        base.ApplyUpgrade(targets);
        foreach (var attack in PartsOf<AttackRanged>(targets))
            attack.arrowPrefab = bulletPrefab;
        Log.Info("Change Bullet");
    }

    /// <summary>
    /// The base Clone would give a blank effect without the prefab.
    /// </summary>
    public override IUpgradeAbility Clone() => new UpgradeAbilityBullet { bulletPrefab = bulletPrefab };
}
