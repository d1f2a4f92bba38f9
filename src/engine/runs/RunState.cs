namespace Wallwright.Engine;

/// <summary>
/// What one run of the game keeps in statics. A process is one run, unless something begins another: a test, or a
/// pilot that plays game after game. Each <see cref="RunLocal{T}"/> reads the run of the code that asks, and a run
/// flows on into the tasks, threads and timers that it starts, so a new run sees every such static at its first value
/// and runs side by side never see each other's.
/// </summary>
public sealed class RunState
{
    [SharedAcrossRuns("The run of every flow that was given none; a process that begins no other is this one run.")]
    static readonly RunState process = new();

    static readonly AsyncLocal<RunState?> flowing = new();

    [SharedAcrossRuns("Counts the statics made, so that each has its own place in every run; it only grows.")]
    static int slotsMade;

    readonly Lock growing = new();
    volatile object?[] boxes = new object?[Math.Max(64, Volatile.Read(ref slotsMade))];

    RunState() { }

    /// <summary>The run that the calling code belongs to: the process's own, unless a new one was begun.</summary>
    public static RunState Current => flowing.Value ?? process;

    /// <summary>
    /// Starts a new run for the caller and everything that it goes on to do, as a new process would, on the same disk.
    /// The run that called it goes on wherever it had already flowed.
    /// </summary>
    public static RunState Begin()
    {
        var run = new RunState();
        flowing.Value = run;
        return run;
    }

    /// <summary>Makes this run the caller's again, for code that a run hands on by hand.</summary>
    public void Enter() => flowing.Value = this;

    internal static int NewSlot() => Interlocked.Increment(ref slotsMade) - 1;

    internal Box<T> Find<T>(int slot, Func<T>? first)
    {
        var held = boxes;
        return slot < held.Length && held[slot] is Box<T> box ? box : Make(slot, first);
    }

    /// <summary>The first value is made outside the lock, since making it may read other run-local statics.</summary>
    Box<T> Make<T>(int slot, Func<T>? first)
    {
        var made = new Box<T>(first == null ? default! : first());
        lock (growing)
        {
            var held = boxes;
            if (slot < held.Length && held[slot] is Box<T> raced)
                return raced;

            if (slot >= held.Length)
            {
                var grown = new object?[Math.Max(slot + 1, held.Length * 2)];
                Array.Copy(held, grown, held.Length);
                held = grown;
            }

            held[slot] = made;
            boxes = held;
            return made;
        }
    }

    /// <summary>One run's value of one static; a box of its own, so that reading it boxes nothing.</summary>
    internal sealed class Box<T>(T value)
    {
        public T Item = value;
    }
}
