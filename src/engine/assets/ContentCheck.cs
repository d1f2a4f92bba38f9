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
    /// The fields and properties of the engine and of the assemblies given that hold a number or a collection of them and
    /// declare no range for it: every such field of a type that the configuration may fill, set by the content or not,
    /// and any other member that the content, in a run so far, has given a number, such as one of a sound recipe.
    /// </summary>
    public static List<string> NumbersWithoutRange(IEnumerable<Assembly> assemblies)
    {
        HashSet<Assembly> checkedOnes = [typeof(ContentCheck).Assembly, .. assemblies];
        return Sorted(
            FieldRule
                .Undeclared.Concat(FieldRule.UndeclaredIn(BindableTypes.From(checkedOnes)))
                .Where(rule => checkedOnes.Contains(rule.Member.DeclaringType!.Assembly))
                .Select(rule => $"{TypeName(rule.Member.DeclaringType!)}.{rule.Name}")
                .Distinct()
        );
    }

    /// <summary>A type as its code names it, such as "Wallwright.Engine.Variable&lt;Int32&gt;".</summary>
    static string TypeName(Type type) =>
        !type.IsGenericType
            ? type.FullName ?? type.Name
            : $"{type.Namespace}.{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GenericTypeArguments.Select(argument => argument.Name))}>";

    static List<string> Sorted(IEnumerable<string> lines) => [.. lines.Order(StringComparer.Ordinal)];
}
