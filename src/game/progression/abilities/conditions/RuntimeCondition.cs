/*
 * Leaves the runtime test to subclasses and refuses in the hero overload, which has no upgrades to
 * look at.
 */
namespace Wallwright.Progression;

/// <summary>A condition on a running ability. No hero meets it.</summary>
public abstract class RuntimeCondition : IConditionAbilityUpgrade
{
    public abstract bool IsCanUpgrade(AbilityShooterRuntimeController? runtime);

    public bool IsCanUpgrade(TowerAbilitySO? hero) => false;

    public IConditionAbilityUpgrade Clone() => Copier.DeepCopy(this);

    /// <summary>
    /// A missing link yields an empty list, so callers need no null check.
    /// </summary>
    protected static List<AbilityUpgrade?> TakenUpgrades(AbilityShooterRuntimeController? runtime) =>
        runtime?.AbilityShooterController?.AbilityUpgrades ?? [];
}
