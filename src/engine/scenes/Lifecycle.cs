/*
 * Holds the queues and lists from which components get their starts, steps and frames, and
 * destroys what has been doomed. Components enlist when they begin to run and delist when they
 * stop. A pass over a callback list is followed by RunStarts, so what was enabled during the pass
 * starts right after it.
 */
using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>Sends components their starts and their recurring callbacks, and carries out deferred destruction.</summary>
sealed class Lifecycle : EngineService
{
    [SharedAcrossRuns("Which callbacks each component type overrides; the same for every run.")]
    static readonly ConcurrentDictionary<Type, Callbacks> callbacksByType = [];

    /// <summary>
    /// The Run methods below pick a list by position, so this order must match them.
    /// </summary>
    readonly CallbackList[] lists = [new(Callbacks.FixedStep), new(Callbacks.Frame), new(Callbacks.LateFrame)];
    readonly Queue<Component> unstarted = new();
    readonly Queue<EngineObject> doomed = new();
    long wakeCount;

    /// <summary>
    /// Counts from 1, because a WakeOrder of 0 means not awake.
    /// </summary>
    public long NextWakeOrder() => ++wakeCount;

    public static Callbacks CallbacksOf(Type type) => callbacksByType.GetOrAdd(type, Component.OverriddenCallbacks);

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            QueueStart(component);

        var wanted = CallbacksOf(component.GetType());
        foreach (var list in lists)
        {
            if ((wanted & list.Callback) != 0)
                list.Add(component);
        }
    }

    /// <summary>
    /// Leaves any entry in the start queue alone; StartIfDue skips it if the component is not
    /// running by then.
    /// </summary>
    public void Delist(Component component)
    {
        var wanted = CallbacksOf(component.GetType());
        foreach (var list in lists)
        {
            if ((wanted & list.Callback) != 0)
                list.Remove(component);
        }
    }

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void Doom(EngineObject victim) => doomed.Enqueue(victim);

    public void RunStarts()
    {
        // Also takes starts queued by an OnStart, so the loop ends only once no start adds
        // another.
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void RunFixedSteps() => Run(lists[0]);

    public void RunFrames() => Run(lists[1]);

    public void RunLateFrames() => Run(lists[2]);

    public void DestroyDoomed()
    {
        // A victim may already have gone along with its parent; the methods called here return at
        // once for anything destroyed.
        while (doomed.TryDequeue(out var victim))
        {
            (victim as SceneObject)?.DestroyNow();
            (victim as Component)?.DestroyComponentNow();
        }
    }

    public void SendPause(bool paused) => Listeners().ForEach(component => component.SendPause(paused));

    public void SendQuit() => Listeners().ForEach(static component => component.SendQuit());

    /// <summary>
    /// FindAll builds a new list, so a callback may add or destroy components without disturbing
    /// the loop. Disabled components are included once awake.
    /// </summary>
    static List<Component> Listeners() => World.FindAll<Component>().FindAll(static component => component.IsAwake);

    void Run(CallbackList list)
    {
        list.Run();
        RunStarts();
    }
}
