namespace ParroLib.Utils;

/// <summary>Raises a signal when it is enabled and another when it is disabled.</summary>
public sealed class EnableStateUtil : Component
{
    public Signal OnEnableEvents = new();
    public Signal OnDisableEvents = new();

    protected override void OnEnabled() => OnEnableEvents.Raise();

    protected override void OnDisabled() => OnDisableEvents.Raise();
}
