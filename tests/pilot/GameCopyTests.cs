/*
 * Checks the border between this process and a GameCopy, in which code runs with statics of its
 * own. The tests follow what crosses it: captured variables go in and come back changed, results
 * and exceptions come out, and statics stay on their own side. The last test plays the game in a
 * copy and then makes sure that the copy can be collected, since a reference left outside would
 * keep it in memory.
 */
using System.Runtime.CompilerServices;
using Wallwright.Board;
using Wallwright.Scenes;

namespace Wallwright.Tests;

public sealed class GameCopyTests
{
    static int runs;

    [Fact]
    public void Every_copy_starts_with_the_statics_of_a_new_process_and_leaves_those_of_this_one()
    {
        runs = 5;
        InputManager.isTouchAvailable = false;

        // The second round would see 9 and false if copies shared their statics with one another.
        for (int copy = 0; copy < 2; copy++)
        {
            var seen = GameCopy.Run(() =>
            {
                // Read before the next line overwrites both, so the result shows what the copy
                // started with.
                var first = (runs, InputManager.isTouchAvailable);
                (runs, InputManager.isTouchAvailable) = (9, false);
                return first;
            });

            Assert.Equal((0, true), seen);
        }

        Assert.Equal((5, false), (runs, InputManager.isTouchAvailable));
        // The flag is static and outlives this test, so it is set back for whatever runs next.
        InputManager.isTouchAvailable = true;
    }

    [Fact]
    public void What_a_run_captures_comes_back_as_it_left_it()
    {
        List<string> heard = [];
        Tally tally = new() { Name = "taps" };
        int count = 1;
        var key = Key.Digit3;

        var report = GameCopy.Run(() =>
        {
            heard.Add($"{tally.Name} {key}");
            tally.Count += 2;
            count *= 10;
            key = Key.Escape;
            return new Report(tally, [Key.Digit1]);
        });

        Assert.Equal(["taps Digit3"], heard);
        Assert.Equal((2, 10, Key.Escape), (tally.Count, count, key));
        // The tally inside the result is the caller's own object and not a second one with equal
        // contents.
        Assert.Same(tally, report.Tally);
        Assert.Equal([Key.Digit1], report.Keys);
    }

    [Fact]
    public void A_failure_in_a_copy_comes_out_as_one_that_callers_can_catch()
    {
        var failure = Assert.Throws<PilotException>(() =>
            GameCopy.Run(() => throw new PilotException("stuck", new IOException("disk")))
        );
        Assert.Equal("stuck", failure.Message);
        Assert.Equal("disk", Assert.IsType<IOException>(failure.InnerException).Message);

        Assert.Equal(
            "full",
            Assert.Throws<IOException>(() => GameCopy.Run(() => throw new IOException("full"))).Message
        );
        // A SceneObject may not leave its copy; the message has to name the type so that the
        // caller can tell what was returned.
        Assert.Contains(
            "Wallwright.Engine.SceneObject",
            Assert.Throws<InvalidOperationException>(() => GameCopy.Run(() => new SceneObject("Left"))).Message
        );
    }

    [Fact]
    public void A_copy_that_has_played_is_collected()
    {
        var handle = PlayInCopy();
        // Collection can take several rounds. The sleeps grow from 0 to 49 ms, so a leak is
        // reported after little more than a second of waiting.
        for (int tries = 0; handle.IsAlive && tries < 50; tries++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(tries);
        }

        Assert.False(handle.IsAlive, "Something outside the copy still holds on to it.");
    }

    /// <summary>
    /// Kept out of line so that no local of this method lingers in the caller's frame and keeps the
    /// copy alive during the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayInCopy()
    {
        using var copy = new GameCopy();
        string scene = copy.Call(() =>
        {
            using Pilot pilot = new();
            pilot.WaitUntil(() => World.ActiveScene.Name == HomeScene.Name);
            pilot.Shot(Path.Combine(pilot.DataFolder, "home.png"));
            return World.ActiveScene.Name;
        });

        Assert.Equal(HomeScene.Name, scene);
        // The handle is read before the using statement disposes the copy, and as a weak reference
        // it does not hold on to it.
        return copy.Handle;
    }

    sealed class Tally
    {
        public string Name = "";
        public int Count;
    }

    sealed record Report(Tally Tally, Key[] Keys);
}
