namespace Wallwright.Data;

/// <summary>How pieces grow with their rarity, and slots with their level.</summary>
public sealed class EquipmentUpgradeConfig
{
    public EquipmentBaseStatsConfigVariable baseStatsConfigVariable = null!;

    /// <summary>The last row's top is the highest level of any gear.</summary>
    [Count(1)]
    public List<EquipmentUpgradeByRarity> equipmentUpgradeByRarities = [];

    /// <summary>A price table prices a level below its rows by its first row.</summary>
    [Count(1)]
    public List<EquipmentUpgradeOption> equipmentUpgradeOptions = [];

    /// <summary>The rarest row that the piece has reached; the last listed among equals.</summary>
    public EquipmentUpgradeByRarity? FindStatsData(CharacterEquipmentItem getItem, ItemRarity itemInfoItemRarity) =>
        Reached(getItem, itemInfoItemRarity).Reverse().MaxBy(row => row.rarity.level);

    /// <summary>The rarest row that the piece has reached; the first listed among equals.</summary>
    public EquipmentUpgradeByRarity? FindMaxStatsData(CharacterEquipmentItem baseItem, ItemRarity itemInfoItemRarity) =>
        Reached(baseItem, itemInfoItemRarity).MaxBy(row => row.rarity.level);

    public int GetMaxLevelSystem() => equipmentUpgradeByRarities[^1].maxLevel;

    IEnumerable<EquipmentUpgradeByRarity> Reached(CharacterEquipmentItem item, ItemRarity rarity) =>
        equipmentUpgradeByRarities.Where(row =>
            row.itemTier == item.equipmentSet.itemTier && row.rarity.level <= rarity.level
        );
}

public sealed class EquipmentUpgradeByRarity
{
    public ItemRarity rarity = null!;
    public ItemTier itemTier = null!;

    [Within(0, 1_000)]
    public float baseStatIncrease;

    [Within(0, 1_000)]
    public float levelIncrease;

    [AtLeast(1)]
    public int maxLevel;

    [Within(0, 100)]
    public int numberOption;
}

public sealed class EquipmentUpgradeOption : ICostRow
{
    [Within(1, 10_000)]
    public int level;

    [AtLeast(0)]
    public long goldCost;

    [AtLeast(0)]
    public long bluePrintCost;

    [Within(0, 1_000_000_000)]
    public int StatPerLevel;

    int ICostRow.Level => level;
    int ICostRow.Gold => int.CreateSaturating(goldCost);
    int ICostRow.Material => int.CreateSaturating(bluePrintCost);
}
