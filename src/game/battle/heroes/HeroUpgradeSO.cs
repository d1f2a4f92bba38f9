/*
 * Holds one growth step as plain data: the required level, two costs, stat modifiers and an
 * optional ability.
 */
namespace Wallwright.Battle;

/// <summary>One purchasable step of a hero's growth.</summary>
public sealed class HeroUpgradeSO : BaseAbstractItem
{
    [Within(0, 10_000)]
    public int requireLevel;

    [AtLeast(0)]
    public int upgradeCost;

    [AtLeast(0)]
    public int shardCost;
    public List<StatModifier> statModifiers = [];
    public bool hasUpgradeAbility;
    public AbilityItem? upgradeAbility;
}
