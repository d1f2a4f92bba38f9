namespace Wallwright.Foundation;

/// <summary>The components of all loaded scenes, inactive ones too.</summary>
public static class SceneComponentExtension
{
    static readonly RunLocal<List<Component>?> listMono = new();

    /// <summary>Found once and kept until <see cref="changeScene"/>.</summary>
    public static List<Component> Monos => listMono.Value ??= FindObjectsOfTypeAll<Component>();

    public static List<T> FindObjectsOfTypeAll<T>()
        where T : class => World.FindAll<T>(includeInactive: true);

    public static void changeScene() => listMono.Value = null;
}
