using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>Finds the pictures of content/art by path, such as "icons/gold". One path always gives the same sprite.</summary>
public static class Art
{
    static readonly string shippedContent = Path.Combine(AppContext.BaseDirectory, "content");
    static readonly ConcurrentDictionary<string, SortedList<string, Sprite>> catalogues = new();

    /// <summary>Every picture, in order of path.</summary>
    public static IEnumerable<Sprite> All => Catalogue.Values;

    static SortedList<string, Sprite> Catalogue =>
        catalogues.GetOrAdd(Runtime.IsRunning ? Runtime.Options.ContentFolder : shippedContent, ListFiles);

    public static Sprite Get(string path) =>
        Find(path) ?? throw new FileNotFoundException($"There is no picture content/art/{path}.svg.");

    /// <summary>The picture of that path or alias, or null.</summary>
    public static Sprite? Find(string path)
    {
        if (Catalogue.TryGetValue(path, out var sprite))
            return sprite;
        if (Targets(path) is [var target, ..] && Catalogue.TryGetValue(target, out sprite))
            return sprite;

        int slash = path.LastIndexOf('/');
        return slash < 0 ? null : Find(path[..slash], path[(slash + 1)..]);
    }

    /// <summary>The picture of that name in a folder or in the folders that an alias stands for, or null.</summary>
    public static Sprite? Find(string folder, string name)
    {
        foreach (string target in Targets($"{folder}/{name}"))
        {
            if (Catalogue.TryGetValue(target, out var sprite))
                return sprite;
        }

        foreach (string target in Targets(folder))
        {
            if (Catalogue.TryGetValue($"{target}/{name}", out var sprite))
                return sprite;
        }

        return null;
    }

    /// <summary>The pictures in and below a folder or its alias, in order of path. Empty if there is no such folder.</summary>
    public static List<Sprite> InFolder(string folder) =>
        [
            .. Targets(folder.TrimEnd('/'))
                .SelectMany(target =>
                    All.Where(sprite => sprite.Path.StartsWith(target + '/', StringComparison.Ordinal))
                ),
        ];

    /// <summary>For this run, lets a resource path stand for one picture, or for folders that are searched in order.</summary>
    /// <example><c>Art.Alias("Atlas/Item/Item", "icons", "shards")</c></example>
    public static void Alias(string alias, params string[] targets) =>
        Runtime.Service<Aliases>().Targets[alias] = targets;

    static string[] Targets(string path) =>
        Runtime.IsRunning && Runtime.Service<Aliases>().Targets.TryGetValue(path, out var targets) ? targets : [path];

    static SortedList<string, Sprite> ListFiles(string contentFolder)
    {
        SortedList<string, Sprite> sprites = new(StringComparer.Ordinal);
        string root = Path.Combine(contentFolder, "art");
        if (!Directory.Exists(root))
            return sprites;

        foreach (string file in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(root, file)[..^".svg".Length].Replace('\\', '/');
            sprites[path] = new(path, new(file));
        }

        return sprites;
    }

    sealed class Aliases : EngineService
    {
        public Dictionary<string, string[]> Targets { get; } = [];
    }
}
