using System.Reflection;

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

    /// <summary>
    /// The fields and properties of the engine and of the assemblies given that the content, in any run so far, has given
    /// a number or a collection of them and that declare no range for it, such as one added since the last look.
    /// </summary>
    public static List<string> NumbersWithoutRange(IEnumerable<Assembly> assemblies)
    {
        HashSet<Assembly> checkedOnes = [typeof(ContentCheck).Assembly, .. assemblies];
        return Sorted(
            FieldRule
                .Undeclared.Where(member => checkedOnes.Contains(member.DeclaringType!.Assembly))
                .Select(member => $"{member.DeclaringType!.FullName}.{member.Name}")
        );
    }

    static List<string> Sorted(IEnumerable<string> lines) => [.. lines.Order(StringComparer.Ordinal)];
}
