/*
 * Holds rows that pair a rarity tier and a rarity, either of which may be null, with a growth per
 * level and a level cap of at least 1.
 */
namespace Wallwright.Data;

/// <summary>Growth and level caps by rarity.</summary>
public sealed class CharacterEquipmentRarityIncreaseConfig
{
    public List<CharacterEquipmentRarityIncrease> equipmentRarityIncreases = [];
}

public sealed class CharacterEquipmentRarityIncrease
{
    public ItemRarityTier? itemRarityTier;
    public ItemRarity? itemRarity;
    public float percentPerLevel;

    [AtLeast(1)]
    public int maxLevel;
}

public sealed class EquipmentDataConfig;

public sealed class StatSelectorModifer;

public sealed class GemEquipmentSlots : ConfigAsset;
