/*
 * Passes Init, ApplyUpgrade and Clone on to a list of child effects, each of which keeps its own
 * count.
 */
namespace Wallwright.Progression;

/// <summary>Several effects as one. Those that do not stack are applied only the first time.</summary>
public sealed class UpgradeTowerAND : UpgradeAbilityController<UpgradeTowerAND>
{
    public List<IUpgradeAbility> upgrades = [];

    public override void Init(ReceiveUpgrade receiver)
    {
        base.Init(receiver);
        foreach (var upgrade in upgrades)
            upgrade.Init(receiver);
    }

    public override void ApplyUpgrade(List<Tower> targets)
    {
        base.ApplyUpgrade(targets);
        foreach (var upgrade in upgrades)
        {
            // A child's own count is 0 until its first application, so a non-stacking one is
            // skipped from then on.
            if (upgrade.canStack || upgrade.stack <= 0)
                upgrade.ApplyUpgrade(targets);
        }
    }

    public override IUpgradeAbility Clone() =>
        new UpgradeTowerAND { upgrades = upgrades.ConvertAll(upgrade => upgrade.Clone()) };
}
