namespace Wallwright.Data;

// Claim counts, claim times and pity counters live in a file of their own, written through at once.
public sealed partial class GameDatabase
{
    /// <summary>The name of the store's file.</summary>
    public string subSettings = "counters.json";

    readonly Dictionary<string, object?> cacheData = [];
    bool _isDataSafe;

    SaveStore Store => SaveStore.Named(subSettings);

    /// <summary>The stored value, else the default, which is then remembered for the key.</summary>
    public T LoadData<T>(string key, T defaultValue)
    {
        CheckDataSafe();
        if (cacheData.TryGetValue(key, out object? cached) && cached is T known)
            return known;

        var value = Store.Load(key, defaultValue);
        cacheData[key] = value;
        return value;
    }

    public string LoadString(string key, string defaultValue) => LoadData(key, defaultValue);

    public void SaveData<T>(string key, T value)
    {
        CheckDataSafe();
        cacheData[key] = value;
        Store.Save(key, value);
    }

    public bool IsStoreDataExistsKey(string key)
    {
        CheckDataSafe();
        return cacheData.ContainsKey(key) || Store.Has(key);
    }

    /// <summary>
    /// Reports lost counters, once a run. Storage has by then set the unreadable file aside and tried its backup, and
    /// logged both; only when the backup failed too are the counters lost.
    /// </summary>
    public void CheckDataSafe()
    {
        if (_isDataSafe)
            return;

        _isDataSafe = true;
        Store.Read();
        if (Store.ReadError != null && !Store.LoadedBackup)
            Log.Error($"The counters are lost, and start again from nothing: {Store.ReadError}");
    }
}
