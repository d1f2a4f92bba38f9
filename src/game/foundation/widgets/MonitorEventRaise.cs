/*
 * Subscribes a listener to every event asset that is set, and records the pairs on a stack so that
 * disabling removes exactly those.
 */
namespace ParroLib.Utils;

/// <summary>While enabled, passes each event asset's raises on to the signal at the same position.</summary>
public sealed class MonitorEventRaise : Component
{
    public EventAsset?[] eventMonitor = [];
    public Signal?[] OnEventRaise = [];

    readonly Stack<(EventAsset Source, Action Listener)> actions = [];

    public void Setup()
    {
        foreach (var (index, source) in eventMonitor.Index())
        {
            if (source == null)
                continue;

            // The signal is looked up at each raise, so a missing or null entry is skipped. The
            // delegate is kept because removal needs the same one.
            Action listener = () => OnEventRaise.ElementAtOrDefault(index)?.Raise();
            source.AddListener(listener);
            actions.Push((source, listener));
        }
    }

    public void RemoveAllListener()
    {
        while (actions.TryPop(out var action))
            action.Source.RemoveListener(action.Listener);
    }

    protected override void OnEnabled() => Setup();

    protected override void OnDisabled() => RemoveAllListener();
}
