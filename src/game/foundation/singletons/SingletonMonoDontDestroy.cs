namespace Wallwright.Foundation;

/// <summary>One component, made on demand to outlive scenes. Once any copy is destroyed there is none for good.</summary>
public abstract class SingletonMonoDontDestroy<T> : Component
    where T : Component, new()
{
    static readonly Lock _lock = new();
    static readonly RunLocal<State> state = new(() => new());

    public string className = "";

    public static T? Instance
    {
        get
        {
            var held = state.Value;
            lock (_lock)
                return held.Quitting ? null : held.Instance = held.Instance.OrNull() ?? World.Find<T>() ?? Create();
        }
    }

    public string GetClassName() => className;

    protected override void OnDestroyed() => state.Value.Quitting = true;

    static T Create()
    {
        var holder = SceneObject.Create(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }

    /// <summary>The run's copy, and whether one has been destroyed, which ends it for the rest of the run.</summary>
    sealed class State
    {
        public T? Instance;
        public bool Quitting;
    }
}
