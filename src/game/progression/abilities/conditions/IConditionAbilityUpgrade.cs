namespace Wallwright.Progression;

/// <summary>Decides whether a bonus applies: to a running ability, or to a hero.</summary>
public interface IConditionAbilityUpgrade
{
    bool IsCanUpgrade(AbilityShooterRuntimeController? runtime);
    bool IsCanUpgrade(TowerAbilitySO? hero);
    IConditionAbilityUpgrade Clone();
}
