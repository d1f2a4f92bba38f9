/*
 * Static calls go through instance to one component, which holds a free list for each template and
 * a record that leads from an issued copy to its template. Spawn takes a copy off the free list or
 * makes one, and records it; Recycle follows the record to put it back, inactive, under the pool's
 * object. A template needs its pool before it is spawned, or its copies go unrecorded and Recycle
 * destroys them. Startup pools fill in one go, warmup pools through delayed calls.
 */
namespace Wallwright.Foundation;

/// <summary>Keeps free copies of templates, and a record of those handed out. It lives with its scene.</summary>
public sealed partial class ObjectPool : Component
{
    /// <summary>
    /// Awake fills the startup pools and then schedules the warmups, Start fills the startup pools
    /// alone, and CallManually leaves both to a caller.
    /// </summary>
    public enum StartupPoolMode
    {
        Awake,
        Start,
        CallManually,
    }

    /// <summary>A pool that is filled at once.</summary>
    public class StartupPool
    {
        public int size;
        public SceneObject? prefab;

        public string Label => $"{prefab?.Name ?? "Empty"} - {size}";
    }

    /// <summary>A pool that is filled one copy at a time, <see cref="delay"/> seconds apart.</summary>
    public sealed class WarmupPool : StartupPool
    {
        public float delay;
    }

    /// <summary>Where warmed-up copies wait, active and out of sight.</summary>
    static readonly Vector2 WaitingPlace = new(-1000);
    static readonly RunLocal<ObjectPool?> current = new();

    public StartupPoolMode startupPoolMode;
    public StartupPool[] startupPools = [];
    public WarmupPool[] warmupPools = [];

    /// <summary>
    /// Free copies by template. The key marks that a pool exists, even while its list is empty.
    /// </summary>
    readonly Dictionary<SceneObject, List<SceneObject>> pooledObjects = [];
    /// <summary>
    /// Issued copy to template, in the order of issue.
    /// </summary>
    readonly OrderedDictionary<SceneObject, SceneObject> spawnedObjects = [];
    bool startupPoolsCreated;
    bool warmupPoolsCreated;

    public static ObjectPool instance
    {
        get
        {
            // Taken by reference, so that a pool found or created here is stored for the next
            // call.
            ref var stored = ref current.Ref;
            return stored = SingletonLookup.FindOrCreate(stored, nameof(ObjectPool));
        }
    }

    public static void CreateStartupPools()
    {
        if (instance.startupPoolsCreated)
            return;

        instance.startupPoolsCreated = true;
        foreach (var pool in instance.startupPools)
            CreatePool(pool.prefab, pool.size);
    }

    /// <summary>Warms the pools up one after another.</summary>
    public static void CreateWarmupPools()
    {
        if (instance.warmupPoolsCreated)
            return;

        instance.warmupPoolsCreated = true;
        // Each pool starts when the one before it is due to end: after 10 copies at 0.1 seconds,
        // the next begins at 1 second.
        float start = 0;
        foreach (var (index, pool) in instance.warmupPools.Index())
        {
            instance.CallLater(start, () => BeginWarmup(index, pool));
            start += pool.delay * pool.size;
        }
    }

    public static void CreatePool(SceneObject? prefab, int initialPoolSize)
    {
        // The first call for a template settles its pool; a later one adds no copies, even with a
        // larger size.
        if (prefab == null || !instance.pooledObjects.TryAdd(prefab, []))
            return;

        for (int i = 0; i < initialPoolSize; i++)
            AddFreeCopy(prefab);
    }

    public static void CreatePoolWarmup(SceneObject? prefab, int initialPoolSize, float delay)
    {
        if (prefab == null || !instance.pooledObjects.TryAdd(prefab, []))
            return;

        // Three copies at a delay of 0.5 are due after 0, 0.5 and 1 seconds. The key is already
        // there, so a Spawn in the meantime is recorded and makes its own copy if none is free.
        for (int i = 0; i < initialPoolSize; i++)
            instance.CallLater(i * delay, () => AddFreeCopy(prefab).At(WaitingPlace.X, WaitingPlace.Y).Show());
    }

    /// <summary>
    /// Asks about a template, not a copy.
    /// </summary>
    public static bool IsObjectInPool(SceneObject prefab) => instance.pooledObjects.ContainsKey(prefab);

    /// <summary>True if the pool had to be made.</summary>
    public static bool PoolObjectIfNotInPool(SceneObject prefab, int poolSize)
    {
        if (IsObjectInPool(prefab))
            return false;

        CreatePool(prefab, poolSize);
        return true;
    }

    /// <summary>A copy at a world position. That of a template without a pool is not recorded.</summary>
    public static SceneObject Spawn(
        SceneObject prefab,
        SceneObject? parent = null,
        Vector2 position = default,
        float rotation = 0
    )
    {
        if (!instance.pooledObjects.TryGetValue(prefab, out var free))
            return prefab.Spawn(position, rotation, parent);

        // Copies destroyed elsewhere must go first, or Reissue could hand one out.
        free.RemoveAll(static each => !each.Exists());
        // The initial size is no limit: an extra copy made here joins the free list once it is
        // recycled.
        var copy =
            free.Count > 0 ? Reissue(free, parent, position, rotation) : prefab.Spawn(position, rotation, parent);
        instance.spawnedObjects[copy] = prefab;
        return copy;
    }

    public static SceneObject Spawn(SceneObject prefab, Vector2 position, float rotation = 0) =>
        Spawn(prefab, null, position, rotation);

    /// <summary>Takes a copy back. An object that the pool did not hand out is destroyed.</summary>
    public static void Recycle(SceneObject obj)
    {
        // Recycle a copy once per spawn: the first call removes its record, and a second would
        // find none and destroy the copy.
        if (instance.spawnedObjects.TryGetValue(obj, out var prefab))
            Recycle(obj, prefab);
        else
            obj.Destroy();
    }

    public static void Recycle(SceneObject obj, SceneObject prefab)
    {
        // Comes before the check, so that a copy destroyed elsewhere leaves no record behind.
        instance.spawnedObjects.Remove(obj);
        if (!obj.Exists())
            return;

        // The template must have a pool, as the indexer throws on a missing key.
        instance.pooledObjects[prefab].Add(obj);
        obj.SetParent(instance.Object);
        obj.SetActive(false);
    }

    /// <summary>
    /// GetSpawned returns a separate list, so Recycle can remove records while this one is walked.
    /// </summary>
    public static void RecycleAll(SceneObject prefab) => GetSpawned(prefab).ForEach(Recycle);

    public static void RecycleAll() => instance.spawnedObjects.Keys.ToList().ForEach(Recycle);

    public static void ReleaseAll() => RecycleAll();

    public static void CheckAll()
    {
        foreach (var copy in instance.spawnedObjects.Keys)
            Log.Info($"Pool Check {copy.Name}");
    }

    public static bool IsSpawned(SceneObject obj) => instance.spawnedObjects.ContainsKey(obj);

    public static bool IsGOFreeSpawn(SceneObject obj) => IsSpawned(obj);

    public static int CountPooled(SceneObject prefab) => FreeCopies(prefab).Count;

    public static int CountSpawned(SceneObject prefab) => IssuedCopies(prefab).Count();

    public static int CountAllPooled() => instance.pooledObjects.Values.Sum(static free => free.Count);

    public static List<SceneObject> GetPooled(
        SceneObject prefab,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => Collect(FreeCopies(prefab), list, appendList);

    public static List<SceneObject> GetSpawned(
        SceneObject prefab,
        List<SceneObject>? list = null,
        bool appendList = false
    ) => Collect(IssuedCopies(prefab), list, appendList);

    /// <summary>Destroys the free copies; the pool itself stays.</summary>
    public static void DestroyPooled(SceneObject prefab)
    {
        // This is the pool's own list, not a snapshot, so clearing it empties the pool.
        var free = FreeCopies(prefab);
        free.ForEach(static copy => copy.Destroy());
        free.Clear();
    }

    public static void DestroyAll(SceneObject prefab)
    {
        // Recycling first moves the issued copies to the free list, where the next call destroys
        // them with the rest.
        RecycleAll(prefab);
        DestroyPooled(prefab);
    }

    protected override void OnWake()
    {
        // The last pool to wake takes over. It is set before any filling, because the static
        // methods work on the current instance.
        current.Value = this;
        if (startupPoolMode != StartupPoolMode.Awake)
            return;

        CreateStartupPools();
        CreateWarmupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.Start)
            CreateStartupPools();
    }

    static void BeginWarmup(int index, WarmupPool pool)
    {
        Log.Info($"Warmup 1 {index}");
        CreatePoolWarmup(pool.prefab, pool.size, pool.delay);
    }

    static SceneObject AddFreeCopy(SceneObject prefab)
    {
        var copy = prefab.Copy().Inactive().Place(instance.Object);
        instance.pooledObjects[prefab].Add(copy);
        return copy;
    }

    /// <summary>
    /// Takes the copy that has been free longest, since Recycle adds at the end. The list must not
    /// be empty.
    /// </summary>
    static SceneObject Reissue(List<SceneObject> free, SceneObject? parent, Vector2 position, float rotation)
    {
        var copy = free[0];
        free.RemoveAt(0);
        copy.SetParent(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        // Activated last, so that whatever reacts to it finds the copy already placed.
        copy.SetActive(true);
        return copy;
    }

    static List<SceneObject> FreeCopies(SceneObject prefab) => instance.pooledObjects.GetValueOrDefault(prefab) ?? [];

    /// <summary>
    /// Walks the records of all templates, and lazily: copy the result before spawning or
    /// recycling.
    /// </summary>
    static IEnumerable<SceneObject> IssuedCopies(SceneObject prefab) =>
        instance.spawnedObjects.Where(entry => entry.Value == prefab).Select(static entry => entry.Key);

    /// <summary>
    /// With two entries in the list and three found, appending gives five and not appending gives
    /// three.
    /// </summary>
    static List<T> Collect<T>(IEnumerable<T> found, List<T>? list, bool append)
    {
        list ??= [];
        if (!append)
            list.Clear();
        list.AddRange(found);
        return list;
    }
}
