/// <summary>One component that lives with its scene, made on demand as "Controller". A later copy destroys its object.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    static readonly RunLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            ref var stored = ref instance.Ref;
            return stored = SingletonLookup.FindOrCreate(stored, "Controller");
        }
    }

    protected override void OnWake() => SingletonLookup.KeepFirst(ref instance.Ref, this);
}
