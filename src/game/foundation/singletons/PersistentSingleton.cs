namespace DozezirEngine.Core;

/// <summary>One component that outlives scenes, made on demand. A later copy destroys its whole object.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : Component, new()
{
    protected static T? _instance;

    /// <summary>True on the copy that became the instance.</summary>
    protected bool _enabled;

    public static T Instance => _instance = SingletonLookup.FindOrCreate(_instance, typeof(T).Name);

    /// <summary>The stored copy, without a search; it may be missing.</summary>
    public static T? InstanceRaw => _instance;

    protected override void OnWake()
    {
        _enabled = SingletonLookup.KeepFirst(ref _instance, this);
        if (_enabled)
            Object.KeepAcrossScenes();
    }
}
