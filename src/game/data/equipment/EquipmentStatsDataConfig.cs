namespace Wallwright.Data;

/// <summary>The extra stats that a piece gains at each rarity tier.</summary>
public sealed class EquipmentStatsDataConfig
{
    public List<EquipmentStatsData> equipmentStatsData = [];

    /// <summary>The rows that the piece has reached at that rarity.</summary>
    public List<EquipmentStatsData> FindStatsData(CharacterEquipmentItem getItem, ItemRarity itemInstanceItemRarity) =>
        FindAllStatsData(getItem).FindAll(row => row.rarityTier.tierLevel <= itemInstanceItemRarity.level);

    public List<EquipmentStatsData> FindAllStatsData(CharacterEquipmentItem getItem) =>
        equipmentStatsData.FindAll(row => row.characterEquipmentItem == getItem);

    public EquipmentStatsData? FindStatData(CharacterEquipmentItem getItem, int rarityTierLevel) =>
        FindAllStatsData(getItem).Find(row => row.rarityTier.tierLevel == rarityTierLevel);
}

public sealed class EquipmentStatsData
{
    public CharacterEquipmentItem characterEquipmentItem = null!;
    public ItemRarityTier rarityTier = null!;
    public StatModifier? statModifier;
    public ValueModified? valueModified;
    public EffectItem? effectItems;
}
