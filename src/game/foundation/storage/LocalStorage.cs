namespace ParroLib;

/// <summary>One variable that is kept on the device.</summary>
public sealed class LocalDataConfig
{
    /// <summary>It goes into the saves, so it never changes.</summary>
    public string key = "";
    public Variable dataVariable = null!;
    public DataHandler dataHanlder = new SaveFileDataHandler();

    /// <summary>Every real save holds it, so a save without it is damaged rather than new.</summary>
    public bool isRequired;

    /// <summary>Raised after the variable has been loaded, also when nothing was saved yet.</summary>
    public EventAsset? eventLoadDoneFirstTime;
    public ProcessDataAfterLoad[] processAfterLoad = [];
}

/// <summary>A step to run on a variable once it has been loaded.</summary>
public interface ProcessDataAfterLoad
{
    void OnDataLoad(Variable dataVariable);
}

/// <summary>Loads its variables when enabled, and saves each whenever it is raised. Only the boot scene has one.</summary>
public sealed class LocalStorage : Component
{
    public List<LocalDataConfig> configs = [];

    readonly List<Action> callbackValueChanged = [];

    public void OnValueChanged(int index)
    {
        if (configs.ElementAtOrDefault(index) is { } config)
            config.dataHanlder.OnDataChanged(config);
    }

    protected override void OnWake() => Object.KeepAcrossScenes();

    protected override void OnEnabled()
    {
        // All first, since the first load reads the whole file.
        foreach (var config in configs)
            config.dataHanlder.Describe(config);

        foreach (var (index, config) in configs.Index())
        {
            callbackValueChanged.Add(() => OnValueChanged(index));
            config.dataVariable.AddListener(callbackValueChanged[index]);

            // One listener's failure must not keep the later variables from loading.
            Log.Guard(config, Load);
        }
    }

    protected override void OnDisabled()
    {
        for (int i = callbackValueChanged.Count - 1; i >= 0; i--)
            configs[i].dataVariable.RemoveListener(callbackValueChanged[i]);
        callbackValueChanged.Clear();
    }

    static void Load(LocalDataConfig config)
    {
        config.dataHanlder.Load(config);
        config.eventLoadDoneFirstTime?.Raise();
    }
}
