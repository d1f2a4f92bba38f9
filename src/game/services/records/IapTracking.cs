/*
 * Keeps one running total for each currency code, found or created by EntryOf. Even a query for a
 * new code adds an entry at zero, while a null currency gives zero and leaves the list alone.
 */
using System.Globalization;

namespace Vuvedi.Core;

/// <summary>The purchase revenue in each currency.</summary>
public sealed class IapTracking : IAfterRead
{
    public List<IapTrackingInfo> data = [];

    public float AddTotalRevenue(string? currency, float amount) =>
        currency == null ? 0 : EntryOf(currency).totalRevenue += amount;

    public string GetTotalRevenue(string? currency) =>
        currency == null ? "0" : EntryOf(currency).totalRevenue.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// EntryOf reads the code of the entries it searches, so a null entry left in the list would
    /// throw there.
    /// </summary>
    public void OnAfterRead() => data.RemoveAll(static entry => entry?.currencyCode == null);

    IapTrackingInfo EntryOf(string currency)
    {
        var entry = data.Find(entry => entry.currencyCode == currency);
        if (entry == null)
            data.Add(entry = new() { currencyCode = currency });
        return entry;
    }
}

public sealed class IapTrackingInfo
{
    public string? currencyCode;
    public float totalRevenue;
}
