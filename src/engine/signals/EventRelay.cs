namespace Wallwright.Engine;

/// <summary>While enabled, passes each raise of an event asset or variable on to a signal that a template can wire.</summary>
public sealed class EventRelay : Component
{
    EventAsset? listeningTo;

    public EventAsset? Source { get; set; }
    public Signal Raised { get; set; } = new();

    protected override void OnEnabled()
    {
        listeningTo = Source;
        listeningTo?.AddListener(Relay);
    }

    protected override void OnDisabled() => listeningTo?.RemoveListener(Relay);

    void Relay() => Raised.Raise();
}
