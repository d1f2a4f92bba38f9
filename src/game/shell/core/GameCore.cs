namespace Vexa;

/// <summary>The spine of the program: owns the managers, opens the splash and passes frames to the current mode.</summary>
public sealed partial class GameCore
{
    public const string DataManagerPath = "Prefabs/Managers/DataManager";

    static readonly RunLocal<GameCore> gameCore = new(() => new());

    SubSystemManager? subSystemManager;
    AssetsUpdater? updater;

    GameCore() { }

    /// <summary>The lasting "GameCore" object. It and the managers are null until <see cref="InitGameCore"/>.</summary>
    public SceneObject? gameObject { get; private set; }
    public GameEventManager EventManager { get; } = new();
    public GameResourceManager? ResourceManager { get; private set; }
    public GameSceneManager? SceneManager { get; private set; }
    public GameAudioManager? AudioManager { get; private set; }
    public Velkin.IClient? Client { get; internal set; }
    public SceneObject? UIParentGO { get; private set; }
    public SceneObject? DialogParent { get; private set; }
    public global::DataManager? dataManager { get; private set; }
    public bool HasInternet { get; set; }

    public ESubSystemType CurSubSystem => subSystemManager?.GetCurSubSystem() ?? ESubSystemType.None_System;

    public static GameCore GetInstance() => gameCore.Value;

    public void InitGameCore(SceneObject gameObject)
    {
        this.gameObject = gameObject;
        World.SceneLoaded.Add(static _ => FlushSaves());
        World.SceneLoaded.Add(EndStartUpAt);
        SceneManager = gameObject.Add<GameSceneManager>();
        ResourceManager = new();
        AudioManager = new();
        gameObject.Add<AsyncDispatcher>();

        var server = ServerSettings.Current;
        Client = new Velkin.Client(server.scheme, server.host, server.port, server.serverKey);

        InitRewardController();
        InitGameUI();
        _ = new SplashScreen(UIParentGO, ContinueInit);
    }

    /// <summary>The first screen after the boot scene is where the player can play, so the start-up is over there.</summary>
    static void EndStartUpAt(Scene scene)
    {
        if (scene.Index > 0)
            Runtime.EndStartUp();
    }

    /// <summary>
    /// Sends the preferences and every save that waits, failed ones too, to the disk without holding up the frame. A
    /// change of scene and the end of a battle do this, so that little is left for the pause or the quit.
    /// </summary>
    public static void FlushSaves()
    {
        Preferences.Flush();
        SaveFile.FlushInBackground();
    }

    public void InitRewardController() => SceneObject.Create("RewardController").Add<RewardController>();

    public void InitGameUI()
    {
        UIParentGO = SceneObject.Create("GameUI");
        UIParentGO.KeepAcrossScenes();
        SceneObject.Create("EventSystem", UIParentGO);
        DialogParent = SceneObject.Create("DialogRoot", UIParentGO);
        dataManager = GameUtilities.GetInstanceGameObjectByPath<global::DataManager>(DataManagerPath, gameObject);
    }

    /// <summary>The second half of start-up, once the splash is over.</summary>
    public void ContinueInit() => subSystemManager = new();

    public void LoadGameConfig(Action? onDone)
    {
        Log("Load All Game Config Here");
        Protocol.Get_AllGameConfig(onDone);
    }

    public void StartLoadConfig()
    {
        Log("Load All Game Config Here");
        LocalDataManager.GetInstance().StartLoadConfig();
    }

    public void StartCheckUpdate() => CheckVersion();

    /// <summary>Has the content updater compare versions; if a download is due, not before there is a connection.</summary>
    public void CheckVersion()
    {
        bool needsDownload = AssetsChecker.CheckNeedDownload();
        if (needsDownload && !HasInternet)
        {
            TimerHelper.gameplayTimeIDs.Add(TimerHelper.SetTimer(CheckVersion, Constants.REQUEST_TIMEOUT));
            return;
        }

        updater ??= Driver.Object.Add<AssetsUpdater>();
        updater.CheckVersion(needsDownload);
    }

    public void UpdateGame() => subSystemManager?.UpdateSubSysMgr(Clock.PreciseTime);

    public void FixedUpdateGame() => subSystemManager?.FixedUpdateSubSysMgr(Clock.PreciseTime);

    public void LateUpdateGame() => subSystemManager?.LateUpdateSubSysMgr(Clock.PreciseTime);

    public void OnApplicationPause(bool pauseStatus) => subSystemManager?.OnApplicationPause(pauseStatus);

    public void OnApplicationQuit() => EventManager.ClearAll();

    /// <summary>The switchable mode of exactly that class. Null if there is none, as during the splash.</summary>
    public T? GetSubSys<T>()
        where T : SubSystemBase => subSystemManager?.GetSubSystem<T>();

    public T? GetSubSystem<T>(ESubSystemType subSystemType)
        where T : SubSystemBase => subSystemManager?.GetSubSystem<T>(subSystemType);
}
