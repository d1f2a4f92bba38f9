namespace Wallwright.Foundation;

/// <summary>Runs the actions that any thread has queued, once a frame and in order, on the main thread.</summary>
public sealed class AsyncDispatcher : Component
{
    static readonly Lock queueLock = new();
    static readonly List<Action> _dispatchQueue = [];
    static AsyncDispatcher? _instance;
    static Thread? mainThread;

    public AsyncDispatcher() => mainThread = Thread.CurrentThread;

    public static AsyncDispatcher Instance => _instance.OrNull() ?? CreateInstance();

    public static AsyncDispatcher CreateInstance()
    {
        var core =
            GameCore.GetInstance().gameObject ?? throw new InvalidOperationException("The core has not started.");
        return _instance = core.Add<AsyncDispatcher>();
    }

    /// <summary>Queues an action. Safe from any thread.</summary>
    public static void Dispatcher(Action call)
    {
        lock (queueLock)
            _dispatchQueue.Add(call);
    }

    public static bool InMainThread() => Thread.CurrentThread == mainThread;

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
        lock (queueLock)
        {
            var batch = _dispatchQueue.ToArray();
            _dispatchQueue.Clear();
            return batch;
        }
    }
}
