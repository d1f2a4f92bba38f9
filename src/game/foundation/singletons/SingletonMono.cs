namespace Wallwright.Foundation;

/// <summary>One component that lives with its scene, made on demand. A later copy destroys its whole object.</summary>
public abstract class SingletonMono<T> : Component
    where T : Component, new()
{
    static readonly Lock syncRoot = new();
    static readonly RunLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            lock (syncRoot)
            {
                ref var stored = ref instance.Ref;
                return stored = SingletonLookup.FindOrCreate(stored, typeof(T).Name);
            }
        }
    }

    public static bool IsNull => !instance.Value.Exists();

    protected override void OnWake() => SingletonLookup.KeepFirst(ref instance.Ref, this);
}
