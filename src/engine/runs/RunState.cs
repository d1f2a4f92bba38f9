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

    [SharedAcrossRuns("Every run-local static made, at its place in each run; it only grows, under its lock.")]
    static volatile RunLocal?[] declared = new RunLocal?[64];

    static readonly Lock declaring = new();

    [SharedAcrossRuns("Whether the process's own run has been read or handed out; once it has, it never is again.")]
    static int processTaken;

    [SharedAcrossRuns("Set when a second run begins, and never cleared: until then every flow is in the one run.")]
    static volatile bool several;

    readonly Lock growing = new();
    volatile object?[] boxes = new object?[Math.Max(64, Volatile.Read(ref slotsMade))];

    RunState() { }

    /// <summary>
    /// The run that the calling code belongs to: the process's own, unless a new one was begun. The shipped game is one
    /// run, and until a second exists this does not look at the flow, which keeps the statics that the game reads most
    /// (the clock above all) nearly as cheap as plain ones.
    /// </summary>
    public static RunState Current => several ? flowing.Value ?? process : process;

    /// <summary>
    /// Starts a new run for the caller and everything that it goes on to do, as a new process would, on the same disk.
    /// The run that called it goes on wherever it had already flowed. The process's own run serves as the first if
    /// nothing has read it yet, since it is then as fresh as a new one.
    /// </summary>
    public static RunState Begin()
    {
        if (Interlocked.CompareExchange(ref processTaken, 1, 0) == 0)
        {
            flowing.Value = process;
            return process;
        }

        several = true;
        var run = new RunState();
        flowing.Value = run;
        return run;
    }

    /// <summary>Makes this run the caller's again, for code that a run hands on by hand.</summary>
    public void Enter() => flowing.Value = this;

    /// <summary>
    /// Each run-local static that this run has read, with its value here. It is for checks that look over all that a
    /// run holds, as a count of what piles up from scene to scene; code reads its own statics through their fields.
    /// </summary>
    public IEnumerable<RunValue> Values()
    {
        var held = boxes;
        var statics = declared; // Read after the boxes, so that it knows every static that has one.
        for (int slot = 0; slot < held.Length; slot++)
        {
            if (held[slot] is IBox box)
                yield return new(statics[slot]!, box.Value);
        }
    }

    internal static int Declare(RunLocal local)
    {
        lock (declaring)
        {
            int slot = slotsMade;
            var known = declared;
            if (slot >= known.Length)
            {
                Array.Resize(ref known, known.Length * 2);
                declared = known;
            }

            known[slot] = local;
            Volatile.Write(ref slotsMade, slot + 1);
            return slot;
        }
    }

    internal Box<T> Find<T>(int slot, Func<T>? first)
    {
        var held = boxes;
        return slot < held.Length && held[slot] is Box<T> box ? box : Make(slot, first);
    }

    /// <summary>The first value is made outside the lock, since making it may read other run-local statics.</summary>
    Box<T> Make<T>(int slot, Func<T>? first)
    {
        if (this == process)
            Volatile.Write(ref processTaken, 1);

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

    interface IBox
    {
        object? Value { get; }
    }

    /// <summary>One run's value of one static; a box of its own, so that reading it boxes nothing.</summary>
    internal sealed class Box<T>(T value) : IBox
    {
        public T Item = value;

        object? IBox.Value => Item;
    }
}

/// <summary>One run-local static and its value in a run.</summary>
public readonly record struct RunValue(RunLocal Static, object? Value);
