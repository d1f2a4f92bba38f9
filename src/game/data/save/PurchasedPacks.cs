namespace Wallwright.Data;

/// <summary>The ids of packs that were bought, each once.</summary>
public abstract class PurchasedPacks
{
    public List<string> IDsPurchased = [];

    public bool CheckPurchasedById(string id) => IDsPurchased.Contains(id);

    public void AddId(string id)
    {
        if (!CheckPurchasedById(id))
            IDsPurchased.Add(id);
    }
}

public sealed class IapPackDataSave : PurchasedPacks;

public sealed class GemShopDataSave : PurchasedPacks;
