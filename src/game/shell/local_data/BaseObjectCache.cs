/*
 * Serves single resources and whole sets from two separate dictionaries keyed by path. Both
 * getters do their lookup inside Guarded, which turns an empty path or an exception into a log
 * entry and null. The isCache flag decides only whether a result is stored; one that is already
 * stored is used either way. Entries stay until ClearCache or, for a single resource,
 * ReleaseAtlasResource removes them.
 */
namespace Vexa.Manager;

/// <summary>Loads resources by path and can remember them. A failure is logged and gives null.</summary>
public sealed class BaseObjectCache
{
    readonly Dictionary<string, object> mapObjectCache = [];
    readonly Dictionary<string, object[]> mapObjectsCache = [];

    public T? GetDataFromResources<T>(string? path, bool isCache)
        where T : class =>
        Guarded(
            path,
            known =>
            {
                // The key is the path without the type, so a path stored as one type gives null
                // when asked for as an unrelated one.
                if (mapObjectCache.TryGetValue(known, out var cached))
                    return cached as T;

#pragma warning disable RS0030 // A loader by the path that its caller holds, which names no asset of its own.
                var loaded = typeof(T) == typeof(SpriteAtlas) ? SpriteAtlas.Find(known) as T : Assets.Find<T>(known);
#pragma warning restore RS0030
                // A miss is not stored, so the next call looks for the resource again.
                if (isCache && loaded != null)
                    mapObjectCache[known] = loaded;
                return loaded;
            }
        );

    public T[]? GetAllDataFromResources<T>(string? path, bool isCache)
        where T : class =>
        Guarded<T[]>(
            path,
            known =>
            {
                var all = mapObjectsCache.GetValueOrDefault(known) ?? [.. Assets.All<T>(known)];
                if (isCache)
                    mapObjectsCache[known] = all;
                // Copies into a new array, so a caller that changes its result leaves the stored
                // one alone.
                return [.. all.OfType<T>()];
            }
        );

    public void ClearCache()
    {
        mapObjectCache.Clear();
        mapObjectsCache.Clear();
    }

    public void ReleaseAtlasResource(string atlasPath)
    {
        if (mapObjectCache.Remove(atlasPath))
            Log.Info("Released Sprite Atlas: " + atlasPath);
        else
            Log.Warning("Sprite Atlas not found in cache: " + atlasPath);
    }

    static T? Guarded<T>(string? path, Func<string, T?> load)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("[Data] Get data from resources path null");
            return null;
        }

        try
        {
            return load(path);
        }
        catch (Exception error)
        {
            Log.Error("[LocalData] Path: " + path);
            Log.Exception(error);
            return null;
        }
    }
}
