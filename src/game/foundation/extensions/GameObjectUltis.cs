/*
 * Forwards component lookup to the object's own GetOrAdd, and answers true to every editor check.
 */
namespace Wallwright.Foundation;

/// <summary>Components on demand.</summary>
public static class GameObjectUltis
{
    public static T GetOrAddComponent<T>(this SceneObject gameObject)
        where T : Component, new() => gameObject.GetOrAdd<T>();

    public static bool IsEditor() => true;
}
