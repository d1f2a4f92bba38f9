/*
 * Keeps a list of handlers for each event type and calls them in the order they registered.
 * SendEvent runs them on the caller's stack, so it returns only after they are done. Handlers stay
 * referenced until UnregisterHandler or ClearAll drops them.
 */
namespace Vexa.Manager;

/// <summary>The shell's synchronous, re-entrant event channel. It mainly carries requests to switch modes.</summary>
public sealed class GameEventManager
{
    readonly Dictionary<EEventType, List<IEventHandler>> handlerMap = [];

    public void RegisterHandler(IEventHandler? handler, params EEventType[] types)
    {
        foreach (var type in types)
            RegisterHandler(type, handler);
    }

    public void RegisterHandler(EEventType type, IEventHandler? handler)
    {
        if (handler == null)
            return;

        if (!handlerMap.TryGetValue(type, out var handlers))
            handlerMap[type] = handlers = [];
        // A handler that registers twice for a type is kept once, so it gets each event once.
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void UnregisterHandler(IEventHandler handler)
    {
        foreach (var handlers in handlerMap.Values)
            handlers.Remove(handler);
    }

    /// <summary>Calls every handler, also those that join meanwhile. The last one's answer says if it was handled.</summary>
    public void SendEvent(GameEvent? evt)
    {
        if (evt == null)
            return;

        bool handled = false;
        if (handlerMap.TryGetValue(evt.EventType, out var handlers))
        {
            // Count is read again on each pass, so a handler may register another during the call;
            // a foreach would throw then.
            for (int i = 0; i < handlers.Count; i++)
                handled = handlers[i].HandleMessage(evt);
        }

        // A mode change that no handler took is passed over without a log line.
        if (!handled && evt.EventType != EEventType.ChangeSystemEvent)
            GameCore.Log("Debug  :Not handle Evt: " + evt.EventType);
    }

    /// <summary>
    /// Asks the handlers registered for the type without delivering the event; a null event or an
    /// unknown type gives false.
    /// </summary>
    public bool isHasHandler(GameEvent? evt) =>
        evt != null
        && handlerMap.TryGetValue(evt.EventType, out var handlers)
        && handlers.Exists(handler => handler.IsHasHandler(evt));

    public void ClearAll() => handlerMap.Clear();
}
