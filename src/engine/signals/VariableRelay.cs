namespace Wallwright.Engine;

/// <summary>Passes a variable's value on to a signal: when enabled, and from then on whenever it is set.</summary>
public sealed class VariableRelay<T> : Component
{
    Variable<T>? listeningTo;

    public Variable<T>? Source { get; set; }
    public Signal<T> Changed { get; set; } = new();

    protected override void OnEnabled()
    {
        listeningTo = Source;
        if (listeningTo == null)
            return;

        listeningTo.AddListener(Relay);
        Relay(listeningTo.Value);
    }

    protected override void OnDisabled() => listeningTo?.RemoveListener(Relay);

    void Relay(T value) => Changed.Raise(value);
}
