/*
 * Keeps three running totals for each item ID in a list that EntryOf searches for the adding and
 * the reading methods alike. Changes stay in memory until DataPlayer.SaveResourceTracking is
 * called.
 */
using System.Globalization;

namespace Vuvedi.Core;

/// <summary>How much of each item the player has earned, bought and spent in all.</summary>
public sealed class ResourceTracking
{
    public List<ResourceTrackingInfo> data = [];

    /// <summary>
    /// The change is added as given, so a negative one would lower the total.
    /// </summary>
    public void AddTotalEarn(BaseItem item, int dif) => EntryOf(item).totalEarn += dif;

    public void AddTotalBought(BaseItem item, int dif) => EntryOf(item).totalBought += dif;

    /// <summary>Takes the change of the quantity, which is negative.</summary>
    public void AddTotalSpent(BaseItem item, int dif) => EntryOf(item).totalSpent -= dif;

    public string GetTotalEarn(BaseItem item) => EntryOf(item).totalEarn.ToString(CultureInfo.InvariantCulture);

    public string GetTotalBought(BaseItem item) => EntryOf(item).totalBought.ToString(CultureInfo.InvariantCulture);

    public string GetTotalSpent(BaseItem item) => EntryOf(item).totalSpent.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// An unknown ID gets a new entry at zero, so reading an item that was never tracked returns
    /// "0" and lengthens the list.
    /// </summary>
    ResourceTrackingInfo EntryOf(BaseItem item)
    {
        var entry = data.Find(entry => entry.itemId == item.ID);
        if (entry == null)
            data.Add(entry = new() { itemId = item.ID });
        return entry;
    }
}

public sealed class ResourceTrackingInfo
{
    public string itemId = "";
    /// <summary>
    /// BigInteger has no upper limit, so a lifetime total does not wrap past 2,147,483,647 as an
    /// int would.
    /// </summary>
    public BigInteger totalEarn;
    public BigInteger totalBought;
    public BigInteger totalSpent;
}
