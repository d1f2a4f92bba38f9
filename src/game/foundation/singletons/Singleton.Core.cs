namespace DozezirEngine.Core;

/// <summary>One component, made on demand. The last copy to wake takes over, and none is destroyed.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    static readonly RunLocal<T?> instance = new();

    public static T Instance
    {
        get
        {
            ref var stored = ref instance.Ref;
            return stored = SingletonLookup.FindOrCreate(stored, typeof(T).Name);
        }
    }

    /// <summary>The stored copy, without a search; it may be missing.</summary>
    public static T? InstanceRaw => instance.Value;

    protected override void OnWake() => instance.Value = this as T;
}
