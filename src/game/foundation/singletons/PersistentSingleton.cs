namespace DozezirEngine.Core;

/// <summary>One component that outlives scenes, made on demand. A later copy destroys its whole object.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : Component, new()
{
    static readonly RunLocal<T?> instance = new();

    /// <summary>True on the copy that became the instance.</summary>
    protected bool _enabled;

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

    /// <summary>The stored copy itself, for a subclass that finds its instance in a way of its own.</summary>
    protected static ref T? Stored => ref instance.Ref;

    protected override void OnWake()
    {
        _enabled = SingletonLookup.KeepFirst(ref instance.Ref, this);
        if (_enabled)
            Object.KeepAcrossScenes();
    }
}
