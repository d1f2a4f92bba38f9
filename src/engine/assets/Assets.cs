using System.Reflection;

namespace Wallwright.Engine;

/// <summary>Finds content by resource path, such as <c>items/gold</c>. The files' format is in docs/content.md.</summary>
public static class Assets
{
    static AssetRegistry Registry => Runtime.Service<AssetRegistry>();

    /// <summary>
    /// Loads every asset of <c>content/config</c>, once a run and after the templates are defined. Type tags name types of
    /// the engine and of the assemblies given. Throws one <see cref="ContentException"/> for all that is wrong.
    /// </summary>
    public static void Load(params Assembly[] assemblies) => ConfigLoader.Load(Registry, assemblies, null, []);

    /// <summary>
    /// As <see cref="Load(Assembly[])"/>, and runs <paramref name="defineTemplates"/> once every asset is filled and
    /// before any reference to a template is looked up, for templates made from the assets, such as one for each hero.
    /// </summary>
    public static void Load(Action defineTemplates, params Assembly[] assemblies) =>
        ConfigLoader.Load(Registry, assemblies, defineTemplates, []);

    /// <summary>
    /// As <see cref="Load(Action, Assembly[])"/>, and reports each of the <paramref name="named"/> assets that the files
    /// lack, or give another type, with the rest of what is wrong.
    /// </summary>
    public static void Load(Action defineTemplates, IEnumerable<IAssetName> named, params Assembly[] assemblies) =>
        ConfigLoader.Load(Registry, assemblies, defineTemplates, named);

    /// <summary>Gets the reading of the configuration ready, for a host that loads it soon after. A warm-up.</summary>
    public static void ReadAhead() => YamlReader.WarmUp();

    /// <summary>Registers an asset made in code and runs its after-load and enable hooks.</summary>
    public static T Add<T>(string path, T asset)
        where T : ConfigAsset
    {
        if (!Registry.TryAdd(path, asset))
            throw new ArgumentException($"There already is an asset '{path}'.", nameof(path));

        Registry.Enable([asset]);
        return asset;
    }

    /// <summary>
    /// The <typeparamref name="T"/> at that path, or null: a configuration asset, a sprite, a sound clip, a template's
    /// root or a component of that root.
    /// </summary>
    public static T? Find<T>(string path)
        where T : class => (T?)Find(typeof(T), path);

    /// <summary>As <see cref="Find{T}"/>, for what has to be there.</summary>
    public static T Get<T>(string path)
        where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Every <typeparamref name="T"/> in a folder and below it, in file order; with no folder, all of them.</summary>
    public static List<T> All<T>(string folder = "")
        where T : class => [.. All(typeof(T), folder).Cast<T>()];

    /// <summary>
    /// The text of a file in the content folder, such as <c>text/credits.txt</c>, or null: also for one that leads out of
    /// its folder of the content or is too large, which is logged.
    /// </summary>
    public static string? FindText(string path)
    {
        string root = AsPrefix(Path.GetFullPath(Runtime.Options.ContentFolder), Path.DirectorySeparatorChar);
        string file = Path.GetFullPath(path, root);
        if (!file.StartsWith(root, StringComparison.Ordinal) || !File.Exists(file))
            return null;

        // Read as a file of the part of the content that holds it, whose links may not lead out of it.
        string name = Path.GetRelativePath(root, file);
        string[] steps = name.Split(Path.DirectorySeparatorChar);
        string part = steps.Length > 1 ? Path.Join(root, steps[0]) : root;
        try
        {
            return ContentFiles.ReadText(part, file, name.Replace('\\', '/'));
        }
        catch (ContentException refused)
        {
            // Asked for in play, where it is as missing; the log says why.
            Log.Warning(refused.Message);
            return null;
        }
    }

    internal static bool IsTemplateType(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    static string AsPrefix(string folder, char separator = '/') =>
        folder.Length == 0 || folder.EndsWith(separator) ? folder : folder + separator;

    /// <summary>As <see cref="Find{T}"/>, for a type that is known only at run time.</summary>
    public static object? Find(Type type, string path)
    {
        if (type == typeof(Sprite))
            return Art.Find(path);
        if (type == typeof(SoundClip))
            return SoundClip.Find(path);
        if (IsTemplateType(type))
            return Template.Find(path) is { } root ? PartOf(root, type) : null;

        if (Registry.ByPath.TryGetValue(path, out var asset) && type.IsInstanceOfType(asset))
            return Registry.Use(asset);

        return null;
    }

    internal static IEnumerable<object> All(Type type, string folder)
    {
        if (type == typeof(Sprite))
            return folder.Length == 0 ? Art.All : Art.InFolder(folder);

        string prefix = AsPrefix(folder);
        if (type.IsAssignableTo(typeof(ConfigAsset)))
            return ConfigAssetsIn(type, prefix);

        return PathsOf(type)
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Select(path => Find(type, path))
            .OfType<object>();
    }

    // A walk over the registry, as the content load's hooks ask for every asset of a kind in turn.
    static IEnumerable<object> ConfigAssetsIn(Type type, string prefix) =>
        Registry
            .ByPath.Values.Where(asset =>
                type.IsInstanceOfType(asset) && asset.AssetPath.StartsWith(prefix, StringComparison.Ordinal)
            )
            .Select(Registry.Use);

    static IEnumerable<string> PathsOf(Type type)
    {
        if (type == typeof(SoundClip))
            return SoundClip.AllPaths;
        return IsTemplateType(type) ? Template.All.Select(template => template.Path) : Registry.ByPath.Keys;
    }

    static object? PartOf(SceneObject root, Type type) =>
        type == typeof(SceneObject) ? root : Array.Find(root.Components.ToArray(), type.IsInstanceOfType);
}
