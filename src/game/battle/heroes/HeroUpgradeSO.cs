namespace Wallwright.Battle;

/// <summary>One purchasable step of a hero's growth.</summary>
public sealed class HeroUpgradeSO : BaseAbstractItem
{
    public int requireLevel;
    public int upgradeCost;
    public int shardCost;
    public List<StatModifier> statModifiers = [];
    public bool hasUpgradeAbility;
    public AbilityItem? upgradeAbility;
}
