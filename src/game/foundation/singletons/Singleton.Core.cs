namespace DozezirEngine.Core;

/// <summary>One component, made on demand. The last copy to wake takes over, and none is destroyed.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    static T? _instance;

    public static T Instance => _instance = SingletonLookup.FindOrCreate(_instance, typeof(T).Name);

    /// <summary>The stored copy, without a search; it may be missing.</summary>
    public static T? InstanceRaw => _instance;

    protected override void OnWake() => _instance = this as T;
}
