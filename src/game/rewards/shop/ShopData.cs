namespace Vuvedi.UI;

/// <summary>All that the shop sells, in the order of display.</summary>
public sealed class ShopData
{
    public List<ShopGroupData> shopDatas = [];

    public ShopGroupData? FindGroup(string id) => shopDatas.Find(group => group.idShopGroupData == id);

    public Pack? FindPack(string groupId, int index) => FindGroup(groupId)?.packs.ElementAtOrDefault(index);
}

/// <summary>A titled row of packs.</summary>
public class ShopGroupData
{
    public string idShopGroupData = "";

    [Within(0, 1_000_000)]
    public int id;

    /// <summary>Shown when "Shop/" and the key have no translation.</summary>
    public string title = "";
    public List<Pack> packs = [];
}

/// <summary>The packs of the daily shop.</summary>
public sealed class DailyShopData : ShopGroupData;
