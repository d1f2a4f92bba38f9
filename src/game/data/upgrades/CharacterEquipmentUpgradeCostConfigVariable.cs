namespace Wallwright.Data;

/// <summary>What it costs to level a single piece of equipment.</summary>
public sealed class CharacterEquipmentUpgradeCostConfigVariable : Variable<CharacterEquipmentUpgradeCostConfig>
{
    public List<ItemAndQuantity> GetListPrice(CharacterEquipmentSlot equipmentSlot, int level) =>
        Value.lstCost.PriceAt(level, equipmentSlot.upgradeMaterial);

    public List<ItemAndQuantity>? GetListPriceFromAndToLevel(CharacterEquipmentSlot equipmentSlot, int from, int to) =>
        Value.lstCost.PriceBetween(from, to, equipmentSlot.upgradeMaterial);

    /// <summary>Each step takes the next of the rows from the current level on, and the last of them once they run out.</summary>
    public int GetMaxLevelCanUpgrade(CharacterEquipmentSlot equipmentSlot, int currentLevel, int maxLevel)
    {
        var ahead = Value.lstCost.FindAll(row => row.level >= currentLevel);
        return CostTable.HighestAffordable(
            currentLevel,
            maxLevel,
            equipmentSlot.upgradeMaterial,
            level => ahead.ElementAtOrDefault(level - currentLevel) ?? Value.lstCost[^1]
        );
    }
}

public sealed class CharacterEquipmentUpgradeCostConfig
{
    /// <summary>A level past the rows costs what the last row does.</summary>
    [Count(1)]
    public List<CharacterEquipmentUpgradeCost> lstCost = [];
}

public sealed class CharacterEquipmentUpgradeCost : ICostRow
{
    [Within(1, 10_000)]
    public int level;

    [AtLeast(0)]
    public int goldRequired;

    [AtLeast(0)]
    public int blueprintRequired;

    int ICostRow.Level => level;
    int ICostRow.Gold => goldRequired;
    int ICostRow.Material => blueprintRequired;
}
