namespace Wallwright.Foundation;

/// <summary>One component, made on demand to outlive scenes. Once any copy is destroyed there is none for good.</summary>
public abstract class SingletonMonoDontDestroy<T> : Component
    where T : Component, new()
{
    static readonly Lock _lock = new();
    static T? _instance;
    static bool applicationIsQuitting;

    public string className = "";

    public static T? Instance
    {
        get
        {
            lock (_lock)
                return applicationIsQuitting ? null : _instance = _instance.OrNull() ?? World.Find<T>() ?? Create();
        }
    }

    public string GetClassName() => className;

    protected override void OnDestroyed() => applicationIsQuitting = true;

    static T Create()
    {
        var holder = SceneObject.Create(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }
}
