namespace Vuvedi.UI;

/// <summary>Which look of the equipment card each range of rarities has.</summary>
public sealed class ItemRarityLevelUIConfig
{
    public List<ItemRarityLevelConfig> rarityLevelConfigs = [];

    public ItemRarityLevelConfig? FindConfigRarityLevel(ItemRarity rarity) =>
        rarityLevelConfigs.FindLast(config => config.itemRarity.level <= rarity.level);
}

/// <summary>The look of the rarities from <see cref="itemRarity"/> upwards.</summary>
public sealed class ItemRarityLevelConfig
{
    public ItemRarity itemRarity = null!;

    [Within(-1, 100)]
    public int baseLevel;
    public string stateNameFormat = "";

    /// <summary>The rank within this look: the number after the plus.</summary>
    public int GetActualLevel(ItemRarity rarity) =>
        baseLevel switch
        {
            0 => rarity.level,
            -1 => 0,
            _ => rarity.level % baseLevel,
        };
}
