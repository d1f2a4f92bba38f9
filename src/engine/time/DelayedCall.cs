namespace Wallwright.Engine;

/// <summary>A call that waits for its time. See also <see cref="Component.CallLater"/>.</summary>
[Transient]
public sealed class DelayedCall
{
    internal DelayedCall(Action action, Component? owner, float? interval) =>
        (Action, Owner, Interval) = (action, owner, interval);

    /// <summary>False once it is cancelled or, unless it repeats, has fired.</summary>
    public bool IsPending { get; private set; } = true;

    internal Action Action { get; }
    internal Component? Owner { get; }
    internal float? Interval { get; }

    /// <summary>Schedules a call that belongs to no object and so outlives every scene.</summary>
    public static DelayedCall After(float seconds, Action action, bool realTime = false) =>
        Runtime.Service<CallScheduler>().Schedule(new(action, null, null), seconds, realTime);

    public void Cancel()
    {
        IsPending = false;
        Owner?.Forget(this);
    }
}
