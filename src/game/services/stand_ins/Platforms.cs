namespace Wallwright.Services;

/// <summary>The outside services that the game talks to. On the desktop each is a local stand-in.</summary>
public static class Platforms
{
    /// <summary>Null when the settings ask for no ad provider at all.</summary>
    public static IAdNetwork? Ads =>
        StandInSettings.Current.adOutcome == AdOutcome.NoProvider ? null : new PlaceholderAdNetwork();
    public static IAnalytics Analytics => field ??= new LocalAnalytics();
    public static IStoreUpdates StoreUpdates => new ScriptedStoreUpdates();
}
