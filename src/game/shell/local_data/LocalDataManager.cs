using System.Text.Json;

namespace Vexa.Manager;

/// <summary>The shell's store of configuration objects by type, and its way to resources, atlases and frames.</summary>
public sealed partial class LocalDataManager
{
    static readonly IReadOnlyDictionary<string, Type> fileNameToDic = new Dictionary<string, Type>
    {
        ["CharacterConfig"] = typeof(DataModels.ListCharacterConfig),
        ["StageConfig"] = typeof(ListStageConfig),
        ["SkillConfig"] = typeof(ListSkillConfig),
        ["PowerupConfig"] = typeof(ListPowerupConfig),
        ["PlayerData"] = typeof(Data.PlayerData),
        ["SlotMachineConfig"] = typeof(ConfigSlotMachine),
    }.AsReadOnly();

    static readonly RunLocal<LocalDataManager> instance = new(() => new());
    static readonly RunLocal<int> configsLoaded = new();

    readonly BaseObjectCache objectDataCache = new();
    readonly Dictionary<Type, object?> dataDic = [];
    bool startLoad;

    /// <summary>How many configuration blobs are still to come.</summary>
    public static int ConfigLoadedCount
    {
        get => configsLoaded.Value;
        private set => configsLoaded.Value = value;
    }

    public static string READ_PATH => Path.Join(Folders.Content, "_Data/Configs/");
    public static string SAVE_PATH => Path.Join(Folders.Content, "StreamingAssets/Configs/");

    public static LocalDataManager GetInstance() => instance.Value;

    /// <summary>Only the first call of a run does anything.</summary>
    public void StartLoadConfig()
    {
        if (startLoad)
            return;

        startLoad = true;
        ConfigLoadedCount = fileNameToDic.Count;
        GameCore.GetInstance().StartCoroutine(LoadConfigs());
    }

    /// <summary>Null unless something has stored a T; the game ships no blobs.</summary>
    public T? GetData<T>()
        where T : class => dataDic.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Stores the resource as the one T, unless a T was stored or tried before.</summary>
    public T? Load<T>(string path, string fileName)
        where T : class
    {
        if (!dataDic.ContainsKey(typeof(T)))
#pragma warning disable RS0030 // A loader by the path that its caller holds, which names no asset of its own.
            Store(Assets.Find<T>(path + fileName));
#pragma warning restore RS0030
        return GetData<T>();
    }

    /// <summary>The blob is read as plain data into the type that its name stands for, whatever it says of itself.</summary>
    public void OnConfigFileLoaded(string fileName, byte[]? bytes)
    {
        ConfigLoadedCount--;
        if (bytes == null || !fileNameToDic.TryGetValue(fileName, out var type))
            return;

        try
        {
            dataDic[type] = Json.FromBytes(bytes, type);
            Log.Info($"{fileName} : {System.Text.Encoding.UTF8.GetString(bytes)}");
        }
        catch (JsonException error)
        {
            Log.Error($"{fileName} could not be read: {error.Message}");
        }
    }

    public T? GetDataFromResources<T>(string? path, bool isCache)
        where T : class => objectDataCache.GetDataFromResources<T>(path, isCache);

    public T[]? GetAllDataFromResources<T>(string? path, bool isCache)
        where T : class => objectDataCache.GetAllDataFromResources<T>(path, isCache);

    public T? GetConfigAsset<T>(string? path)
        where T : class => GetDataFromResources<T>(path, isCache: true);

    // Pictures, sounds and their data load on first use, so these three have nothing to fetch.
    public void LoadMonsterSprites() { }

    public void LoadMetaData() { }

    public void LoadSound() { }

    internal void Store<T>(T? data)
        where T : class => dataDic[typeof(T)] = data;

    IEnumerator<Wait> LoadConfigs()
    {
        yield return Wait.Frame;
        foreach (string name in fileNameToDic.Keys)
            OnConfigFileLoaded(name, null);
    }
}
