namespace Wallwright.Engine;

/// <summary>
/// A configuration asset that code asks for by its path. Each is declared once, with the file of <c>content/config</c>
/// that is to hold it, and the load reports a missing one as broken content, before anything needs it.
/// </summary>
public interface IAssetName
{
    string Path { get; }

    /// <summary>Named from <c>content/config</c>, such as <c>stages.yaml</c>.</summary>
    string File { get; }

    Type Type { get; }
}

/// <inheritdoc cref="IAssetName"/>
public sealed class AssetName<T>(string path, string file) : IAssetName
    where T : ConfigAsset
{
    public string Path { get; } = path;
    public string File { get; } = file;
    public Type Type => typeof(T);

    /// <summary>The asset, which a load that was handed this name has checked.</summary>
    public T Get() => Assets.Find<T>(Path) ?? throw DeclaredAssets.Missing(typeof(T), Path, File);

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
        foreach (var name in names)
        {
            if (!registry.ByPath.TryGetValue(name.Path, out var asset))
                problems.Add(FileOf(name.File), Absent(name.Type, name.Path));
            else if (!name.Type.IsInstanceOfType(asset))
                problems.Add(
                    places.GetValueOrDefault(name.Path, FileOf(name.File)),
                    $"'{name.Path}' is a {asset.GetType().Name}, but the game asks for a {name.Type.Name}."
                );
        }
    }

    public static ContentException Missing(Type type, string path, string? file) =>
        new([new(FileOf(file), Absent(type, path))]);

    static SourcePlace FileOf(string? file) => new(file == null ? "config" : $"config/{file}", 0);

    static string Absent(Type type, string path) => $"There is no {type.Name} at '{path}', which the game asks for.";
}
