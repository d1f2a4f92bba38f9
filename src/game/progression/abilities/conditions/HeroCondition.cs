namespace Wallwright.Progression;

/// <summary>A condition on the hero. For a running ability, that is the hero on its stat holder's sheet.</summary>
public abstract class HeroCondition : IConditionAbilityUpgrade
{
    public bool IsCanUpgrade(AbilityShooterRuntimeController? runtime) =>
        runtime?.StatsHolder?.statSettings?.towerAbility is { } hero && IsCanUpgrade(hero);

    public abstract bool IsCanUpgrade(TowerAbilitySO? hero);

    public IConditionAbilityUpgrade Clone() => Copier.DeepCopy(this);
}
