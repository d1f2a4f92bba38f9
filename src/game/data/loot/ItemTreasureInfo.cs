namespace Wallwright.Data;

/// <summary>One result of opening a package.</summary>
public class ItemTreasureInfo
{
    public BaseItem item = null!;
    public int quantity;
    public string? rarityID;
}

/// <summary>A result that knows its rarity's definition.</summary>
public sealed class EquipmentTreasureInfo : ItemTreasureInfo
{
    public ItemRarity? rarity;

    public ItemRarity? Rarity => rarity ??= GameDatabase.Instance.GetItem<ItemRarity>(rarityID);
}
