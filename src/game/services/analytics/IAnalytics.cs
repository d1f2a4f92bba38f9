namespace Wallwright.Services;

/// <summary>Where analytics end up. The dependency check answers on the main thread, never inside the call.</summary>
public interface IAnalytics
{
    AnalyticsApp DefaultApp { get; }
    bool CollectionEnabled { get; set; }

    void CheckDependencies(Action<DependencyStatus> onChecked);
    void LogEvent(string name, IEnumerable<AnalyticsParameter> parameters);
    void SetUserProperty(string name, string? value);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public sealed record AnalyticsApp(string ProjectId);

public readonly record struct AnalyticsParameter(string Name, string? Value);

/// <summary>An event's text parameters, in the order they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, string?>;

/// <summary>The names that the analytics service itself knows.</summary>
static class StandardAnalytics
{
    public const string CurrencyEarned = "currency_earned";
    public const string CurrencySpent = "currency_spent";
    public const string AdShown = "ad_shown";
    public const string CurrencyName = "currency_name";
    public const string Value = "value";
    public const string Source = "source";
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdUnit = "ad_unit";
    public const string AdFormat = "ad_format";
    public const string Currency = "currency";
}
