/*
 * Starts a routine that waits for FirebaseTracking.isReady, then takes the default analytics app
 * and fills Defaults. Until that moment both are null, and FetchRemoteConfig logs an error instead
 * of its usual message.
 */
namespace Wallwright.Services;

/// <summary>Waits for analytics and prepares the defaults of the remote configuration. Nothing is fetched yet.</summary>
public sealed class RemoteConfigManager : SingletonMono<RemoteConfigManager>
{
    public const string REMOTE_CONFIG_VARIABLE = "enable_map_test";
    public const string REMOTE_CONFIG_HP_MULTIPLE = "hp_multiple";
    public const string REMOTE_CONFIG_VER = "remote_config_version";

    public bool fetchCompleted;

    /// <summary>
    /// Being set marks the end of initialisation, which is what FetchRemoteConfig tests.
    /// </summary>
    AnalyticsApp? app;

    public IReadOnlyDictionary<string, object>? Defaults { get; private set; }

    public void FetchRemoteConfig(Action? onFetchAndActivateSuccessful)
    {
        if (app == null)
            Log.Error(
                "Do not use Firebase until it is properly initialized by calling InitializeFirebaseAndStartGame."
            );
        else
            Log.Info("Fetching data...");
    }

    public void ActivateRetrievedRemoteConfigValues(Action? callback) { }

    public void InitializeCommonDataAndStartGame() { }

    protected override void OnStart() => StartRoutine(InitFireBaseCouroutine());

    /// <summary>
    /// While isReady stays false the routine goes on waiting, so readers of Defaults must allow for
    /// null.
    /// </summary>
    IEnumerator<Wait> InitFireBaseCouroutine()
    {
        yield return Wait.Until(static () => FirebaseTracking.isReady);
        InitializeFirebaseAndStartGame();
    }

    void InitializeFirebaseAndStartGame()
    {
        app = Platforms.Analytics.DefaultApp;
        SetRemoteConfigDefaults();
    }

    /// <summary>
    /// The values are boxed as bool, int and int. Unboxing needs the exact type: casting the
    /// multiplier's 1 straight to float throws, so convert it or cast to int first.
    /// </summary>
    void SetRemoteConfigDefaults() =>
        Defaults = new Dictionary<string, object>
        {
            [REMOTE_CONFIG_VARIABLE] = false,
            [REMOTE_CONFIG_HP_MULTIPLE] = 1,
            [REMOTE_CONFIG_VER] = -1,
        };
}

public sealed class RemoteConfigSave
{
    public bool RemoteConfigInited;
    public bool ABTestEnabled;
    public float ABTestHpMul;
    public int RemoteConfigVersion;
}
