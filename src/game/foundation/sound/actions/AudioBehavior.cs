/*
 * Runs sound actions at the turns of an object's life and when an AudioEvent arrives on the bus.
 * Every occasion ends in excuteActionAudio, which finds the manager, checks each action's
 * condition and runs those that pass. OnWake works out once whether any controller waits for a
 * custom event, and only then does the component listen, from enabling until disabling.
 */
namespace AudioManager;

public enum EventAudiBehaviorType
{
    onEnable,
    onDisable,
    onStart,
    onAwake,
    onCustomEvent,
    onEnableFromSecond,
}

/// <summary>The actions that an <see cref="AudioBehavior"/> runs on one occasion.</summary>
public sealed class AudioController
{
    public EventAudiBehaviorType eventType;

    /// <summary>The <see cref="AudioEvent"/> that a custom occasion waits for.</summary>
    public string eventID = "";
    public AudioAction[] action = [];
}

/// <summary>Runs sound actions at the turns of its object's life, and on custom events.</summary>
public sealed class AudioBehavior : Component, IListener<AudioEvent>
{
    public AudioController[] controller = [];

    bool registerListenEvent;
    int countEnable;

    public void excuteActionAudio(AudioAction[]? actions)
    {
        if (actions == null || SoundManager.Instance is not { } manager)
            return;

        foreach (var action in actions)
        {
            // The condition is checked here because Run hands it on only for plays; stops and
            // volume changes would otherwise ignore it.
            if (manager.Allows(action.conditionState))
                action.Run(manager, new(Object, DelaysMusic: true));
        }
    }

    public void OnEvent(AudioEvent message)
    {
        // An event aimed at a living object is for that object alone. One with no target, or whose
        // target is gone, reaches every listener with a matching id.
        if (message.target.Exists() && message.target != Object)
            return;

        foreach (var each in controller)
        {
            if (each.eventType == EventAudiBehaviorType.onCustomEvent && each.eventID == message.eventID)
                excuteActionAudio(each.action);
        }
    }

    protected override void OnWake()
    {
        Run(EventAudiBehaviorType.onAwake);
        registerListenEvent = controller.Any(static each => each.eventType == EventAudiBehaviorType.onCustomEvent);
        ListenIfWanted();
    }

    protected override void OnEnabled()
    {
        ListenIfWanted();
        // The first enabling runs onEnable only. From the second, onEnableFromSecond actions run
        // in the same pass, in array order.
        Run(EventAudiBehaviorType.onEnable, countEnable > 0 ? EventAudiBehaviorType.onEnableFromSecond : null);
        countEnable++;
    }

    protected override void OnStart() => Run(EventAudiBehaviorType.onStart);

    protected override void OnDisabled()
    {
        if (registerListenEvent)
            Bus.StopListening<AudioEvent>(this);
        Run(EventAudiBehaviorType.onDisable);
    }

    void ListenIfWanted()
    {
        if (registerListenEvent)
            Bus.Listen<AudioEvent>(this);
    }

    void Run(EventAudiBehaviorType occasion, EventAudiBehaviorType? alongWith = null)
    {
        foreach (var each in controller)
        {
            if (each.eventType == occasion || each.eventType == alongWith)
                excuteActionAudio(each.action);
        }
    }
}
