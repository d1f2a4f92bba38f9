using Logger = SdkService.Components.Log.Logger;

namespace Wallwright.Services;

public interface ITrackingProvider
{
    void Initialize();
    void LogEvent(string eventName, EventParameters parameters);
}

/// <summary>The analytics provider. It holds events back until the service is ready.</summary>
public sealed class FirebaseTracking : ITrackingProvider
{
    public static bool isReady;

    readonly List<FirebaseTrackingData> listEventCache = [];

    public static event Action? OnFirebaseInitSuccess;

    public void Initialize() => Platforms.Analytics.CheckDependencies(OnDependenciesChecked);

    public void LogEvent(string eventName, EventParameters parameters)
    {
        AnalyticsParameter[] args =
        [
            .. parameters.Select(static entry => new AnalyticsParameter(entry.Key, entry.Value)),
        ];
        if (isReady && TrackingService.Instance is { IsValidTracking: true })
            Platforms.Analytics.LogEvent(eventName, args);
        else
            listEventCache.Add(new(eventName, args));
    }

    void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Logger.LogError(nameof(FirebaseTracking), $"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Logger.Log(nameof(FirebaseTracking), "Firebase Analytics initialized");
        Logger.Log(nameof(FirebaseTracking), $"ProjectId: {Platforms.Analytics.DefaultApp.ProjectId}");
        Platforms.Analytics.CollectionEnabled = true;
        isReady = true;
        PushEventCachedToServer();
        OnFirebaseInitSuccess?.Invoke();
    }

    void PushEventCachedToServer()
    {
        foreach (var cached in listEventCache)
            Platforms.Analytics.LogEvent(cached.eventName, cached.args);
    }

    sealed record FirebaseTrackingData(string eventName, AnalyticsParameter[] args);
}
