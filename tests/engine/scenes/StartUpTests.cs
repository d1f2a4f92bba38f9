/*
 * Checks how faults are treated while the engine starts up and afterwards. The constructor runs
 * before each test, starts the engine so that a start-up fault stops it, and ends the start-up as
 * soon as a scene has loaded. A failing component then throws either in that first frame or later.
 * The last test loads no scene, so the engine is still starting up when its background warm-up
 * fails.
 */
using System.Runtime.CompilerServices;

namespace Wallwright.Tests;

public sealed class StartUpTests : EngineTest
{
    public StartUpTests()
    {
        StartEngine(stopOnStartUpFault: true);
        World.SceneLoaded.Add(static _ => Runtime.EndStartUp());
    }

    [Fact]
    public void A_fault_in_the_frame_that_ends_the_start_up_ends_that_frame()
    {
        World.Define("Boot", static () => [new SceneObject("Up").With(new Failing())]);
        World.Load(0);

        // The scene's listener ends the start-up in the same frame in which Failing throws from
        // its start, yet the fault still counts as one of the start-up. The original exception is
        // kept inside and also logged once.
        var stop = Assert.Throws<StartUpException>(() => RunFrames());

        Assert.Equal("Fails on start", Assert.IsType<InvalidOperationException>(stop.InnerException).Message);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void Once_the_game_has_started_a_fault_is_logged_and_the_frames_go_on()
    {
        World.Define("Boot", static () => []);
        World.Load(0);
        RunFrames();
        Assert.False(Runtime.IsStartingUp);

        SceneObject.Create("Later").Add<Failing>();
        RunFrames(2);

        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void A_warm_up_that_fails_is_logged_by_name_and_the_start_goes_on()
    {
        const string Reason = "The typeface file is unreadable.";
        List<Exception> unobserved = [];
        // The event is raised for the whole process, so the handler keeps only failures with this
        // test's message. It may run on another thread, hence the lock.
        EventHandler<UnobservedTaskExceptionEventArgs> heard = (_, failure) =>
        {
            if (failure.Exception.InnerExceptions.Any(error => error.Message == Reason))
                lock (unobserved)
                    unobserved.Add(failure.Exception);
        };

        TaskScheduler.UnobservedTaskException += heard;
        try
        {
            StartAndForget(() => throw new InvalidOperationException(Reason));
            // Whatever task is left unobserved is reported once it has been collected.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            RunFrames();
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= heard;
        }

        Assert.True(Runtime.IsStartingUp);
        Assert.Empty(unobserved);
        var line = Assert.Single(Logged, entry => entry.Level == LogLevel.Error);
        // The failure is logged as text alone, without an exception object, so the message has to
        // carry both the job's name and the reason.
        Assert.Null(line.Exception);
        Assert.StartsWith("The warm-up of the typefaces failed", line.Message, StringComparison.Ordinal);
        Assert.Contains(Reason, line.Message, StringComparison.Ordinal);
    }

    /// <summary>Waits for the job to end and keeps no reference to its task, as a host that starts warm-ups does not.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void StartAndForget(Action job)
    {
        var task = WarmUp.Start("the typefaces", job);
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        Assert.True(task.IsCompletedSuccessfully);
    }

    sealed class Failing : Component
    {
        protected override void OnStart() => throw new InvalidOperationException("Fails on start");
    }
}
