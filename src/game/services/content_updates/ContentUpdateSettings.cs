namespace Wallwright.Services;

/// <summary>Where remote content comes from and where it goes. The game ships with no server set.</summary>
public sealed class ContentUpdateSettings : ConfigAsset
{
    public const string ResourcePath = "settings/content_updates";

    /// <summary>The base address of the content server.</summary>
    public string url = "";

    /// <summary>The local content folder; empty for <see cref="ProjectSystem.AssetRoot"/>.</summary>
    public string localDir = "";

    public string releaseHost = "";
    public string serverInfoHost = "";

    public static ContentUpdateSettings Current => GameAssets.Settings.ContentUpdates.Find() ?? new();
}
