/*
 * Turns events into AnalyticsParameter arrays and sends them to Platforms.Analytics, or queues
 * them while they cannot be sent. Initialize starts the dependency check; its answer comes later
 * in OnDependenciesChecked, which on success marks the service ready, drains the queue and then
 * raises OnFirebaseInitSuccess. Readiness and the subscribers are static, while the queue belongs
 * to the instance.
 */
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
    /// <summary>How many events wait for the service at most; past that the oldest are dropped.</summary>
    public const int MaxCachedEvents = 1000;

    static readonly RunLocal<bool> ready = new();
    static readonly RunLocal<Action?> initialised = new();

    public static bool isReady
    {
        get => ready.Value;
        set => ready.Value = value;
    }

    readonly BoundedQueue<FirebaseTrackingData> listEventCache = new(
        MaxCachedEvents,
        $"The analytics provider is not ready; only its latest {MaxCachedEvents} events are kept."
    );

    public static event Action? OnFirebaseInitSuccess
    {
        add => initialised.Value += value;
        remove => initialised.Value -= value;
    }

    public void Initialize() => Platforms.Analytics.CheckDependencies(OnDependenciesChecked);

    public void LogEvent(string eventName, EventParameters parameters)
    {
        // The array is built at once, so a queued event keeps the values it had when logged, even
        // if the caller reuses the parameters.
        AnalyticsParameter[] args =
        [
            .. parameters.Select(static entry => new AnalyticsParameter(entry.Key, entry.Value)),
        ];
        if (isReady && TrackingService.Instance is { IsValidTracking: true })
            Platforms.Analytics.LogEvent(eventName, args);
        else
            listEventCache.Enqueue(new(eventName, args));
    }

    void OnDependenciesChecked(DependencyStatus status)
    {
        // Without the dependencies nothing is marked ready or drained, and OnFirebaseInitSuccess
        // is not raised.
        if (status != DependencyStatus.Available)
        {
            Logger.LogError(nameof(FirebaseTracking), $"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Logger.Log(nameof(FirebaseTracking), "Firebase Analytics initialized");
        Logger.Log(nameof(FirebaseTracking), $"ProjectId: {Platforms.Analytics.DefaultApp.ProjectId}");
        Platforms.Analytics.CollectionEnabled = true;
        // Readiness is set before the subscribers run because
        // MyFirebaseManager.SetFirebaseProperty drops properties while isReady is false.
        isReady = true;
        PushEventCachedToServer();
        initialised.Value?.Invoke();
    }

    /// <summary>Sends what waited, once: a second report of readiness must not send it again.</summary>
    void PushEventCachedToServer()
    {
        while (listEventCache.TryDequeue(out var cached))
            Platforms.Analytics.LogEvent(cached.eventName, cached.args);
    }

    sealed record FirebaseTrackingData(string eventName, AnalyticsParameter[] args);
}
