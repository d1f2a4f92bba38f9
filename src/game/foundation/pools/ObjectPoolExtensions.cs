/*
 * Passes the subject to the static pool methods, so these calls share the pools and records of
 * direct ones. One block serves scene objects and the other components, whose spawns and lists
 * come back as the subject's own component type. The subject is the template throughout, except in
 * Recycle, where it is an issued copy.
 */
namespace Wallwright.Foundation;

/// <summary>The <see cref="ObjectPool"/> as calls on a template. Its spawn is SpawnPooled, since Spawn makes a plain copy.</summary>
public static class ObjectPoolExtensions
{
    extension(SceneObject subject)
    {
        // Size 0 still matters: it registers an empty pool, so that spawned copies are recorded
        // and come back for reuse instead of being destroyed.
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(subject, initialPoolSize);

        public SceneObject SpawnPooled(SceneObject? parent = null, Vector2 position = default, float rotation = 0) =>
            ObjectPool.Spawn(subject, parent, position, rotation);

        public void Recycle() => ObjectPool.Recycle(subject);

        // Called on a copy this finds nothing, as records point to the template.
        public void RecycleAll() => ObjectPool.RecycleAll(subject);

        public int CountPooled() => ObjectPool.CountPooled(subject);

        public int CountSpawned() => ObjectPool.CountSpawned(subject);

        public List<SceneObject> GetPooled(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(subject, list, appendList);

        public List<SceneObject> GetSpawned(List<SceneObject>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(subject, list, appendList);

        public void DestroyPooled() => ObjectPool.DestroyPooled(subject);

        public void DestroyAll() => ObjectPool.DestroyAll(subject);
    }

    extension<T>(T subject)
        where T : Component
    {
        public void CreatePool(int initialPoolSize = 0) => ObjectPool.CreatePool(subject, initialPoolSize);

        // T follows the subject's declared type, so a variable of a base type gives back the base
        // type.
        public T SpawnPooled(SceneObject? parent = null, Vector2 position = default, float rotation = 0) =>
            ObjectPool.Spawn(subject, parent, position, rotation);

        public void Recycle() => ObjectPool.Recycle(subject);

        public void RecycleAll() => ObjectPool.RecycleAll(subject);

        public int CountPooled() => ObjectPool.CountPooled(subject);

        public int CountSpawned() => ObjectPool.CountSpawned(subject);

        public List<T> GetPooled(List<T>? list = null, bool appendList = false) =>
            ObjectPool.GetPooled(subject, list, appendList);

        public List<T> GetSpawned(List<T>? list = null, bool appendList = false) =>
            ObjectPool.GetSpawned(subject, list, appendList);

        public void DestroyPooled() => ObjectPool.DestroyPooled(subject);

        // Destroys issued and free copies alike; the template and its empty pool remain, ready to
        // spawn again.
        public void DestroyAll() => ObjectPool.DestroyAll(subject);
    }
}
