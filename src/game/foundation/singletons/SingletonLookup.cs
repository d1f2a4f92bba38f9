namespace Wallwright.Foundation;

/// <summary>The search and the creation that the singleton bases share.</summary>
static class SingletonLookup
{
    public static T FindOrCreate<T>(T? stored, string objectName)
        where T : Component, new() => stored.OrNull() ?? World.Find<T>() ?? SceneObject.Create(objectName).Add<T>();

    /// <summary>Stores the first copy to wake; any later one destroys its whole object. True for the one that stays.</summary>
    public static bool KeepFirst<T>(ref T? stored, Component copy)
        where T : Component
    {
        if (stored.Exists() && stored != copy)
        {
            copy.Object.Destroy();
            return false;
        }

        stored = (T)copy;
        return true;
    }
}
