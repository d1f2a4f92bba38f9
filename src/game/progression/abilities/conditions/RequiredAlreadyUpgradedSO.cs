namespace Wallwright.Progression;

/// <summary>Asks that an upgrade was taken, or that it was not.</summary>
public sealed class RequiredAlreadyUpgradedSO : RuntimeCondition
{
    public AbilityUpgrade? abilityUpgrade;
    public bool needExists;

    public override bool IsCanUpgrade(AbilityShooterRuntimeController? runtime) =>
        TakenUpgrades(runtime).Contains(abilityUpgrade) == needExists;
}
