namespace Wallwright.Progression;

/// <summary>One small step of an ability's upgrade, which can be applied and taken back.</summary>
public interface IAbilityUpgradeController
{
    string GetIdentity();

    /// <summary>What a hero must be for the step to take effect; null where any hero will do.</summary>
    IConditionAbilityUpgrade? Condition { get; }
    IAbilityUpgradeController Clone();
    void Init(AbilityShooterRuntimeController runtime);
    void Upgrade();
    void DownGrade();
    int GetPriority();
    void OnDestroy();
    void SetPriority(int priority);
    string GetDescriptionDev();
}
