using System.Globalization;

namespace Vuvedi.Tracking;

/// <summary>
/// Turns what happens in the game into analytics events and user properties. Both wait in one queue, which opens when
/// the analytics service is ready and is drained a few entries a frame.
/// </summary>
public sealed partial class ZorthTracking : Component
{
    public const string PREF_KEY_ABI_SHOWED = "Abi_Show";
    public const string PREF_KEY_ABI_SELECTED = "Abi_Select";

    /// <summary>How many events and properties wait for the service at most; past that the oldest are dropped.</summary>
    public const int MaxWaitingActions = 1000;

    public EventAsset eventDataReady = null!;
    public int maxActionPerFrame = 10;

    // A service that never becomes ready must not make the queue grow for as long as the game runs.
    readonly BoundedQueue<Action> _actionQueue = new(
        MaxWaitingActions,
        $"The analytics service is not ready; only the latest {MaxWaitingActions} events are kept."
    );
    readonly HashSet<Action> pendingSaves = [];
    bool _startLogging;

    static readonly RunLocal<ZorthTracking?> instance = new();

    public static ZorthTracking? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    static DataTracking Tracking => DataPlayer.alldata.DataTracking;
    static PlayerDataVariable PlayerVariable => GameDatabase.Instance.playerDataVariable;

    /// <summary>Sorts a duration into one of four buckets.</summary>
    public static string GetTimeForLog(float seconds)
    {
        if (seconds < 0)
            Log.Error("Log Time negative");

        return seconds switch
        {
            < 0 => "",
            <= 20 => "1",
            <= 40 => "2",
            <= 60 => "3",
            _ => "4",
        };
    }

    /// <summary>Sends one event past the queue.</summary>
    public static IEnumerator<Wait> IELogEvent(string eventName, EventParameters parameters, SdkType sdkType)
    {
        TrackingService.LogEventProxy(eventName, parameters, sdkType);
        yield break;
    }

    public void LogEvent(string eventName, EventParameters? dictParam, SdkType sdkType) =>
        EnqueueLogEvent(eventName, dictParam ?? [], sdkType);

    public void LogEvent_AF(string eventName, EventParameters? dictParam = null) =>
        LogEvent(eventName, dictParam, SdkType.AppsFlyer);

    public void LogEvent_FB(string eventName, EventParameters? dictParam = null) =>
        LogEvent(eventName, dictParam, SdkType.Firebase);

    public void EnqueueLogEvent(string eventName, EventParameters parameters, SdkType sdkType) =>
        Enqueue(() => TrackingService.LogEventProxy(eventName, parameters, sdkType));

    public void EnqueueSetProp(string key, string? value) =>
        Enqueue(() => Platforms.Analytics.SetUserProperty(key, value));

    protected override void OnWake()
    {
        Instance = this;
        TrackingService.OnBeforeLog += BeforeLogEvent;
        ReadOnlineTime();

        if (FirebaseTracking.isReady)
            OnFirebaseInitSuccess();
        else
            FirebaseTracking.OnFirebaseInitSuccess += OnFirebaseInitSuccess;

        OnDataReady();
        eventDataReady.AddListener(OnDataReady);
        _trackingItemsSet.UnionWith(trackingItems);
    }

    protected override void OnStart() => StartRoutine(TrackingOnlineTime());

    protected override void OnFrame()
    {
        for (int i = 0; _startLogging && i < maxActionPerFrame && _actionQueue.TryDequeue(out var action); i++)
            action();
    }

    protected override void OnDestroyed()
    {
        TrackingService.OnBeforeLog -= BeforeLogEvent;
        FirebaseTracking.OnFirebaseInitSuccess -= OnFirebaseInitSuccess;
        StopHearingPlayerData();
        RunPendingSaves();
    }

    void Enqueue(Action action) => _actionQueue.Enqueue(action);

    static string Text<T>(T number)
        where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    static void SetProperty(string key, string? value) => MyFirebaseManager.SetFirebaseProperty(key, value);

    void OnDataReady()
    {
        StopHearingPlayerData();
        Inventory.onInventoryChangeEvent += OnInventoryChanged;
        PlayerVariable.AddListener(OnPlayerDataChanged);
    }

    void StopHearingPlayerData()
    {
        eventDataReady.RemoveListener(OnDataReady);
        Inventory.onInventoryChangeEvent -= OnInventoryChanged;
        PlayerVariable.RemoveListener(OnPlayerDataChanged);
    }

    void OnPlayerDataChanged()
    {
        if (PlayerDataVariable.allowSave)
            DataPlayer.SaveData();
    }

    void OnFirebaseInitSuccess()
    {
        Log.Info("After Firebase Init success");
        StartRoutine(StartSetProp());
        _startLogging = true;
    }

    /// <summary>However many changes come before the next fixed step, each record is saved once.</summary>
    void SaveSoon(Action save)
    {
        if (pendingSaves.Count == 0)
            StartRoutine(SaveAtNextStep());
        pendingSaves.Add(save);
    }

    IEnumerator<Wait> SaveAtNextStep()
    {
        yield return Wait.FixedStep;
        RunPendingSaves();
    }

    void RunPendingSaves()
    {
        foreach (var save in pendingSaves)
            save();
        pendingSaves.Clear();
    }
}
