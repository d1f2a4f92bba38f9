namespace Wallwright.Foundation;

/// <summary>Runs the actions that any thread has queued, once a frame and in order, on the main thread.</summary>
public sealed class AsyncDispatcher : Component
{
    // Other threads of the run queue work here, so each run has a queue and a lock of its own.
    static readonly RunLocal<Pending> queue = new(() => new());

    public AsyncDispatcher() => queue.Value.MainThread = Thread.CurrentThread;

    public static AsyncDispatcher Instance => queue.Value.Dispatcher.OrNull() ?? CreateInstance();

    public static AsyncDispatcher CreateInstance()
    {
        var core =
            GameCore.GetInstance().gameObject ?? throw new InvalidOperationException("The core has not started.");
        return queue.Value.Dispatcher = core.Add<AsyncDispatcher>();
    }

    /// <summary>Queues an action. Safe from any thread.</summary>
    public static void Dispatcher(Action call)
    {
        var held = queue.Value;
        lock (held.Lock)
            held.Waiting.Add(call);
    }

    public static bool InMainThread() => Thread.CurrentThread == queue.Value.MainThread;

    /// <summary>Returns when the action has run on the main thread, whether or not it failed there.</summary>
    public static void RunInMainThread(Action action)
    {
        if (InMainThread())
        {
            action();
            return;
        }

        var done = new TaskCompletionSource();
        Dispatcher(action);
        Dispatcher(done.SetResult);
        done.Task.Wait();
    }

    protected override void OnFrame()
    {
        foreach (var action in TakeQueue())
            Log.Guard(action, static action => action());
    }

    static Action[] TakeQueue()
    {
        var held = queue.Value;
        lock (held.Lock)
        {
            var batch = held.Waiting.ToArray();
            held.Waiting.Clear();
            return batch;
        }
    }

    sealed class Pending
    {
        public readonly Lock Lock = new();
        public readonly List<Action> Waiting = [];
        public AsyncDispatcher? Dispatcher;
        public Thread? MainThread;
    }
}
