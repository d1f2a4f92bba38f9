namespace Vexa.Data;

/// <summary>The items and gems in the shell's record.</summary>
public sealed class Inventory
{
    [JsonKey("owned_items")]
    public List<InventoryItem> OwnedItems = [];

    [JsonKey("owned_gems")]
    public List<InventoryItem> OwnedGems = [];
}

public sealed class InventoryItem
{
    [JsonKey("item_id")]
    public string ID = "";

    [JsonKey("quantity")]
    public int Quantity;
}
