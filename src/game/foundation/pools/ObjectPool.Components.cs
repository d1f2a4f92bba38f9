/*
 * Hands calls on to the SceneObject versions through the component's Object, so a pool made here
 * is the same one that calls with the bare object reach. Methods that give copies back look the
 * component up on each copy with Require, since the pool keeps only scene objects.
 */
namespace Wallwright.Foundation;

// The same operations for a template that is known by one of its components.
public sealed partial class ObjectPool
{
    public static void CreatePool(Component prefab, int initialPoolSize) => CreatePool(prefab.Object, initialPoolSize);

    public static T Spawn<T>(T prefab, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
        where T : Component => Spawn(prefab.Object, parent, position, rotation).Require<T>();

    public static T Spawn<T>(T prefab, Vector2 position, float rotation = 0)
        where T : Component => Spawn(prefab, null, position, rotation);

    public static void Recycle(Component obj) => Recycle(obj.Object);

    public static void RecycleAll(Component prefab) => RecycleAll(prefab.Object);

    public static int CountPooled(Component prefab) => CountPooled(prefab.Object);

    public static int CountSpawned(Component prefab) => CountSpawned(prefab.Object);

    /// <summary>
    /// The Select is lazy: Require runs only as Collect adds the copies, after the list has been
    /// cleared or kept. Without a pool the result is empty, not null.
    /// </summary>
    public static List<T> GetPooled<T>(T prefab, List<T>? list = null, bool appendList = false)
        where T : Component =>
        Collect(FreeCopies(prefab.Object).Select(static copy => copy.Require<T>()), list, appendList);

    public static List<T> GetSpawned<T>(T prefab, List<T>? list = null, bool appendList = false)
        where T : Component =>
        Collect(IssuedCopies(prefab.Object).Select(static copy => copy.Require<T>()), list, appendList);

    public static void DestroyPooled(Component prefab) => DestroyPooled(prefab.Object);

    public static void DestroyAll(Component prefab) => DestroyAll(prefab.Object);
}
