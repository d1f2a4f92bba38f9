/*
 * Checks when routines, delayed calls and tasks go on as frames, fixed steps and scaled or real
 * time pass. Most work is started on one host component, appends a word to a shared list when it
 * resumes, and is driven by running frames or seconds, so the list shows both what ran and in
 * which order. The last test instead compares drawn positions from frame to frame.
 */
namespace Wallwright.Tests;

public sealed class SchedulingTests : EngineTest
{
    readonly Host host = new();
    readonly List<string> steps = [];

    public SchedulingTests() => SceneObject.Create("host").Add(host);

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_time_go_on()
    {
        Clock.Scale = 0;
        host.StartRoutine(After(Wait.Frame, "frame"));
        host.StartRoutine(After(Wait.EndOfFrame, "end"));
        host.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        host.StartRoutine(After(Wait.Seconds(0.5f), "scaled"));
        host.StartRoutine(After(Wait.FixedStep, "step"));
        // Even a delay of 0 is counted on the scaled clock, so this call waits until time moves
        // again.
        host.CallLater(0, () => steps.Add("call"));

        RunSeconds(1);
        Assert.Equal(["frame", "end", "real"], steps);

        Clock.Scale = 1;
        RunSeconds(0.5);
        // The first three entries came while time stood still. The half second is enough for the
        // scaled wait, which starts counting now and ends last.
        Assert.Equal(["call", "step", "scaled"], steps[3..]);
    }

    [Fact]
    public void A_routine_survives_disabling_but_not_deactivation_even_from_inside()
    {
        var routine = host.StartRoutine(Steps());
        host.Enabled = false;
        RunFrames(5);

        Assert.Equal(["at once", "nested", "deactivated"], steps);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Steps()
        {
            steps.Add("at once");
            yield return Wait.For(After(Wait.Frame, "nested"));
            // Deactivating ends the routine, but the code that is running goes on to its next
            // yield. "deactivated" is therefore still added, and "never" is not.
            host.Object.SetActive(false);
            steps.Add("deactivated");
            yield return Wait.Frame;
            steps.Add("never");
        }
    }

    [Fact]
    public void Repeating_calls_do_not_drift_and_equal_delays_keep_their_order()
    {
        int ticks = 0;
        Clock.Scale = 3;
        // Twenty seconds at scale 3 are 60 seconds of game time, with calls at 0.05, 0.15 and so
        // on up to 59.95, which makes 600. The last is half an interval from the end, so rounding
        // cannot move it across.
        host.CallRepeating(0.05f, 0.1f, () => ticks++);
        foreach (string name in new[] { "a", "b", "c", "d" })
            host.CallLater(1, () => steps.Add(name));
        host.CallLater(1, () => steps.Add("cancelled")).Cancel();

        RunSeconds(20);

        Assert.Equal(600, ticks);
        Assert.Equal(["a", "b", "c", "d"], steps);
    }

    [Fact]
    public void A_task_continues_inside_a_frame()
    {
        int resumedOn = 0;
        _ = Continue();

        RunUntil(() => resumedOn != 0);

        // Task.Delay completes on another thread, so equal ids show that the rest of the method
        // was handed back to the thread that runs the frames.
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Continue()
        {
            await Task.Delay(1);
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_routine_whose_clean_up_fails_does_not_hold_up_its_objects_destruction()
    {
        // The routine waits inside its try, so ending it early runs the finally block, which
        // throws. The object must still go, and the exception must be recorded once.
        host.StartRoutine(Steps());
        host.Object.Destroy();
        RunFrames();

        Assert.False(host.Exists());
        Assert.Single(TakeExceptions());

        static IEnumerator<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(9);
            }
            finally
            {
                throw new InvalidOperationException();
            }
        }
    }

    [Fact]
    public void Movement_in_fixed_steps_is_drawn_at_an_even_pace_and_a_placement_as_a_jump()
    {
        // The field doubles its children, so a local step of 1 moves the walker 2 units in the
        // world.
        var walker = new SceneObject("Walker").With(new Walker()).Place(SceneObject.Create("Field").Scaled(2));
        var hat = SceneObject.Create("Hat", walker);
        RunFrames(3);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = Drawn();
            RunFrames();
            // Frames and fixed steps differ in length, so the bare position would move unevenly.
            // With the draw offset, each frame must show its exact share of the pace.
            Assert.Equal(2 * FrameSeconds / Clock.FixedStep, Drawn() - before, 0.001);
        }

        walker.Position = new(500, 0);
        // The hat sits at its parent's origin. A position set by hand must leave no offset that
        // would draw it on the way there.
        Assert.Equal(500, Drawn());

        float Drawn() => (hat.Position + hat.DrawOffset).X;
    }

    IEnumerator<Wait> After(Wait wait, string step)
    {
        yield return wait;
        steps.Add(step);
    }

    sealed class Host : Component;

    sealed class Walker : Component
    {
        protected override void OnFixedStep() => Object.LocalPosition += Vector2.UnitX;
    }
}
