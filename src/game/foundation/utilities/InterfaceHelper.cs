namespace Wallwright.Foundation;

/// <summary>The components of one object, not of its children, that implement an interface.</summary>
public static class InterfaceHelper
{
    public static T? GetInterfaceComponent<T>(this SceneObject gameObject)
        where T : class => gameObject.Get<T>();

    public static T[] GetInterfaceComponents<T>(this SceneObject gameObject)
        where T : class => [.. gameObject.GetAll<T>()];
}
