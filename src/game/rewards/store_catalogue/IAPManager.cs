/*
 * Answers questions about store products by looking them up by id in the catalogue: price texts,
 * discount and rewards. Rewards are parsed from the product's text into reward objects, doubled
 * where a first purchase earns it. One instance serves the game; the first to wake registers
 * itself, and an unknown id gives an empty or zero answer rather than an error.
 */
using System.Globalization;

namespace Wallwright.Rewards;

/// <summary>Reads the store catalogue: what a product costs and what it gives. It sells nothing itself.</summary>
public sealed class IAPManager : Component
{
    public ListIAPItemVariable? listIAPItemVariable;
    public BaseItemNameConfig itemNameConfig = null!;

    /// <summary>Shows the catalogue's own prices.</summary>
    public bool isTestIAP;

    static readonly RunLocal<IAPManager?> current = new();

    public static IAPManager? instance
    {
        get => current.Value.OrNull();
        private set => current.Value = value;
    }

    /// <summary>The amount as the first culture that uses the currency writes it.</summary>
    public static string FormatCurrency(decimal amount, string isoCurrencyCode)
    {
        CultureInfo? culture = null;
        try
        {
            // RegionInfo throws an ArgumentException for a culture it cannot tie to a region. That
            // ends the search with no culture found, and the amount is then written in the
            // invariant format with its generic currency sign.
            culture = Array.Find(
                CultureInfo.GetCultures(CultureTypes.SpecificCultures),
                candidate => candidate.Name != "" && new RegionInfo(candidate.Name).ISOCurrencySymbol == isoCurrencyCode
            );
        }
        catch (ArgumentException error)
        {
            Log.Error("Error formatting currency: " + error.Message);
        }

        return amount.ToString("C", culture ?? CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Two decimals and a point whatever the player's culture: 4.5 gives "$4.50".
    /// </summary>
    public static string ChangeNumberInPriceLocal(string idStore, float multiplier, float priceDolar) =>
        "$" + priceDolar.ToString("F2", CultureInfo.InvariantCulture);

    public string GetPriceStringById(string id) =>
        isTestIAP && Find(id) is { } product ? $"{(decimal)product.price:C}" : "";

    public float GetDiscountbyId(string id) => Find(id)?.discount ?? 0;

    /// <summary>The price before the discount.</summary>
    public string GetPriceRealStringById(string id)
    {
        if (Find(id) is not { } product)
            return "";

        // Dividing by the share still paid undoes the discount: a price of 8 at 0.2 off gives 8 /
        // 0.8 = 10. A discount of 1 leaves a share of zero, so the price is then used undivided.
        decimal paidShare = 1 - (decimal)product.discount;
        decimal price = isTestIAP ? (decimal)product.price : 0;
        return $"{(paidShare == 0 ? price : price / paidShare):C}";
    }

    public List<IReward> GetRewardFromID(string idProduct)
    {
        if (Find(idProduct) is not { } product)
            return [];

        // Only reads the purchase record; the pack is entered there when the claim button grants
        // it.
        bool doubled = product.isFirstTimeDouble && !Profile.Data.GemShopDataSave.CheckPurchasedById(product.packID);
        List<IReward> rewards = [];
        foreach (string entry in product.rewards.Split('|'))
        {
            // An entry that is not exactly a name and a whole number is skipped, and the rest
            // still count. With doubling, "gem;500|gold;2000" gives 1000 and 4000.
            if (
                entry.Split(';') is [var name, var number]
                && int.TryParse(number, CultureInfo.InvariantCulture, out int amount)
            )
                rewards.Add(RewardOf(itemNameConfig.GetItemFromName(name), doubled ? 2 * amount : amount));
        }

        return rewards;
    }

    public List<IReward> RewardExtractFromId(string idProduct) =>
        Vuvedi.Core.LogicUtils.GetRewardExtracts(GetRewardFromID(idProduct));

    protected override void OnWake()
    {
        // A later instance destroys its whole object, along with any other components on it.
        if (instance == null)
            instance = this;
        else
            Object.Destroy();
    }

    /// <summary>
    /// A name with no matching item still yields a reward, an empty one, so the list keeps one
    /// reward for each well-formed entry.
    /// </summary>
    static IReward RewardOf(BaseItem? item, int amount) =>
        item == null ? new EmptyReward()
        : item is ItemPackage package
            ? new PackageReward
            {
                item = package,
                amount = amount,
                extractByAmount = true,
            }
        : new ItemInventoryReward { item = item, amount = amount };

    IAPItem? Find(string id) => listIAPItemVariable?.Value?.items.Find(product => product.IdProduct == id);
}
