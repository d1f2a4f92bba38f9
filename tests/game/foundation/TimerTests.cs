/*
 * Checks timers, the hand-over of work to the main thread, and scaled time groups by running game
 * time forwards and counting callbacks. The callbacks add different amounts to the shared calls
 * field, so its total tells which of them ran and how often.
 */
using DozezirEngine.Timer;

namespace Wallwright.Tests;

public sealed class TimerTests : FoundationTest
{
    int calls;

    [Fact]
    public void Bad_arguments_use_no_id()
    {
        // A refused call returns int.MaxValue or -1, and the ids 1 and 2 afterwards show that it
        // used none up.
        Assert.Equal(int.MaxValue, TimerHelper.SetTimer(null, 1));
        Assert.Equal(int.MaxValue, TimerHelper.SetTimer(Count, float.NaN));
        Assert.Equal(-1, TimerHelper.SetRepeatTimer(Count, 0));
        Assert.Equal((1, 2), (TimerHelper.SetTimer(Count, 1), TimerHelper.SetRepeatTimer(Count, 1)));
    }

    /// <summary>
    /// At double speed a one-second timer takes half a real second, unless it ignores the scale.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0.5)]
    [InlineData(2, true, 1)]
    public void A_timer_fires_once_across_a_scene_load_and_leaves_nothing(
        float scale,
        bool ignoresScale,
        double seconds
    )
    {
        Clock.Scale = scale;
        TimerHelper.gameplayTimeIDs.Add(TimerHelper.SetTimer(Count, 1, ignoresScale));
        LoadEmptyScene();
        RunSeconds(seconds - 0.1);
        Assert.Equal(0, calls);

        RunSeconds(0.2);
        Assert.Equal(1, calls);
        Assert.Empty(TimerHelper.gameplayTimeIDs);
        Assert.Null(World.Find("1"));
    }

    [Fact]
    public void Stopping_a_list_spares_the_timers_that_are_not_in_it()
    {
        // Repeating timers also fire at the start: both run at 0 and 1 second, giving 202, then
        // Count alone at 2 and 3 makes 204.
        TimerHelper.gameplayTimeIDs.Add(TimerHelper.SetRepeatTimer(() => calls += 100, 1));
        TimerHelper.SetRepeatTimer(Count, 1);
        RunSeconds(1.5);
        TimerHelper.StopAllTimeID(TimerHelper.gameplayTimeIDs);
        RunSeconds(2);

        Assert.Equal(204, calls);
        Assert.Empty(TimerHelper.gameplayTimeIDs);
    }

    [Fact]
    public void A_failing_action_holds_up_neither_the_rest_nor_a_waiting_thread()
    {
        Live(new AsyncDispatcher());
        var worker = new Thread(() =>
        {
            AsyncDispatcher.RunInMainThread(() => throw new InvalidOperationException());
            // Adds 100 instead of 1 if it runs on the wrong thread.
            AsyncDispatcher.RunInMainThread(() => calls += AsyncDispatcher.InMainThread() ? 1 : 100);
        });
        worker.Start();
        // Frames must go on running here, because the worker's actions are carried out on this
        // thread.
        RunUntil(() => !worker.IsAlive);

        Assert.Equal(1, calls);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void Group_scales_multiply_down_the_chain_and_a_follower_ignores_its_own()
    {
        var keeper = TimeKeeper.Instance;
        keeper.addTimerGroup(new() { nameGroup = "Slow", TimScale = 0.25f });
        keeper.addTimerGroup(
            new()
            {
                nameGroup = "Global",
                TimScale = 2,
                _parent = 1,
            }
        );
        // The scales give 0.25 × 2 = 0.5, so waiting 0.5 takes one real second. If the follower's
        // own 9 counted, the wait would be over long before 0.9.
        var element = Live(new FeedBackAction()).EnsureTime();
        var follower = Live(new TimeControllerElement { timeLineParent = element, TimeScale = 9 });
        var wait = CoroutineHelper.Instance.RunCoroutine(follower.WaitForSeconds(0.5f));

        RunSeconds(0.9);
        Assert.False(wait.IsDone);
        RunSeconds(0.2);
        Assert.True(wait.IsDone);
        Assert.Equal(["Root", "Slow", "Global"], keeper.getAllTimerName());
        Assert.Equal(1, keeper.getTimeLineIndex("unknown"));
    }

    void Count() => calls++;
}
