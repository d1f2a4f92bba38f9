namespace Wallwright.Engine;

/// <summary>Compares what this run has asked for with what the content folder holds.</summary>
public static class ContentCheck
{
    /// <summary>One line, such as "picture icons/gold", for everything that was asked for and is not there.</summary>
    public static List<string> Missing() =>
        Sorted([
            .. Art.MissingPaths.Select(path => $"picture {path}"),
            .. SoundClip.MissingPaths.Select(path => $"clip {path}"),
            .. Texts.MissingKeys.Select(key =>
                Texts.FileFor(key) is { } file ? $"text {key}, in {file}" : $"text {key}"
            ),
        ]);

    public static List<string> UnusedPictures() => Sorted(Art.UnusedPaths);

    public static List<string> UnusedClips() => Sorted(SoundClip.AllPaths.Except(SoundClip.UsedPaths));

    public static List<string> UnusedTexts() => Sorted(Texts.UnusedKeys);

    /// <summary>The configuration assets that no other one refers to and that no code has looked up.</summary>
    public static List<string> UnusedAssets()
    {
        var registry = Runtime.Service<AssetRegistry>();
        return Sorted(registry.ByPath.Keys.Except(registry.UsedPaths));
    }

    static List<string> Sorted(IEnumerable<string> lines) => [.. lines.Order(StringComparer.Ordinal)];
}
