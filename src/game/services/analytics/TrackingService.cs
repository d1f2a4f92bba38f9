/*
 * Routes analytics events to the registered providers. Init creates the FirebaseTracking provider
 * and stores it under SdkType.Firebase; LogEvent then picks providers by SdkType, while the
 * FirebaseTracking_ methods build their own parameters and go straight to the Firebase provider
 * through SendToAnalytics. Until Init has run there is no provider: LogEvent then reaches nobody,
 * and SendToAnalytics logs an error. Numbers are written with the invariant culture, so the
 * device's language does not change the decimal separator.
 */
using System.Globalization;
using Logger = SdkService.Components.Log.Logger;

namespace Wallwright.Services;

/// <summary>Hands each analytics event to the providers that it is addressed to.</summary>
public sealed class TrackingService : SingletonMonoDontDestroy<TrackingService>
{
    readonly OrderedDictionary<SdkType, ITrackingProvider> providers = [];

    static readonly RunLocal<Action<SdkType>?> beforeLog = new();

    public static event Action<SdkType>? OnBeforeLog
    {
        add => beforeLog.Value += value;
        remove => beforeLog.Value -= value;
    }

    /// <summary>
    /// While false, FirebaseTracking queues events instead of sending them, even when the service
    /// is ready.
    /// </summary>
    public bool IsValidTracking { get; set; } = true;

    public static void LogEventProxy(string eventName, EventParameters parameters, SdkType sdkType) =>
        Instance?.LogEvent(eventName, parameters, sdkType);

    public IEnumerator<Wait> Init()
    {
        // An iterator runs nothing until it is stepped. The provider is stored before the first
        // yield, so events logged during the two waits already reach it.
        var provider = new FirebaseTracking();
        provider.Initialize();
        providers[SdkType.Firebase] = provider;
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
    }

    public void LogEvent(string eventName, EventParameters parameters, SdkType sdkType)
    {
        // Subscribers hear of the event once, before the loop, even if no provider matches. Events
        // sent through SendToAnalytics do not pass here.
        beforeLog.Value?.Invoke(sdkType);
        foreach (var (type, provider) in providers)
        {
            // All matches outright; otherwise one shared bit is enough, so a combined value can
            // reach several providers.
            if (sdkType == SdkType.All || (sdkType & type) != 0)
                provider.LogEvent(eventName, parameters);
        }
    }

    /// <summary>
    /// The event name alone tells the direction: isAdd false with value 50 sends currency_spent
    /// with "50".
    /// </summary>
    public void FirebaseTracking_ResourceChange(string currencyName, long value, string source, bool isAdd) =>
        SendToAnalytics(
            isAdd ? StandardAnalytics.CurrencyEarned : StandardAnalytics.CurrencySpent,
            new()
            {
                [StandardAnalytics.CurrencyName] = currencyName,
                [StandardAnalytics.Value] = value.ToString(CultureInfo.InvariantCulture),
                [StandardAnalytics.Source] = source,
            }
        );

    public void FirebaseTracking_AdsCheck(string eventName, string placement, string? errorMsg = null)
    {
        EventParameters parameters = new() { [FirebaseParameter.PLACEMENT] = placement };
        // CollectDataMap adds MAP_ID to these same parameters; without a hub the event goes out
        // with no map.
        if (ZorthTracking.Instance != null)
            ZorthTracking.CollectDataMap(parameters);
        if (!string.IsNullOrEmpty(errorMsg))
            parameters[FirebaseParameter.ERRORMSG] = errorMsg;
        SendToAnalytics(eventName, parameters);
    }

    public void FirebaseTracking_AdsImpression(AdImpression impression) =>
        SendImpression("ad_impression_imp", "value_custom", impression);

    public void FirebaseTracking_AdsImpressionGotReward(AdImpression impression) =>
        SendImpression(StandardAnalytics.AdShown, StandardAnalytics.Value, impression);

    /// <summary>
    /// Both impression events share these fields; the caller chooses the event name and the key
    /// that holds the revenue, value_custom or value.
    /// </summary>
    void SendImpression(string eventName, string revenueKey, AdImpression impression) =>
        SendToAnalytics(
            eventName,
            new()
            {
                [StandardAnalytics.AdPlatform] = impression.Platform,
                [StandardAnalytics.AdSource] = impression.Source,
                [StandardAnalytics.AdUnit] = impression.UnitName,
                [StandardAnalytics.AdFormat] = impression.Format,
                [StandardAnalytics.Currency] = impression.Currency,
                [revenueKey] = impression.Revenue.ToString(CultureInfo.InvariantCulture),
                [FirebaseParameter.PLACEMENT] = GameGlobalManager.RewardAdsPos,
            }
        );

    void SendToAnalytics(string eventName, EventParameters parameters)
    {
        if (providers.TryGetValue(SdkType.Firebase, out var provider))
            provider.LogEvent(eventName, parameters);
        else
            Logger.LogError(nameof(TrackingService), "No Firebase service installed!");
    }
}

public sealed record AdImpression(
    string Platform,
    string Source,
    string UnitName,
    string Format,
    string Currency,
    double Revenue
);
