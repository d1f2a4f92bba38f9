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
        host.CallLater(0, () => steps.Add("call"));

        RunSeconds(1);
        Assert.Equal(["frame", "end", "real"], steps);

        Clock.Scale = 1;
        RunSeconds(0.5);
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

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Continue()
        {
            await Task.Delay(1);
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    IEnumerator<Wait> After(Wait wait, string step)
    {
        yield return wait;
        steps.Add(step);
    }

    sealed class Host : Component;
}
