namespace Wallwright.Services;

/// <summary>Sets the analytics service's user properties.</summary>
public sealed class MyFirebaseManager : Component
{
    static readonly RunLocal<bool> fetched = new();
    static readonly RunLocal<MyFirebaseManager?> instance = new();

    public static bool FetchDataSuccess
    {
        get => fetched.Value;
        set => fetched.Value = value;
    }

    public int indexFecth;
    public bool inited;

    public static MyFirebaseManager? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    /// <summary>A property set before the service is ready is dropped; the hub sets them all again once it is.</summary>
    public static void SetFirebaseProperty(string name, string? value)
    {
        if (!FirebaseTracking.isReady || TrackingService.Instance == null)
            return;

        if (ZorthTracking.Instance is { } hub)
            hub.EnqueueSetProp(name, value);
        else
            Platforms.Analytics.SetUserProperty(name, value);
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
            return;

        Instance = this;
        Object.KeepAcrossScenes();
    }
}
