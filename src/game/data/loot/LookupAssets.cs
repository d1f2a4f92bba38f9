namespace Vuvedi.SO_Data;

/// <summary>Rarities by rank, apart from the table that the game database uses.</summary>
public sealed class ItemRarityConfig : ConfigAsset
{
    public Dictionary<int, ItemRarity> dictionary = [];
}

/// <summary>Equipment packages, apart from the list that the game database uses.</summary>
public sealed class EquipmentRandomSO : ConfigAsset
{
    public List<ItemPackage> list = [];
}
