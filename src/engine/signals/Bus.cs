namespace Wallwright.Engine;

/// <summary>Hears the <see cref="Bus"/> events of one type. Components and plain objects alike can listen.</summary>
public interface IListener<in TEvent>
{
    void OnEvent(TEvent message);
}

/// <summary>
/// The typed event bus: an event's type is its channel. Raising is synchronous, re-entrant and allocates nothing.
/// </summary>
public static class Bus
{
    /// <summary>Registers the listener once, however often it is added: <c>Bus.Listen&lt;EnemyDied&gt;(this)</c>.</summary>
    public static void Listen<TEvent>(IListener<TEvent> listener)
    {
        var listeners = Listeners<TEvent>();
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public static void StopListening<TEvent>(IListener<TEvent> listener) => Listeners<TEvent>().Remove(listener);

    /// <summary>Calls the listeners in the order they joined, leaving out destroyed ones.</summary>
    public static void Raise<TEvent>(TEvent message) =>
        Listeners<TEvent>()
            .Call(
                message,
                static (listener, message) =>
                {
                    if (listener is EngineObject { IsDestroyed: true })
                        StopListening(listener);
                    else
                        listener.OnEvent(message);
                }
            );

    static ListenerList<IListener<TEvent>> Listeners<TEvent>() => Runtime.Service<Channel<TEvent>>().Listeners;

    sealed class Channel<TEvent> : EngineService
    {
        public ListenerList<IListener<TEvent>> Listeners { get; } = new();
    }
}
