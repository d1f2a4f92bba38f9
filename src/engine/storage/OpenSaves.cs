using System.Runtime.ExceptionServices;

namespace Wallwright.Engine;

/// <summary>
/// The saved files that this run has touched, and their writer. A frame's changes to a file become one write, handed
/// over once the frame is done; failed writes get another go at every flush, pause and quit.
/// </summary>
sealed class OpenSaves : EngineService
{
    readonly List<SaveFile> queued = [];
    readonly List<SaveStore> changedStores = [];
    readonly List<SaveWriter.Finished> outcomes = [];
    SaveWriter? writer;
    bool retrySoon;

    // Set once the service has shut down: a service that shuts down after it may still save, and is then written at once.
    bool isShut;
    bool isStopping;

    public static OpenSaves Current => Runtime.Service<OpenSaves>();

    public Disk Disk { get; set; } = new();
    public Signal<string> WriteFailed { get; } = new();
    public OrderedDictionary<string, SaveFile> Files { get; } = [];
    public Dictionary<SaveFile, SaveStore> Stores { get; } = [];

    SaveWriter Writer => writer ??= new();

    /// <summary>The file has a version for the end of the frame.</summary>
    public void Queue(SaveFile file)
    {
        if (!queued.Contains(file))
            queued.Add(file);
        if (isShut && !isStopping)
            FlushAndStop();
    }

    /// <summary>The store has changed; it is put together once, at the end of the frame.</summary>
    public void Changed(SaveStore store)
    {
        if (!changedStores.Contains(store))
            changedStores.Add(store);
        if (isShut && !isStopping)
            FlushAndStop();
    }

    /// <summary>Hands the writer what the frame has changed, and with <paramref name="retry"/> what failed before.</summary>
    public void HandAll(bool retry)
    {
        // A store is read at its first look, which may in turn want to write; so each is taken off first.
        while (changedStores.Count > 0)
        {
            var store = changedStores[^1];
            changedStores.RemoveAt(changedStores.Count - 1);
            store.Commit();
        }

        if (retry)
        {
            for (int i = 0; i < Files.Count; i++)
                Queue(Files.GetAt(i).Value);
        }

        foreach (var file in queued)
            file.Hand(Writer, retry);
        queued.Clear();
        TakeOutcomes();
    }

    /// <summary>Has failed writes tried again with the frame's own, at its end.</summary>
    public void RetrySoon() => retrySoon = true;

    /// <summary>Returns once everything is on the disk, or has failed and been reported.</summary>
    public bool Flush()
    {
        retrySoon = false;
        bool retry = true;
        do
        {
            // What lands may ask for one more write, as a backup does; a failure is tried again only once.
            HandAll(retry);
            retry = false;
            writer?.WaitUntilIdle();
            TakeOutcomes();
        } while (queued.Count > 0 || changedStores.Count > 0);

        return Files.Values.All(file => !file.IsFailing);
    }

    /// <summary>Takes back a file's version that has not been begun, and waits for one that has.</summary>
    public void Settle(SaveFile file)
    {
        queued.Remove(file);
        if (writer == null)
            return;

        writer.Drop(file);
        writer.WaitUntilIdle();
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Saves)
            return;

        bool retry = retrySoon;
        retrySoon = false;
        HandAll(retry);
    }

    protected internal override void OnPaused() => Flush();

    protected internal override void Shutdown()
    {
        isShut = true;
        FlushAndStop();
    }

    void FlushAndStop()
    {
        isStopping = true;
        try
        {
            Flush();
        }
        finally
        {
            writer?.Dispose();
            writer = null;
            isStopping = false;
        }
    }

    void TakeOutcomes()
    {
        if (writer == null)
            return;

        writer.TakeFinished(outcomes);
        Exception? fault = null;
        foreach (var outcome in outcomes)
        {
            outcome.File.Finish(outcome);
            fault ??= outcome.Fault;
        }

        outcomes.Clear();
        if (fault != null)
            ExceptionDispatchInfo.Throw(fault);
    }
}
