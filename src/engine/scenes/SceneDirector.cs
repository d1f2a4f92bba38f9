/*
 * Queues requests for scenes and carries them out in RunLoads. A load that is not additive first
 * destroys all but the persistent scene; then the builder's objects join the new scene, are told
 * they are loaded, and are activated, before SceneLoaded and the request's completion are raised.
 * The persistent scene must stay last in Loaded, because Load inserts relative to the end.
 */
namespace Wallwright.Engine;

/// <summary>Knows the scenes that can be loaded and those that are, and swaps them between frames.</summary>
sealed class SceneDirector : EngineService
{
    readonly Queue<SceneLoad> requests = new();

    /// <summary>
    /// Property initialisers run before this body, so Persistent already exists here.
    /// </summary>
    public SceneDirector() => Loaded = [new("", -1), Persistent];

    public OrderedDictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];
    public Scene Persistent { get; } = new("Persistent", -1, isPersistent: true);

    /// <summary>The active scene first, the persistent objects last.</summary>
    public List<Scene> Loaded { get; }
    public Signal<Scene> SceneLoaded { get; } = new();
    public bool IsLoading => requests.Count > 0;

    public SceneLoad Request(string name, bool additive)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

        var request = new SceneLoad(name, additive);
        requests.Enqueue(request);
        return request;
    }

    public void RunLoads()
    {
        // The count is taken once, so a scene requested during a load waits for the next call:
        // with two queued and a third added meanwhile, two are loaded now.
        for (int left = requests.Count; left > 0; left--)
            Log.Guard(requests.Dequeue(), Load);
    }

    public void UnloadEverything() => Unload(Loaded, lastWokenFirst: true);

    static void Unload(List<Scene> scenes, bool lastWokenFirst)
    {
        // A destroy step may spawn something, which has to go too.
        while (scenes.SelectMany(static scene => scene.Roots).ToArray() is { Length: > 0 } roots)
            SceneObject.DestroyTogether(roots, lastWokenFirst);
    }

    void Load(SceneLoad request)
    {
        if (!request.Additive)
        {
            Unload(Loaded.FindAll(static scene => !scene.IsPersistent), lastWokenFirst: false);
            // Only after unloading, so scenes stay listed while their objects receive their last
            // callbacks.
            Loaded.RemoveAll(static scene => !scene.IsPersistent);
        }

        var scene = new Scene(request.Name, Builders.IndexOf(request.Name));
        // With A and Persistent loaded the index is 1, which gives A, the new scene, Persistent.
        Loaded.Insert(Loaded.Count - 1, scene);

        // Collected into a list so that a lazy builder runs once, not again for each pass below.
        List<SceneObject> roots = [.. Builders[request.Name]()];
        // Separate passes, so every root has joined the scene before any is told it is loaded, and
        // all are told before any is activated.
        roots.ForEach(root => root.JoinSilently(scene));
        roots.ForEach(static root => root.SendLoaded());
        roots.ForEach(static root => root.SendActivation());

        Log.Guard(scene, SceneLoaded.Raise);
        request.Complete();
    }
}
