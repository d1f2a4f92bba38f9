/*
 * Connects senders and listeners by event name through one current bus, which survives scene
 * changes. StartListening looks for a bus in the world if none is set, while TriggerEvent and
 * StopListening only use the one already set and do nothing without it, or when the name has no
 * entry.
 */
namespace Wallwright.Battle;

/// <summary>The battle's event bus. An event is a name, raised with an optional object and an optional text.</summary>
public sealed class EventManager : Component
{
    static readonly RunLocal<EventManager?> current = new();

    public static EventManager? instance
    {
        get => current.Value;
        set => current.Value = value;
    }

    readonly Dictionary<string, MyEvent> eventDictionary = [];

    public static void StartListening(string eventName, Action<SceneObject?, string?> listener)
    {
        var bus = instance ??= World.Find<EventManager>();
        if (bus == null)
        {
            // The listener is not kept for later, so the caller has to subscribe again once a bus
            // exists.
            Log.Info("Have no event manager on scene");
            return;
        }

        if (!bus.eventDictionary.TryGetValue(eventName, out var known))
            bus.eventDictionary[eventName] = known = new();
        known.Listeners.Add(listener);
    }

    public static void StopListening(string eventName, Action<SceneObject?, string?> listener) =>
        Find(eventName)?.Listeners.Remove(listener);

    public static void TriggerEvent(string eventName, SceneObject? obj = null, string? param = null) =>
        Find(eventName)?.Listeners.Call((obj, param), static (listener, sent) => listener(sent.obj, sent.param));

    static MyEvent? Find(string eventName) => instance?.eventDictionary.GetValueOrDefault(eventName);

    protected override void OnWake()
    {
        // An early listener may have found this bus before it woke.
        var known = instance;
        // A second bus removes itself, so the listeners already held by the first stay reachable.
        if (known.Exists() && known != this)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroyed()
    {
        // A duplicate destroyed in OnWake also gets here and must not clear the bus in use.
        if (instance == this)
            instance = null;
    }

    sealed class MyEvent
    {
        public ListenerList<Action<SceneObject?, string?>> Listeners { get; } = new();
    }
}
