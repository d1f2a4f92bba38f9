namespace Wallwright.Desktop;

/// <summary>
/// The main thread may be held in a message box that only the player can close, with the engine idle between frames.
/// A signal to quit must not wait for the player, so another thread may then do the quitting in its place.
/// </summary>
public sealed class HeldThread
{
    readonly Lock gate = new();
    bool held;
    bool takenOver;

    /// <summary>Makes the blocking call. True if another thread took over meanwhile: the engine is no longer this one's.</summary>
    public bool Wait(Action blockingCall)
    {
        lock (gate)
            held = true;
        try
        {
            blockingCall();
        }
        finally
        {
            lock (gate)
                held = false;
        }

        lock (gate)
            return takenOver;
    }

    /// <summary>From any thread: does the work now, and true, if the main thread is held; otherwise false.</summary>
    public bool TryTakeOver(Action work)
    {
        lock (gate)
        {
            if (!held || takenOver)
                return false;

            takenOver = true;
            work();
            return true;
        }
    }
}
