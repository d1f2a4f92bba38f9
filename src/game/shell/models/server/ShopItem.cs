/*
 * Carries the shop's offers from the server: ShopData lists ShopItem entries, with rewards as
 * RewardItem objects and a price that may be null, so check it before reading currency or amount.
 */
namespace Vexa.DataModels;

/// <summary>An offer as the game server sends it.</summary>
public sealed class ShopItem
{
    [JsonKey("_id")]
    public string id = "";
    public string key = "";
    public string type = "";
    public string group = "";
    public string source = "";
    public string title = "";
    public string prefab = "";
    public int quality;
    public ItemPrice? price;
    public List<RewardItem> reward = [];
}

public sealed class ItemPrice
{
    public string currency = "";
    public float amount;
    public float amountTag;
}

public sealed class ShopData
{
    public List<ShopItem> shops = [];
}
