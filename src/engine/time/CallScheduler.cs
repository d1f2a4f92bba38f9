namespace Wallwright.Engine;

/// <summary>Fires delayed calls by their due time, and those due together in the order they were made.</summary>
sealed class CallScheduler : EngineService
{
    const float ShortestInterval = 0.001f;

    readonly PriorityQueue<DelayedCall, (double Due, long Order)> scaled = new();
    readonly PriorityQueue<DelayedCall, (double Due, long Order)> real = new();
    long nextOrder;

    public int Count => scaled.UnorderedItems.Concat(real.UnorderedItems).Count(static item => item.Element.IsPending);

    public DelayedCall Schedule(DelayedCall call, float delay, bool realTime)
    {
        double now = realTime ? Clock.PreciseRealTime : Clock.PreciseTime;
        (realTime ? real : scaled).Enqueue(call, (now + Math.Max(0, delay), nextOrder++));
        return call;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.DelayedCalls)
            return;

        // A call made by a call waits for the next frame even with no delay, or two of them could loop for ever.
        long firstNewOrder = nextOrder;
        while (!Clock.IsStopped && FireNext(scaled, Clock.PreciseTime, firstNewOrder)) { }
        while (FireNext(real, Clock.PreciseRealTime, firstNewOrder)) { }
    }

    static bool FireNext(PriorityQueue<DelayedCall, (double Due, long Order)> queue, double now, long firstNewOrder)
    {
        if (!queue.TryPeek(out var call, out var at) || at.Due > now + Clock.Tolerance || at.Order >= firstNewOrder)
            return false;

        queue.Dequeue();
        if (!call.IsPending)
            return true;

        if (call.Interval is { } interval)
            queue.Enqueue(call, (at.Due + Math.Max(interval, ShortestInterval), at.Order));
        else
            call.Cancel();

        try
        {
            call.Action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, call.Owner);
        }

        return true;
    }
}
