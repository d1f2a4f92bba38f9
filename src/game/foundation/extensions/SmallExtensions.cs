namespace Wallwright.Foundation;

/// <summary>Components on demand.</summary>
public static class GameObjectUltis
{
    public static T GetOrAddComponent<T>(this SceneObject gameObject)
        where T : Component, new() => gameObject.GetOrAdd<T>();

    public static bool IsEditor() => true;
}

/// <summary>The components of all loaded scenes, inactive ones too.</summary>
public static class SceneComponentExtension
{
    static List<Component>? listMono;

    /// <summary>Found once and kept until <see cref="changeScene"/>.</summary>
    public static List<Component> Monos => listMono ??= FindObjectsOfTypeAll<Component>();

    public static List<T> FindObjectsOfTypeAll<T>()
        where T : class => World.FindAll<T>(includeInactive: true);

    public static void changeScene() => listMono = null;
}

/// <summary>Layers by number.</summary>
public static class Layers
{
    public static bool LayerInLayerMask(int layer, int layerMask) => (layerMask & (1 << layer)) != 0;
}

/// <summary>Finds running cameras.</summary>
public static class CameraExtension
{
    public static Camera? getCameraByName(string name) => Camera.All.FirstOrDefault(each => each.Object.Name == name);

    /// <summary>For code that makes no sense in a scene without a camera.</summary>
    public static Camera RequireMain() =>
        Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
}

/// <summary>Sprites by folder and name.</summary>
public static class ResourceExtension
{
    public static Sprite LoadAtlas(string atlas, string spritename) =>
        Art.Find(atlas, spritename) ?? throw new InvalidOperationException($"'{atlas}' has no sprite '{spritename}'.");
}

/// <summary>A hook for sprites from outside the content folder, of which the game has none.</summary>
public static class SpriteExtends
{
    public static Sprite? loadSprite(string spite) => null;
}

/// <summary>Splices texts.</summary>
public static class StringExtension
{
    /// <summary>Replaces whatever stands between the two markers, wherever else it occurs too.</summary>
    public static string ReplaceStringBetween(this string main, string a, string b, string replacement)
    {
        int start = main.IndexOf(a, StringComparison.Ordinal) + a.Length;
        return main.Replace(
            main[start..main.IndexOf(b, StringComparison.Ordinal)],
            replacement,
            StringComparison.Ordinal
        );
    }
}

/// <summary>A rotation as four numbers.</summary>
public static class QuaternionExtensions
{
    public static Vector4 ToVector4(this Quaternion quaternion) => quaternion.AsVector4();
}
