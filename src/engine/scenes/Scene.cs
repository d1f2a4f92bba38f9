namespace Wallwright.Engine;

/// <summary>Objects that were loaded together and are unloaded together.</summary>
[Transient]
public sealed class Scene
{
    internal Scene(string name, int index, bool isPersistent = false) =>
        (Name, Index, IsPersistent) = (name, index, isPersistent);

    public string Name { get; }

    /// <summary>The scene's place in the order of definition, or -1.</summary>
    public int Index { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal bool IsPersistent { get; }
    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>A request to load a scene, carried out before the next frame.</summary>
[Transient]
public sealed class SceneLoad : IWaitable
{
    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    /// <summary>Raised when the scene's objects have woken and before any of them starts.</summary>
    public event Action? Completed;

    public string Name { get; }
    public bool Additive { get; }
    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
