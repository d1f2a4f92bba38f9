/*
 * Keeps the run's configuration assets by path: TryAdd names them, Enable runs their hooks, Use
 * notes the paths asked for, and DisableAll ends them in reverse order.
 */
namespace Wallwright.Engine;

/// <summary>The configuration assets of this run, in file order.</summary>
sealed class AssetRegistry : EngineService
{
    readonly List<ConfigAsset> enabled = [];

    public OrderedDictionary<string, ConfigAsset> ByPath { get; } = [];
    public HashSet<string> UsedPaths { get; } = [];

    public bool TryAdd(string path, ConfigAsset asset)
    {
        if (!ByPath.TryAdd(path, asset))
            return false;

        asset.AssetPath = path;
        asset.AssetName = path[(path.LastIndexOf('/') + 1)..];
        return true;
    }

    public ConfigAsset Use(ConfigAsset asset)
    {
        UsedPaths.Add(asset.AssetPath);
        return asset;
    }

    public void Enable(List<ConfigAsset> assets)
    {
        // All get the loaded hook before one is enabled, and they are listed in between, so
        // DisableAll still reaches them if an enable hook throws.
        assets.ForEach(static asset => asset.SendLoaded());
        enabled.AddRange(assets);
        assets.ForEach(static asset => asset.SendEnabled());
    }

    public void DisableAll()
    {
        for (int i = enabled.Count - 1; i >= 0; i--)
            enabled[i].SendDisabled();
    }
}
