namespace Wallwright.Engine;

/// <summary>
/// A configuration asset that code asks for by its path. Each is declared once, with the file of <c>content/config</c>
/// that is to hold it, and the load reports a missing one as broken content, before anything needs it, unless the game
/// does without it.
/// </summary>
public interface IAssetName
{
    string Path { get; }

    /// <summary>Named from <c>content/config</c>, such as <c>stages.yaml</c>.</summary>
    string File { get; }

    Type Type { get; }

    /// <summary>Whether the game does without it, as without a setting that a modder may leave out.</summary>
    bool Optional { get; }
}

/// <summary>
/// A configuration asset that code asks for by its path. Each is declared once, with the file of <c>content/config</c>
/// that is to hold it. The load reports a missing one as broken content, before anything needs it, unless it is
/// <paramref name="optional"/>; one of the wrong type, or a near miss of its path, it reports either way.
/// </summary>
public sealed class AssetName<T>(string path, string file, bool optional = false) : IAssetName
    where T : ConfigAsset
{
    public string Path { get; } = path;
    public string File { get; } = file;
    public Type Type => typeof(T);
    public bool Optional { get; } = optional;

    /// <summary>The asset, which a load that was handed this name has checked.</summary>
    public T Get() => Find() ?? throw DeclaredAssets.Missing(typeof(T), Path, File);

    /// <summary>The asset, or null where the content has none, as it may for an optional one.</summary>
    public T? Find() => Assets.Find<T>(Path);

    public override string ToString() => Path;
}

/// <summary>
/// Configuration assets that code asks for by a path built from data, such as a hero's key, in one folder. What the load
/// cannot know, a lookup names as broken content, with the file that should hold it if the folder has one.
/// </summary>
public sealed class AssetFolder<T>(string folder, string? file = null)
    where T : ConfigAsset
{
    readonly string folder = folder;
    readonly string? file = file;

    public T Get(string key)
    {
        string path = $"{folder}/{key}";
        return Assets.Find<T>(path) ?? throw DeclaredAssets.Missing(typeof(T), path, file);
    }
}

/// <summary>Checks the names that code declares against what the load made of the files.</summary>
static class DeclaredAssets
{
    public static void Check(
        IEnumerable<IAssetName> names,
        AssetRegistry registry,
        Dictionary<string, SourcePlace> places,
        ContentProblems problems
    )
    {
        var declared = names.ToList();
        foreach (var name in declared)
        {
            if (!registry.ByPath.TryGetValue(name.Path, out var asset))
                TellAbsent(name, declared, registry, places, problems);
            else if (!name.Type.IsInstanceOfType(asset))
                problems.Add(
                    places.GetValueOrDefault(name.Path, FileOf(name.File)),
                    $"'{name.Path}' is a {asset.GetType().Name}, but the game asks for a {name.Type.Name}."
                );
        }
    }

    /// <summary>A path of the same type that is one or two letters off, and that code does not ask for, may be a slip.</summary>
    static void TellAbsent(
        IAssetName name,
        List<IAssetName> declared,
        AssetRegistry registry,
        Dictionary<string, SourcePlace> places,
        ContentProblems problems
    )
    {
        if (!name.Optional)
            problems.Add(FileOf(name.File), Absent(name.Type, name.Path));
        foreach (var (path, asset) in registry.ByPath)
        {
            if (
                name.Type.IsInstanceOfType(asset)
                && places.TryGetValue(path, out var place)
                && LettersApart(path, name.Path) <= 2
                && !declared.Exists(other => other.Path == path)
            )
                problems.Add(place, $"'{path}' may be a slip for '{name.Path}'.");
        }
    }

    /// <summary>How many letters to add, drop or change to turn one text into the other.</summary>
    static int LettersApart(string a, string b)
    {
        if (Math.Abs(a.Length - b.Length) > 2)
            return 3;

        var row = new int[b.Length + 1];
        for (int j = 0; j <= b.Length; j++)
            row[j] = j;
        for (int i = 1; i <= a.Length; i++)
        {
            int diagonal = row[0];
            row[0] = i;
            for (int j = 1; j <= b.Length; j++)
            {
                int above = row[j];
                row[j] = Math.Min(Math.Min(row[j] + 1, row[j - 1] + 1), diagonal + (a[i - 1] == b[j - 1] ? 0 : 1));
                diagonal = above;
            }
        }

        return row[b.Length];
    }

    public static ContentException Missing(Type type, string path, string? file) =>
        new([new(FileOf(file), Absent(type, path))]);

    static SourcePlace FileOf(string? file) => new(file == null ? "config" : $"config/{file}", 0);

    static string Absent(Type type, string path) => $"There is no {type.Name} at '{path}', which the game asks for.";
}
