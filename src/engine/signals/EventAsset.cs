namespace Wallwright.Engine;

/// <summary>An event shared through an asset. Raising is synchronous; listeners may join or leave meanwhile.</summary>
public class EventAsset : ConfigAsset
{
    readonly ListenerList<Action> listeners = new();

    /// <summary>A listener added twice is called twice.</summary>
    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public virtual void Raise() => listeners.Call(0, static (listener, _) => listener());
}

/// <summary>An event asset that carries a value. Listeners that take no value hear it too, after the others.</summary>
public class EventAsset<T> : EventAsset
{
    readonly ListenerList<Action<T>> listeners = new();

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public virtual void Raise(T value)
    {
        listeners.Call(value, static (listener, value) => listener(value));
        base.Raise();
    }
}
