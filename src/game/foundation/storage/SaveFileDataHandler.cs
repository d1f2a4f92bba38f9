namespace ParroLib;

/// <summary>Keeps a variable in the default save store, which sets a damaged file aside and falls back on its backup.</summary>
public sealed class SaveFileDataHandler : DataHandler
{
    /// <summary>Set while a loaded value is being assigned, so that it is not written straight back.</summary>
    bool skipSave;

    public override void OnDataChanged(LocalDataConfig config) => SaveData(config);

    public override void SaveData(LocalDataConfig config)
    {
        if (skipSave)
        {
            skipSave = false;
            return;
        }

        Log.Info($"Save Data {config.dataVariable.AssetName}");
        SaveStore.Default.Save(config.key, config.dataVariable.UntypedValue);
    }

    /// <summary>
    /// A file that lacks a required value, or holds one of another type, is set aside for its backup. Any other value
    /// of another type costs only itself (<see cref="SetAside"/>), so that a change of type between versions does not
    /// cost the rest of the file.
    /// </summary>
    public override void Describe(LocalDataConfig config)
    {
        if (config.isRequired)
            SaveStore.Default.Expect(config.key, config.dataVariable.ValueType, required: true);
    }

    public override void LoadData(LocalDataConfig config)
    {
        Log.Info("Load");
        if (SaveStore.Default.Has(config.key))
        {
            Log.Info("Load 1");
            Assign(config, SaveStore.Default.Load(config.key));
            Log.Info("Load 2");
        }

        Log.Info("Load 3");
    }

    void Assign(LocalDataConfig config, object? saved)
    {
        if (!config.dataVariable.ValueType.IsInstanceOfType(saved))
        {
            SetAside(config, saved);
            return;
        }

        skipSave = true;
        try
        {
            config.dataVariable.UntypedValue = saved;
        }
        finally
        {
            skipSave = false;
        }
    }

    /// <summary>The variable goes on with its default, and its next save must not be the end of what was stored.</summary>
    static void SetAside(LocalDataConfig config, object? saved)
    {
        if (saved == null)
            return;

        string key = $"{config.key}.unreadable";
        Log.Error(
            $"What is saved as '{config.key}' is no {config.dataVariable.ValueType.Name}. It is kept as '{key}'."
        );
        SaveStore.Default.Save(key, saved);
    }
}
