namespace Wallwright.Engine;

public abstract partial class Component
{
    List<Routine>? routines;
    List<DelayedCall>? calls;

    /// <summary>Runs the steps to their first wait at once. They end when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed || !Object.IsActive)
        {
            Log.Error($"Cannot start a routine on {Describe()}: it is {(IsDestroyed ? "destroyed" : "inactive")}.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls once after a delay, also if the object is inactive by then, but not if it is destroyed.</summary>
    public DelayedCall CallLater(float delay, Action action, bool realTime = false) =>
        Schedule(new(action, this, null), delay, realTime);

    public DelayedCall CallRepeating(float firstDelay, float interval, Action action) =>
        Schedule(new(action, this, interval), firstDelay, realTime: false);

    public bool IsScheduled(Action action) => calls?.Exists(call => call.Action == action) == true;

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        for (int i = (calls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (calls?[i] is { } call && (action == null || call.Action == action))
                call.Cancel();
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void Forget(DelayedCall call) => calls?.Remove(call);

    DelayedCall Schedule(DelayedCall call, float delay, bool realTime)
    {
        if (IsDestroyed)
        {
            Log.Error($"Cannot schedule a call on {Describe()}: it is destroyed.");
            call.Cancel();
            return call;
        }

        (calls ??= []).Add(call);
        return Runtime.Service<CallScheduler>().Schedule(call, delay, realTime);
    }
}
