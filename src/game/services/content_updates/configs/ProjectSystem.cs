namespace Wallwright.Services;

/// <summary>The places and addresses of downloadable content.</summary>
public static class ProjectSystem
{
    public static string StorageDir => Folders.Data;
    public static string AssetRoot => StorageDir + "/HttpAssets";
    public static string RemoteUrl =>
        $"{ContentUpdateSettings.Current.releaseHost.TrimEnd('/')}/release/android/{Runtime.Version}/version.json";

    /// <summary>The configuration file in the working folder. Throws when there is none.</summary>
    public static string LoadConfig()
    {
        string preferred = Path.GetFullPath("./config_android.json");
        return PlainFiles.ReadText(PlainFiles.Exists(preferred) ? preferred : "./config_default.json");
    }

    /// <summary>Always false: no shipped file stands in for a download.</summary>
    public static bool IsStreamingAssetExistFile(string filePath) => false;

    /// <summary>Always null: content does not come in bundles.</summary>
    public static string? GetAssetBundlePath(string filePath, bool isStreamingAsset) => null;
}
