namespace Vexa.DataModels;

/// <summary>An item as the shell's configuration describes it.</summary>
public class Item
{
    [Within(0, 1_000_000)]
    public int itemID;
    public string itemType = "";
    public string description = "";

    public Item() { }

    protected Item(Item config) =>
        (itemID, itemType, description) = (config.itemID, config.itemType, config.description);

    /// <summary>Also takes the kind's description, if the item has none of its own.</summary>
    public void SetType(string type)
    {
        itemType = type;
        if (string.IsNullOrEmpty(description) && ListItemConfig.Find(type) is { } config)
            description = config.description;
    }
}

public sealed class ItemGold(Item config) : Item(config);

public sealed class ItemExp(Item config) : Item(config);

/// <summary>The description of every kind of item.</summary>
public sealed class ListItemConfig
{
    public List<Item> itemConfigs = [];

    public Item? Get(int itemID) => itemConfigs.Find(item => item.itemID == itemID);

    public Item? Get(string type) => itemConfigs.Find(item => item.itemType == type);

    internal static Item? Find(string type) => LocalDataManager.GetInstance().GetData<ListItemConfig>()?.Get(type);
}
