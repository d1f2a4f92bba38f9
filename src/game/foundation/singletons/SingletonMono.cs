namespace Wallwright.Foundation;

/// <summary>One component that lives with its scene, made on demand. A later copy destroys its whole object.</summary>
public abstract class SingletonMono<T> : Component
    where T : Component, new()
{
    static readonly Lock syncRoot = new();
    static T? instance;

    public static T Instance
    {
        get
        {
            lock (syncRoot)
                return instance = SingletonLookup.FindOrCreate(instance, typeof(T).Name);
        }
    }

    public static bool IsNull => !instance.Exists();

    protected override void OnWake() => SingletonLookup.KeepFirst(ref instance, this);
}
