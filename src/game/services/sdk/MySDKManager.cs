/*
 * Runs the start-up sequence from OnWake: one second's pause, the whole of the tracking service's
 * Init, another second, then the ads. A service that has no instance is skipped and the sequence
 * goes on.
 */
namespace Wallwright.Services;

/// <summary>Starts analytics and then ads, a second apart, so that neither holds up the launch.</summary>
public sealed class MySDKManager : PersistentSingleton<MySDKManager>
{
    const float StageDelay = 1;

    public bool isLogged;
    public SdkCollection? sdkCollection;
    public MyFirebaseManager? firebaseManager;
    public SceneObject? blockLoading;

    protected override void OnWake()
    {
        base.OnWake();
        // A duplicate of the singleton returns here, so the services are not started a second
        // time.
        if (InstanceRaw != this)
            return;

        Log.Info("SDK Manager Awake...");
        StartRoutine(_Init());
    }

    protected override void OnStart() => Device.KeepAwake = true;

    static IEnumerator<Wait> _Init()
    {
        Log.Info("SDK Manager Firebase Init");
        yield return Wait.Seconds(StageDelay);
        if (TrackingService.Instance is { } tracking)
            yield return Wait.For(tracking.Init());

        yield return Wait.Seconds(StageDelay);
        AdsService.Instance?.Init();
    }
}
