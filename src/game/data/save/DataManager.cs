/// <summary>Carries the stage list across scenes, and keeps the battle's progress and volume files.</summary>
public sealed class DataManager : Component
{
    static readonly RunLocal<DataManager> current = new();

    public static DataManager instance
    {
        get => current.Value;
        set => current.Value = value;
    }

    public GameProgressData progress = new();
    public GameConfigurations configs = new();
    public DataVersion dataVersion = new();
    public string dataVersionFile = "/DataVersion.dat";
    public string gameProgressFile = "/GameProgress.dat";
    public string gameConfigsFile = "/GameConfigs.dat";
    public ListStageConfigVariable listStageConfigData = null!;

    public void LoadGameProgress() =>
        progress = SaveFile.Named(gameProgressFile).ReadJson<GameProgressData>(exactly: true) ?? progress;

    public void LoadGameConfigs()
    {
        configs = SaveFile.Named(gameConfigsFile).ReadJson<GameConfigurations>(exactly: true) ?? configs;

        // Written back at once, so that the mend is made, and logged, only at the start that finds it.
        if (MendVolumes(configs))
            SaveGameConfigs();
        Wallwright.Battle.VolumeControl.Apply(configs);
    }

    /// <summary>
    /// A slider gives a volume from 0 to 1. One past that is brought back within it, and one that is no number at all
    /// takes the middle that a new configuration starts at; each mend is logged. True when something was mended.
    /// </summary>
    public static bool MendVolumes(GameConfigurations configs)
    {
        GameConfigurations fresh = new();
        var (sound, music) = (configs.soundVolume, configs.musicVolume);
        configs.soundVolume = Mended(sound, fresh.soundVolume, "sound");
        configs.musicVolume = Mended(music, fresh.musicVolume, "music");
        return !sound.Equals(configs.soundVolume) || !music.Equals(configs.musicVolume);
    }

    static float Mended(float volume, float fresh, string what)
    {
        float now = float.IsNaN(volume) ? fresh : Math.Clamp(volume, 0, 1);
        if (now != volume)
            Log.Warning($"Mended the save: The {what} volume was {volume.ToText()}, and is now {now.ToText()}.");
        return now;
    }

    public void SaveGameProgress()
    {
        progress.saveTime = GameClock.Now;
        SaveFile.Named(gameProgressFile).WriteJson(progress);
    }

    public void SaveGameConfigs() => SaveFile.Named(gameConfigsFile).WriteJson(configs);

    public void DeleteGameProgress()
    {
        SaveFile.Named(gameProgressFile).Delete();
        progress = new();
        Log.Info("Saved game progress deleted");
    }

    public void UpdateDataVersion()
    {
        var file = SaveFile.Named(dataVersionFile);
        file.ReadJson<DataVersion>(exactly: true); // Sets a damaged file aside before it is replaced.
        file.WriteJson(dataVersion);
    }

    protected override void OnWake()
    {
        if (instance is { IsDoomed: false })
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        LoadGameProgress();
        LoadGameConfigs();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null!;
    }
}
