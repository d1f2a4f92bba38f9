namespace Wallwright.Engine;

/// <summary>
/// The thread that puts saves on the disk, so that a slow disk never holds up a frame. It takes bytes that the frame
/// thread has already made, writes each file's versions in the order they came, and lets a newer version of a file take
/// the place of an older one that it has not begun. What became of each write waits in <see cref="TakeFinished"/> for
/// the frame thread, which alone tells the game.
/// </summary>
sealed class SaveWriter : IDisposable
{
    readonly object gate = new();
    readonly Queue<SaveFile> order = new();
    readonly Dictionary<SaveFile, Job> waiting = [];
    readonly List<Finished> finished = [];
    readonly Thread thread;
    bool isWriting;
    bool isStopping;

    public SaveWriter()
    {
        thread = new(Work) { IsBackground = true, Name = "Save writer" };
        thread.Start();
    }

    /// <summary>
    /// What a write came to. With neither a failure nor a fault, the bytes are on the disk. A note tells of something
    /// that the write had to set aside on its way.
    /// </summary>
    public readonly record struct Finished(SaveFile File, Job Job, string? Failure, Exception? Fault, string? Note);

    /// <summary>One version of a file. The stamp tells a write handed before the file was deleted from a later one.</summary>
    public sealed record Job(byte[] Bytes, int Stamp, Disk Disk);

    /// <summary>Whether some write has not yet finished, or its outcome not yet been taken.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate)
                return isWriting || order.Count > 0 || finished.Count > 0;
        }
    }

    public void Hand(SaveFile file, Job job)
    {
        lock (gate)
        {
            if (isStopping)
                throw new InvalidOperationException("The save writer has stopped.");
            if (!waiting.ContainsKey(file))
                order.Enqueue(file);
            waiting[file] = job;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Forgets a version that has not been begun. One that is being written is left to finish.</summary>
    public void Drop(SaveFile file)
    {
        lock (gate)
            waiting.Remove(file);
    }

    /// <summary>Returns once nothing is being written or waits to be.</summary>
    public void WaitUntilIdle()
    {
        lock (gate)
        {
            while (isWriting || order.Count > 0)
                Monitor.Wait(gate);
        }
    }

    public void TakeFinished(List<Finished> into)
    {
        lock (gate)
        {
            into.AddRange(finished);
            finished.Clear();
        }
    }

    /// <summary>Writes what is waiting, and stops the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    void Work()
    {
        while (true)
        {
            SaveFile file;
            Job job;
            lock (gate)
            {
                while (!TryTake(out file!, out job!))
                {
                    if (isStopping)
                        return;
                    Monitor.Wait(gate);
                }

                isWriting = true;
            }

            string? failure = null;
            List<string> notes = [];
            Exception? fault = null;
            try
            {
                SaveFile.Put(file.FullPath, job.Bytes, job.Disk, notes);
            }
            catch (Exception error) when (PlainFiles.IsFailure(error))
            {
                failure = error.Message;
            }
            catch (Exception error)
            {
                // A bug, not the disk: the frame thread throws it again where the game can see it.
                fault = error;
            }

            lock (gate)
            {
                finished.Add(new(file, job, failure, fault, notes.Count > 0 ? string.Join('\n', notes) : null));
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    bool TryTake(out SaveFile? file, out Job? job)
    {
        while (order.TryDequeue(out file))
        {
            if (waiting.Remove(file, out job))
                return true;
        }

        job = null;
        return false;
    }
}
