/*
 * Joins conditions into one by asking them in list order with the same runtime, stopping once the
 * answer is settled.
 */
namespace Wallwright.Progression;

/// <summary>How several conditions are joined.</summary>
public enum MultiConditionOperator
{
    AND,
    OR,
}

/// <summary>All, or any, of several conditions.</summary>
public sealed class MultiConditionAbilityUpgrade : RuntimeCondition
{
    public MultiConditionOperator evalOperator;
    public List<IConditionAbilityUpgrade> conditionAbilityUpgrades = [];

    /// <summary>
    /// An empty list passes under AND and fails under OR, as All and Any do.
    /// </summary>
    public override bool IsCanUpgrade(AbilityShooterRuntimeController? runtime) =>
        evalOperator == MultiConditionOperator.OR
            ? conditionAbilityUpgrades.Any(condition => condition.IsCanUpgrade(runtime))
            : conditionAbilityUpgrades.All(condition => condition.IsCanUpgrade(runtime));
}
