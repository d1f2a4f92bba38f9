/*
 * Moves one component through load, wake, enable, start, disable and destruction, with flags that
 * keep a step from running twice. Reconcile is the centre: it compares what the switch, the object
 * and the flags ask for with IsRunning, then enlists or delists the component with Lifecycle,
 * which later calls StartIfDue and Send. At the end SendDestroyed has to come before
 * MarkDestroyed, which stops routines and delayed calls.
 */
using System.Reflection;

namespace Wallwright.Engine;

public abstract partial class Component
{
    bool isWaking;
    bool isEnding;

    /// <summary>
    /// Reflection finds the most derived declaration of each method, so a DeclaringType of
    /// Component means nothing overrides it. A type that overrides only OnFrame gives
    /// Callbacks.Frame.
    /// </summary>
    internal static Callbacks OverriddenCallbacks(Type type)
    {
        return Overrides(nameof(OnFixedStep), Callbacks.FixedStep)
            | Overrides(nameof(OnFrame), Callbacks.Frame)
            | Overrides(nameof(OnLateFrame), Callbacks.LateFrame);

        Callbacks Overrides(string name, Callbacks flag) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? Callbacks.None
                : flag;
    }

    internal void Load()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        Log.Guard(this, static c => c.OnLoaded());
    }

    internal void WakeIfDue()
    {
        if (IsAwake || IsDestroyed || IsDoomed || !Object.IsActive)
            return;

        Load();
        // A non-zero order makes IsAwake true before OnWake runs, so a nested call returns early.
        // Meanwhile isWaking holds Reconcile back, so setting Enabled inside OnWake does not send
        // OnEnabled; a later Reconcile must do that.
        WakeOrder = Runtime.Service<Lifecycle>().NextWakeOrder();
        isWaking = true;
        Log.Guard(this, static c => c.OnWake());
        isWaking = false;
    }

    /// <summary>Sends whatever callback brings the component in line with its switch and its object.</summary>
    internal void Reconcile(bool ending = false)
    {
        bool shouldRun = !ending && IsAwake && !isWaking && Enabled && Object.IsActive && !isEnding;
        if (shouldRun && !IsRunning && !IsDoomed)
        {
            // Set before the callback, because OnEnabled may change Enabled and re-enter here:
            // switching itself off there delists it and sends OnDisabled before the outer call
            // returns.
            IsRunning = true;
            Runtime.Service<Lifecycle>().Enlist(this);
            Log.Guard(this, static c => c.OnEnabled());
        }
        else if (!shouldRun && IsRunning)
        {
            IsRunning = false;
            Runtime.Service<Lifecycle>().Delist(this);
            Log.Guard(this, static c => c.OnDisabled());
        }
        else if (shouldRun && !HasStarted && !IsDoomed)
        {
            // Its turn may have passed while its object was due to be destroyed.
            Runtime.Service<Lifecycle>().QueueStart(this);
        }
    }

    internal void StartIfDue()
    {
        // A component can be queued more than once, or stop running while queued. HasStarted drops
        // duplicates, and a skipped one is queued again when it is next enlisted.
        if (HasStarted || !IsRunning || IsDoomed)
            return;

        HasStarted = true;
        Log.Guard(this, static c => c.OnStart());
    }

    internal void Send(Callbacks callback)
    {
        // Expects a single flag, not a combination. A doomed component still gets its frame
        // callbacks, but no more fixed steps.
        if (callback == Callbacks.Frame)
            OnFrame();
        else if (callback == Callbacks.LateFrame)
            OnLateFrame();
        else if (!IsDoomed)
            OnFixedStep();
    }

    internal void SendPause(bool paused) => Log.Guard(this, c => c.OnPause(paused));

    internal void SendQuit() => Log.Guard(this, static c => c.OnQuit());

    internal void SendChildrenChanged() => Log.Guard(this, static c => c.OnChildrenChanged());

    internal void SendParentChanged() => Log.Guard(this, static c => c.OnParentChanged());

    internal void SendDestroyed()
    {
        if (isEnding)
            return;

        // Set before Reconcile, where it forces shouldRun to false, so a component still running
        // gets OnDisabled before OnDestroyed.
        isEnding = true;
        Reconcile();
        if (IsAwake)
            Log.Guard(this, static c => c.OnDestroyed());
    }

    internal void MarkDestroyed()
    {
        StopRoutines();
        CancelCalls();
        IsDestroyed = true;
    }
}
