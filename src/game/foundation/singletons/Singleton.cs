/// <summary>One component that lives with its scene, made on demand as "Controller". A later copy destroys its object.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    static T? instance;

    public static T Instance => instance = SingletonLookup.FindOrCreate(instance, "Controller");

    protected override void OnWake() => SingletonLookup.KeepFirst(ref instance, this);
}
