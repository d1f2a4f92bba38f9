using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Time.Testing;

namespace Wallwright.Tests;

/// <summary>
/// Runs each test in a run of its own, with a fresh engine, clock and log, and its own data folder, so that tests can
/// run side by side. A logged exception fails the test.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameSeconds = 1.0 / 60;

    readonly List<LogEntry> log = [];

    /// <summary>The test's run since its last restart, which the code that disposes the test may not flow in.</summary>
    RunState run;

    protected EngineTest() => BeginRun();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("wallwright-").FullName;
    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    protected IReadOnlyList<LogEntry> Logged => log;

    public virtual void Dispose()
    {
        EndRun();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        if (log.Find(entry => entry.Exception != null) is { Exception: not null } failure)
            Assert.Fail(failure.ToString());
    }

    /// <summary>A test of the start-up itself stops on a fault before the game has started, as a player's run does.</summary>
    protected void StartEngine(string? contentFolder = null, bool stopOnStartUpFault = false)
    {
        Runtime.Quit();
        var options = new RuntimeOptions
        {
            DataFolder = DataFolder,
            Seed = 1,
            Time = Time,
            FlushToDisk = false,
            StopOnStartUpFault = stopOnStartUpFault,
        };
        Runtime.Start(contentFolder == null ? options : options with { ContentFolder = contentFolder });
    }

    /// <summary>Quits and starts the engine again in a new run, on the same data folder, as a new process would.</summary>
    protected void StartNewRun()
    {
        EndRun();
        BeginRun();
    }

    [MemberNotNull(nameof(run))]
    void BeginRun()
    {
        run = RunState.Begin();
        Log.Written += Record;
        StartEngine();
    }

    void EndRun()
    {
        run.Enter();
        Runtime.Quit();
        Log.Written -= Record;
    }

    protected void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds);
        }
    }

    protected void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until work on another thread, such as a web request, has come back.</summary>
    protected void RunUntil(Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 30_000, "The condition never came true.");
            RunFrames();
            Thread.Sleep(1);
        }
    }

    protected bool WasLogged(string text) =>
        log.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Takes the exceptions logged so far, for a test that provokes one.</summary>
    protected List<LogEntry> TakeExceptions()
    {
        var taken = log.FindAll(entry => entry.Exception != null);
        log.RemoveAll(taken.Contains);
        return taken;
    }

    void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }
}
