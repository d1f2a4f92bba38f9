namespace Wallwright.Engine;

/// <summary>
/// An object tree with a resource path, built on first use and in no scene. Fields that refer to a template hold its
/// root (or a component of it) and call <see cref="SceneObject.Spawn(SceneObject)"/>.
/// </summary>
public sealed class Template
{
    readonly Func<SceneObject> builder;
    SceneObject? root;
    bool isBuilding;

    Template(string path, Func<SceneObject> builder) => (Path, this.builder) = (path, builder);

    public static IEnumerable<Template> All => Runtime.Service<Registry>().Templates.Values;

    public string Path { get; }
    public SceneObject Root => root ??= Build();

    public static void Define(string path, Func<SceneObject> builder) =>
        Runtime.Service<Registry>().Templates[path] = new(path, builder);

    /// <summary>The root of the template at that path, or null.</summary>
    public static SceneObject? Find(string path) => Runtime.Service<Registry>().Templates.GetValueOrDefault(path)?.Root;

    public static SceneObject Get(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");

    public static T Get<T>(string path)
        where T : class => Get(path).Require<T>();

    SceneObject Build()
    {
        if (isBuilding)
            throw new InvalidOperationException($"The template '{Path}' needs itself to be built.");

        isBuilding = true;
        try
        {
            return builder();
        }
        finally
        {
            isBuilding = false;
        }
    }

    sealed class Registry : EngineService
    {
        public OrderedDictionary<string, Template> Templates { get; } = [];
    }
}
