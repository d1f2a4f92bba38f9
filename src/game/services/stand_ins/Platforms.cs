namespace Wallwright.Services;

/// <summary>The outside services that the game talks to. On the desktop each is a local stand-in.</summary>
public static class Platforms
{
    static readonly RunLocal<IAnalytics> analytics = new(() => new LocalAnalytics());

    /// <summary>Null when the settings ask for no ad provider at all.</summary>
    public static IAdNetwork? Ads =>
        StandInSettings.Current.adOutcome == AdOutcome.NoProvider ? null : new PlaceholderAdNetwork();

    /// <summary>One log of events for the run, which everything that tracks something writes to.</summary>
    public static IAnalytics Analytics => analytics.Value;

    public static IStoreUpdates StoreUpdates => new ScriptedStoreUpdates();
}
