/*
 * Holds the flags, the resource totals and the purchase totals, each stored as JSON under a
 * preference key of its own. The first access to one of them sends Loaded into Load, which reads
 * all three and caches them together. Callers change the shared objects in place and then call the
 * matching save method; the ability and drop helpers do both steps themselves.
 */
using System.Text.Json;

namespace Vuvedi.Core;

/// <summary>Three small records kept in the preferences, apart from the save document. They load on first use.</summary>
public static class DataPlayer
{
    public const string ALL_DATA = "all_data";
    /// <summary>
    /// The spelling is part of the stored key, so correcting it would leave existing totals unread.
    /// </summary>
    public const string KEY_RESOURCE_TRACKING = "resoure_tracking";
    public const string KEY_IAP_TRACKING = "iap_tracking";

    static readonly RunLocal<Records?> loaded = new();

    public static AllData alldata => Loaded.All;
    public static ResourceTracking resourceTracking => Loaded.Resources;
    public static IapTracking iapTracking => Loaded.Purchases;

    static Records Loaded => loaded.Value ?? Load();

    public static void SaveData() => Preferences.SetString(ALL_DATA, Json.Write(alldata));

    public static void SaveResourceTracking() =>
        Preferences.SetString(KEY_RESOURCE_TRACKING, Json.Write(resourceTracking));

    public static void SaveIapTracking() => Preferences.SetString(KEY_IAP_TRACKING, Json.Write(iapTracking));

    public static void AddIDAbility(int id)
    {
        if (!alldata.usedAbilityIDs.Contains(id))
            alldata.usedAbilityIDs.Add(id);
        SaveData();
    }

    public static void AddDropData(ItemInventoryReward reward)
    {
        alldata.dropDatas.Add(new() { reward = reward, idItem = reward.item?.ID ?? "" });
        SaveData();
    }

    public static void ClearDropData()
    {
        alldata.dropDatas.Clear();
        SaveData();
    }

    static Records Load()
    {
        var all = Read<AllData>(ALL_DATA);
        var resources = Read<ResourceTracking>(KEY_RESOURCE_TRACKING);
        var purchases = Read<IapTracking>(KEY_IAP_TRACKING);
        // The cache is filled before SaveData runs, because SaveData reads alldata and an empty
        // cache would send it back into Load without end.
        var records = loaded.Value = new(all ?? new(), resources ?? new(), purchases ?? new());
        if (all == null || resources == null || purchases == null)
            SaveData();
        return records;
    }

    /// <summary>
    /// Unreadable JSON is logged and becomes null, which Load replaces with a fresh record while
    /// the other keys keep their data.
    /// </summary>
    static T? Read<T>(string key)
        where T : class
    {
        try
        {
            return Json.Read<T>(Preferences.GetString(key));
        }
        catch (JsonException error)
        {
            Log.Error($"The preference '{key}' cannot be read and starts afresh: {error.Message}");
            return null;
        }
    }

    sealed record Records(AllData All, ResourceTracking Resources, IapTracking Purchases);
}
