namespace Vexa.Manager;

/// <summary>One pool: a template and its idle copies.</summary>
public sealed class ObjectPoolItem
{
    public PrefabTag tag;
    public SceneObject objectToPool = null!;
    public List<SceneObject> objectsOnPool = [];
}

/// <summary>A scene's pools of monsters and effects. Asking for a tag that has no pool throws.</summary>
public sealed class ObjectPoolManager : SingletonMono<ObjectPoolManager>
{
    public List<ObjectPoolItem> items = [];

    readonly Dictionary<PrefabTag, ObjectPoolItem> dicPooled = [];

    protected override void OnWake()
    {
        foreach (var item in items)
            dicPooled.Add(item.tag, item);
    }

    /// <summary>The copy that has been idle longest, or a new one; active, and under the parent if one is given.</summary>
    public SceneObject GetObjectFromPool(PrefabTag tag, SceneObject? parent = null)
    {
        var pool = dicPooled[tag];
        var taken = TakeIdle(pool.objectsOnPool) ?? pool.objectToPool.Spawn(parent);
        if (parent != null && taken.Parent != parent)
            taken.SetParent(parent);
        taken.SetActive(true);
        return taken;
    }

    /// <summary>Always at least one.</summary>
    public List<SceneObject> GetGameObjectsFromPool(PrefabTag tag, int num)
    {
        List<SceneObject> taken = [];
        do taken.Add(GetObjectFromPool(tag));
        while (taken.Count < num);
        return taken;
    }

    public void ReturnGameObjectToPool(SceneObject obj, PrefabTag tag)
    {
        var idle = dicPooled[tag].objectsOnPool;
        obj.SetActive(false);
        if (!idle.Contains(obj))
            idle.Add(obj);
    }

    static SceneObject? TakeIdle(List<SceneObject> idle)
    {
        while (idle.Count > 0)
        {
            var first = idle[0];
            idle.RemoveAt(0);
            if (first.Exists()) // An idle copy dies with its parent.
                return first;
        }
        return null;
    }
}
