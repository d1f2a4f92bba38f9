/*
 * Queues callbacks from any thread until RunPosted runs them, oldest first, on its caller's
 * thread.
 */
using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>Brings task continuations back to the thread that runs the frames.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is read once, so work that a callback posts waits for the next call.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
