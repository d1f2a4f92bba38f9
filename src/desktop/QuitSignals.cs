using System.Runtime.InteropServices;

namespace Wallwright.Desktop;

/// <summary>
/// Lets the game save on Ctrl+C or Ctrl+\, at log-out or when its terminal closes, from the first moment of the
/// process. A signal that comes before the engine runs is kept until it does, so that the start ends in the quit. A
/// second signal ends the process as usual.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Handled =
    [
        PosixSignal.SIGINT,
        PosixSignal.SIGTERM,
        PosixSignal.SIGHUP,
        PosixSignal.SIGQUIT,
    ];

    readonly Lock gate = new();
    readonly PosixSignalRegistration[] registrations;
    PosixSignal? received;
    bool engineRuns;

    public QuitSignals() =>
        registrations = Array.ConvertAll(Handled, signal => PosixSignalRegistration.Create(signal, Receive));

    /// <summary>The main thread, which a box may hold while a signal comes.</summary>
    public HeldThread MainThread { get; } = new();

    /// <summary>Called once the engine has started: a signal that came before asks it to quit now.</summary>
    public void EngineStarted()
    {
        lock (gate)
        {
            engineRuns = true;
            if (received is { } signal)
                AskToQuit(signal);
        }
    }

    /// <summary>From here on a signal has its usual effect, as while the program tells the player why it stops.</summary>
    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Receive(PosixSignalContext signal)
    {
        lock (gate)
        {
            signal.Cancel = received == null && !(engineRuns && Runtime.QuitRequested);
            if (signal.Cancel)
                received = signal.Signal;
            if (signal.Cancel && engineRuns)
                AskToQuit(signal.Signal);
            else if (engineRuns)
                Runtime.RequestQuit();
        }

        // A box that waits for the player would hold the quit up until the session ends without it.
        if (MainThread.TryTakeOver(QuitAside))
            ImmediateExit.Now(0);
    }

    static void AskToQuit(PosixSignal signal)
    {
        Log.Info($"Quitting on {signal}.");
        Runtime.RequestQuit();
    }

    static void QuitAside()
    {
        Log.Info("Quitting on a signal while a message waits for the player.");
        Runtime.Quit();
    }
}
