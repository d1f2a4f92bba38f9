namespace Wallwright.Engine;

/// <summary>The loaded scenes as a whole. Its finds see active objects only, woken or not.</summary>
public static class World
{
    /// <summary>The scene that new objects without a parent join. An additive load does not change it.</summary>
    public static Scene ActiveScene => Director.Loaded[0];

    /// <summary>The active scene, those loaded on top of it, and last the objects that survive loads.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => Director.Loaded;

    /// <summary>The scenes that can be loaded, in order of definition.</summary>
    public static IReadOnlyList<string> SceneNames => Director.Builders.Keys;

    /// <summary>Raised after every load, additive ones too, between the new objects' enable and start.</summary>
    public static Signal<Scene> SceneLoaded => Director.SceneLoaded;
    public static bool IsLoading => Director.IsLoading;

    /// <summary>Routines and delayed calls that are still to run; for finding leaks.</summary>
    public static int PendingWork => Runtime.Service<RoutineRunner>().Count + Runtime.Service<CallScheduler>().Count;

    static SceneDirector Director => Runtime.Service<SceneDirector>();

    /// <summary>Names a scene. The builder runs at every load and returns the root objects in the order they wake.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> builder) => Director.Builders[name] = builder;

    /// <summary>A scene's objects as its builder makes them, in no scene; for checking them without running them.</summary>
    public static IEnumerable<SceneObject> Build(string name) => Director.Builders[name]();

    public static SceneLoad Load(string name, bool additive = false) => Director.Request(name, additive);

    public static SceneLoad Load(int index, bool additive = false) => Load(SceneNames[index], additive);

    public static SceneObject? Find(string name) => FindFirst(name, static (found, name) => found.Name == name);

    public static SceneObject? FindTagged(string tag) => FindFirst(tag, static (found, tag) => found.Tag == tag);

    public static List<SceneObject> FindAllTagged(string tag) =>
        [.. AllObjects().Where(found => found.IsActive && found.Tag == tag)];

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in Director.Loaded)
        foreach (var root in scene.RootList)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var scene in Director.Loaded)
        foreach (var root in scene.RootList)
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>Every object of every scene, inactive ones too.</summary>
    public static IEnumerable<SceneObject> AllObjects() =>
        Director.Loaded.SelectMany(static scene => scene.Roots).SelectMany(static root => root.Tree());

    static SceneObject? FindFirst(string wanted, Func<SceneObject, string, bool> matches)
    {
        foreach (var scene in Director.Loaded)
        foreach (var root in scene.RootList)
        {
            if (root.IsActive && root.FindFirst(wanted, matches, includeInactive: false) is { } found)
                return found;
        }

        return null;
    }
}
