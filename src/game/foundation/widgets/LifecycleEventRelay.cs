/*
 * Forwards the component's lifecycle callbacks to one signal apiece and keeps no state, so what
 * happens at each turn is decided by whatever listens to that signal.
 */
namespace Wallwright.Foundation;

/// <summary>Raises a signal at each turn of its life.</summary>
public sealed class LifecycleEventRelay : Component
{
    public Signal eventOnAwake = new();
    public Signal eventOnStart = new();
    public Signal eventOnDestroy = new();
    public Signal eventOnEnable = new();
    public Signal eventOnDisable = new();

    public void LogSth(string log) => Log.Info($"Mono Utils {log}");

    protected override void OnWake() => eventOnAwake.Raise();

    protected override void OnEnabled() => eventOnEnable.Raise();

    protected override void OnStart() => eventOnStart.Raise();

    protected override void OnDisabled() => eventOnDisable.Raise();

    protected override void OnDestroyed() => eventOnDestroy.Raise();
}
