namespace Wallwright.Board;

/// <summary>What a block material does to a wall, and to the hero who stands on it.</summary>
public sealed class WallUnitEffect : BaseItem
{
    public List<StatModifier> listModifiers = [];
    public SceneObject? vfxPrefab;
    public ItemRarity? itemRarity;

    /// <summary>The tint of the stone.</summary>
    public Color color = Color.White;

    /// <summary>Which heroes get the bonus; all of them when unset.</summary>
    public IConditionAbilityUpgrade? conditionUpgrade;

    public bool CanUpgrade(CharacterStatComponent? stat) =>
        conditionUpgrade == null
        || (stat?.statSettings?.towerAbility is { } hero && conditionUpgrade.IsCanUpgrade(hero));
}
