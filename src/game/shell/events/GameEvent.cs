namespace Vexa.Manager;

public enum EEventType
{
    SystemMessageEvent,
    ChangeSystemEvent,
    CommonEvent,
}

/// <summary>A message on the shell's own channel.</summary>
public sealed class GameEvent
{
    public EEventType EventType { get; set; }
    public object? Para { get; set; }

    /// <summary>Events are not numbered: every one carries 0.</summary>
    public int TokenID => 0;
}

/// <summary>Takes events from the <see cref="GameEventManager"/>.</summary>
public interface IEventHandler
{
    /// <summary>True if the event was handled.</summary>
    bool HandleMessage(GameEvent evt);

    bool IsHasHandler(GameEvent evt);
}
