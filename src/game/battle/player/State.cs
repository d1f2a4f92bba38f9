namespace Wallwright.Battle;

/// <summary>One state of a component state machine. It stops listening when it is left and when it is destroyed.</summary>
public class State : Component
{
    public virtual void OnEnter() => AddListeners();

    public virtual void OnUpdate() { }

    public virtual void OnExit() => RemoveListeners();

    public virtual void Reload() { }

    protected override void OnDestroyed() => RemoveListeners();

    protected virtual void AddListeners() { }

    /// <summary>May be called twice in a row.</summary>
    protected virtual void RemoveListeners() { }
}
