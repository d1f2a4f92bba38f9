using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>Finds the pictures of content/art by path, such as "icons/gold". One path always gives the same sprite.</summary>
public static class Art
{
    static readonly string shippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    [SharedAcrossRuns(
        "The pictures of a content folder, which no run writes; a sprite only parses its file, once, safely."
    )]
    static readonly ConcurrentDictionary<string, Pictures> catalogues = new();

    /// <summary>Every picture, in order of path.</summary>
    public static IEnumerable<Sprite> All => Catalogue.Values;

    internal static IEnumerable<string> MissingPaths => Runtime.Service<Lookups>().Missing;
    internal static IEnumerable<string> UnusedPaths => Catalogue.Keys.Except(Runtime.Service<Lookups>().Used);

    static SortedList<string, Sprite> Catalogue => Folder.Sprites;

    static Pictures Folder =>
        catalogues.GetOrAdd(Runtime.IsRunning ? Runtime.Options.ContentFolder : shippedContent, ListFiles);

    public static Sprite Get(string path)
    {
        if (Find(path) is { } sprite)
            return sprite;

        if (Runtime.IsRunning)
            Runtime.Service<Lookups>().Missing.Add(path);
        throw new FileNotFoundException(MissingReason(path));
    }

    internal static string MissingReason(string path) => $"There is no picture content/art/{path}.svg.";

    /// <summary>The picture of that path or alias, or null.</summary>
    public static Sprite? Find(string path)
    {
        if (Catalogue.TryGetValue(path, out var sprite))
            return Use(sprite);
        if (Targets(path) is [var target, ..] && Catalogue.TryGetValue(target, out sprite))
            return Use(sprite);

        int slash = path.LastIndexOf('/');
        return slash < 0 ? null : Find(path[..slash], path[(slash + 1)..]);
    }

    /// <summary>The picture of that name in a folder or in the folders that an alias stands for, or null.</summary>
    public static Sprite? Find(string folder, string name)
    {
        foreach (string target in Targets($"{folder}/{name}"))
        {
            if (Catalogue.TryGetValue(target, out var sprite))
                return Use(sprite);
        }

        foreach (string target in Targets(folder))
        {
            if (Catalogue.TryGetValue($"{target}/{name}", out var sprite))
                return Use(sprite);
        }

        return null;
    }

    /// <summary>The pictures in and below a folder or its alias, in order of path. Empty if there is no such folder.</summary>
    public static List<Sprite> InFolder(string folder) =>
        [
            .. Targets(folder.TrimEnd('/'))
                .SelectMany(target =>
                    All.Where(sprite => sprite.Path.StartsWith(target + '/', StringComparison.Ordinal))
                )
                .Select(Use),
        ];

    /// <summary>For this run, lets a resource path stand for one picture, or for folders that are searched in order.</summary>
    /// <example><c>Art.Alias("Atlas/Item/Item", "icons", "shards")</c></example>
    public static void Alias(string alias, params string[] targets) =>
        Runtime.Service<Aliases>().Targets[alias] = targets;

    /// <summary>
    /// Starts finding the pictures that cannot be shown, each at its own file and line, in order of path. It runs on
    /// other threads while the caller goes on, even with lookups of these same pictures.
    /// </summary>
    /// <remarks>
    /// That is safe because the check shares only what is fixed or guarded. The sprites are taken here, on the caller's
    /// thread, so it reads no run state and no catalogue; a sprite's path and file never change; each file's fault is
    /// found once, under its lazy value's lock, by a reader of its own; and the one thing that it shares with lookups
    /// and drawing, the file's header, is a lazy value that publishes one whole header.
    /// </remarks>
    internal static Task<List<ContentProblem>> FindFaultsAside()
    {
        var folder = Folder;
        Sprite[] sprites = [.. folder.Sprites.Values];
        return Task.Run(() =>
        {
            var faults = new ContentProblem?[sprites.Length];
            Parallel.For(0, sprites.Length, i => faults[i] = sprites[i].Fault);
            return (List<ContentProblem>)[.. folder.Refused, .. faults.OfType<ContentProblem>()];
        });
    }

    /// <summary>Parses every picture, which is most of the work of showing a new screen. A warm-up, for another thread.</summary>
    public static void ReadAhead()
    {
        List<Sprite> sprites = [.. All];
        sprites.ForEach(static sprite => sprite.ReadAhead());
    }

    static Sprite Use(Sprite sprite)
    {
        if (Runtime.IsRunning)
            Runtime.Service<Lookups>().Used.Add(sprite.Path);
        return sprite;
    }

    static string[] Targets(string path) =>
        Runtime.IsRunning && Runtime.Service<Aliases>().Targets.TryGetValue(path, out var targets) ? targets : [path];

    /// <summary>
    /// Lists the pictures of content/art by the rule of every content file: a link to a folder is not followed, and one
    /// that leads out of the art is refused; a picture that is itself a link is listed, and refused by its file if it
    /// leads outside.
    /// </summary>
    static Pictures ListFiles(string contentFolder)
    {
        var problems = new ContentProblems();
        var sprites = new SortedList<string, Sprite>(StringComparer.Ordinal);
        var art = new ContentFiles.Part(Path.Combine(contentFolder, "art"));
        foreach (string file in ContentFiles.In(art, ".svg", "art", problems))
        {
            string path = file[..^".svg".Length];
            sprites[path] = new(path, new(Path.Combine(art.Folder, file), art));
        }

        return new(sprites, problems.Sorted());
    }

    /// <summary>The pictures of one content folder, and the folders among them that were refused.</summary>
    sealed record Pictures(SortedList<string, Sprite> Sprites, List<ContentProblem> Refused);

    sealed class Lookups : EngineService
    {
        public HashSet<string> Used { get; } = [];
        public HashSet<string> Missing { get; } = [];
    }

    sealed class Aliases : EngineService
    {
        public Dictionary<string, string[]> Targets { get; } = [];
    }
}
