/*
 * Gathers helpers that look up components, clean lists and change whole trees of scene objects.
 * The interface lookups all end in one check that throws when the type asked for is no interface;
 * the single-result forms take the first of the full list, or null. The ParroLib class of the same
 * name forwards to these methods, so a change here reaches its callers too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wallwright.Foundation;

/// <summary>Searches and changes of scene objects and their children.</summary>
public static class GameObjectExtensions
{
    /// <summary>Searches from the end, and removes the elements to be cleaned that it passes on the way.</summary>
    public static T? FindAndClean<T>(this List<T> v, Predicate<T> match, Predicate<T> matchClean)
    {
        // Going backwards, a removal shifts only elements already visited, so none is skipped.
        for (int i = v.Count - 1; i >= 0; i--)
        {
            // Cleaning is tested first, so an element that fits both tests is removed and not
            // returned. Elements before the match are left unchecked: with [dead, A, dead] and a
            // search for A, only the last one goes.
            if (matchClean(v[i]))
                v.RemoveAt(i);
            else if (match(v[i]))
                return v[i];
        }

        return default;
    }

    /// <summary>
    /// Without the object itself the search begins at its parent, and gives null if there is none.
    /// </summary>
    public static T? GetComponentInParents<T>(this SceneObject pObject, bool includeSelf = true)
        where T : class => (includeSelf ? pObject : pObject.Parent)?.GetInParents<T>();

    public static T[] GetInterfaces<T>(this SceneObject gObj)
        where T : class => OfInterface(gObj.GetAll<T>());

    public static T[] GetInterfacesInChildren<T>(this SceneObject gObj)
        where T : class => OfInterface(gObj.GetAllInChildren<T>());

    public static T? GetInterface<T>(this SceneObject gObj)
        where T : class => gObj.GetInterfaces<T>().FirstOrDefault();

    public static T? GetInterfaceInChildren<T>(this SceneObject gObj)
        where T : class => gObj.GetInterfacesInChildren<T>().FirstOrDefault();

    /// <summary>
    /// True for null as well; after a false result the compiler treats the object as not null.
    /// </summary>
    public static bool IsDestroyed<T>([NotNullWhen(false)] T? obj)
        where T : EngineObject => !obj.Exists();

    /// <summary>
    /// Null means that the object itself is missing, which callers must tell apart from an empty
    /// array.
    /// </summary>
    public static Type[]? getAllComponentStringType(this SceneObject? gObj) =>
        gObj.Exists() ? [.. gObj.GetAll<Component>().Select(static component => component.GetType())] : null;

    public static string[] convertStrings(this Type[] v) => [.. v.Select(static type => type.ToString())];

    public static void DestroyAllChildren(this SceneObject go)
    {
        foreach (var child in go.ChildSpan)
            child.Destroy();
    }

    public static SceneObject? findInActiveObject(this List<SceneObject> pList) =>
        pList.Find(static each => !each.ActiveSelf);

    public static void SetLayerRecursively(this SceneObject obj, string layer)
    {
        foreach (var each in obj.Tree())
            each.Layer = layer;
    }

    // Callers may catch this very type, so it stays as general as it always was.
#pragma warning disable CA2201
    static T[] OfInterface<T>(List<T> found) =>
        typeof(T).IsInterface ? [.. found] : throw new SystemException("Specified type is not an interface!");
#pragma warning restore CA2201
}
