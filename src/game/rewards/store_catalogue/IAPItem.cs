namespace Wallwright.Rewards;

/// <summary>A cost that stands for a product of the store catalogue.</summary>
public interface IStoreProduct
{
    string IdProduct { get; }
}

/// <summary>One product of the store catalogue.</summary>
public sealed class IAPItem
{
    public string IdProduct = "";
    public string key = "";

    [Within(0, 1_000_000)]
    public float priceReal;
    public string typeIAP = "";

    /// <summary>Item names with their amounts: "gem;500|gold;2000".</summary>
    public string rewards = "";

    [Within(0, 1_000_000)]
    public float price;

    /// <summary>A fraction: 0.2 is 20% off.</summary>
    [Within(0, 1)]
    public float discount;
    public string packID = "";
    public bool isFirstTimeDouble;
}

/// <summary>The store catalogue.</summary>
public sealed class ListIAPItem
{
    public List<IAPItem> items = [];

    public ListReward? GetRewardIndex(int index) => items.Count == 0 ? null : new();
}
