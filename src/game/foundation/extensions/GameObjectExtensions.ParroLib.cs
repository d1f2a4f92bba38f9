using Shared = Wallwright.Foundation.GameObjectExtensions;

namespace ParroLib.Utils;

/// <summary>
/// The utility library's helpers for scene objects. Those it shares with <see cref="Shared"/> are no extensions here,
/// so that a call through an object is never ambiguous.
/// </summary>
public static class GameObjectExtensions
{
    /// <summary>Shows or hides an object through its panel, if it has one.</summary>
    public static void SetShow(this SceneObject obj, bool isShow, bool immmediate = false)
    {
        if (!obj.TryGet(out UIElement? panel))
            obj.SetActive(isShow);
        else if (isShow)
            panel.show(immmediate);
        else if (immmediate)
            panel.close(true);
        else
            panel.close();
    }

    /// <summary>Adds a component with the values of another.</summary>
    public static T? AddComponent<T>(this SceneObject go, T toAdd)
        where T : Component, new() => go.Add<T>().GetCopyOf(toAdd);

    public static T? FindAndClean<T>(List<T> v, Predicate<T> match, Predicate<T> matchClean) =>
        v.FindAndClean(match, matchClean);

    public static T? GetComponentInParents<T>(SceneObject pObject, bool includeSelf = true)
        where T : class => pObject.GetComponentInParents<T>(includeSelf);

    public static T? GetInterface<T>(SceneObject gObj)
        where T : class => gObj.GetInterface<T>();

    public static T? GetInterfaceInChildren<T>(SceneObject gObj)
        where T : class => gObj.GetInterfaceInChildren<T>();

    public static T[] GetInterfaces<T>(SceneObject gObj)
        where T : class => gObj.GetInterfaces<T>();

    public static T[] GetInterfacesInChildren<T>(SceneObject gObj)
        where T : class => gObj.GetInterfacesInChildren<T>();

    public static bool IsDestroyed<T>(T? obj)
        where T : EngineObject => Shared.IsDestroyed(obj);

    public static Type[]? getAllComponentStringType(SceneObject? gObj) => gObj.getAllComponentStringType();

    public static string[] convertStrings(Type[] types) => types.convertStrings();

    public static void DestroyAllChildren(SceneObject go) => go.DestroyAllChildren();

    public static SceneObject? findInActiveObject(List<SceneObject> list) => list.findInActiveObject();

    public static void SetLayerRecursively(SceneObject obj, string layer) => obj.SetLayerRecursively(layer);
}
