/*
 * Lengthens the burst of each target's first AttackRanged and respaces its shots, so that a burst
 * keeps to the same half second.
 */
namespace Wallwright.Progression;

/// <summary>Adds one shot to each of the heroes' bursts.</summary>
public sealed class UpgradeAbilityMultiShot : UpgradeAbilityController<UpgradeAbilityMultiShot>
{
    const float BurstSeconds = 0.5f;

    public bool canChangeTarget;

    public override void ApplyUpgrade(List<Tower> targets)
    {
        base.ApplyUpgrade(targets);
        foreach (var attack in PartsOf<AttackRanged>(targets))
        {
            attack.maxShotNumber++;
            // Needs the raised count: going from 1 shot to 2 gives 0.5 / 2 = 0.25 seconds.
            attack.shotInterval = BurstSeconds / attack.maxShotNumber;
            attack.canChangeTarget = canChangeTarget;
        }
        Log.Info("Multishot Bullet");
    }

    public override IUpgradeAbility Clone() => new UpgradeAbilityMultiShot { canChangeTarget = canChangeTarget };
}
