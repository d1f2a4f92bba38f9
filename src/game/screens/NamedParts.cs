namespace Wallwright.Screens;

/// <summary>For panels that find their parts by name.</summary>
static class NamedParts
{
    /// <summary>A template without the part is broken, so its absence throws.</summary>
    public static T PartNamed<T>(this SceneObject root, string name)
        where T : Component =>
        root.GetComponentByName<T>(name)
        ?? throw new InvalidOperationException($"{root.Path} has no {typeof(T).Name} named '{name}'.");
}
