/*
 * Checks the player's experience, health and attack, the game clock with its pauses, and the event
 * bus, on bare scene objects instead of a whole battle. The tests move time on themselves with
 * RunFrames and RunSeconds, so the frames and seconds between two calls are part of what is
 * tested.
 */
namespace Wallwright.Tests;

public sealed class LevelAndClockTests : GameTest
{
    [Fact]
    public void A_kill_during_a_change_of_level_comes_back_as_overflow_after_the_next()
    {
        var table = new ListExpConfig
        {
            listExpConfig = [new() { level = 1, enemiesRequire = 3 }, new() { level = 2, enemiesRequire = 5 }],
        };
        // OnGainExp calls done at once, so a gain of experience does not wait for an effect to
        // play.
        var player = SceneObject
            .Create("Player")
            .Add(new PlayerController { listExpConfig = table, OnGainExp = (_, done) => done?.Invoke() });
        int kills = 0;
        List<int> levelUps = [];
        player.OnLevelChanged = () => levelUps.Add(kills);

        Kill(4);
        player.UpdateLevel();
        Kill(5);
        player.UpdateLevel();

        // Kill 3 fills the first level, and kill 4 falls into the change. The next level needs
        // five kills of its own, 5 to 9; had kill 4 counted at once, it would have come at 8. The
        // held kill is then the 1 left over.
        Assert.Equal([3, 9], levelUps);
        Assert.Equal((2, 1), (player.Level, player.Exp));

        void Kill(int count)
        {
            for (int i = 0; i < count; i++)
            {
                player.GainXp(++kills);
                RunFrames(2);
            }
        }
    }

    [Fact]
    public void The_players_own_health_runs_out_at_zero()
    {
        StaticData.PlayerData = new()
        {
            Character = new() { HP = 200, BaseHP = 200 },
        };
        var player = SceneObject.Create("Player").Add(new PlayerController { listExpConfig = new() });

        player.TakeDamage(50);
        // 200 less 50 leaves 150, which is 75 percent of the base of 200.
        Assert.Equal((150, 75), (player.GetPlayerHeath(), player.GetHpPercent()));
        player.TakeDamage(500);

        Assert.Equal((0, 0), (player.GetPlayerHeath(), player.GetHpClamp01()));
        // The player counts down a value of its own, and the shared static data keeps its 200.
        Assert.Equal(200, StaticData.PlayerData.Character.HP);
    }

    [Fact]
    public void The_players_attack_strikes_once_and_is_not_cut_short_by_another_animation()
    {
        // The pool is filled before the player is created, so that a controller with frames to
        // play is waiting there.
        ObjectPool<AnimationController>.GetInstance().Return(new TwoFrames());
        var player = SceneObject.Create("Player").Add(new PlayerController { listExpConfig = new() });
        int strikes = 0;

        player.PlayerAttackAnimation(1, () => strikes++);
        // Idle is asked for while the attack still plays; the strike must come all the same.
        player.PlayAnimation(AnimationState.Idle);
        RunSeconds(1);
        Assert.Equal(1, strikes);
        player.PlayerAttackAnimation(1, () => strikes++);
        RunSeconds(1);

        Assert.Equal(2, strikes);
    }

    [Fact]
    public void A_timed_pause_replaces_the_one_before_and_resumes_at_the_chosen_speed()
    {
        var clock = SceneObject.Create("Clock").Add<GameTimer>();
        var pause = clock.Object.Add(new PauseController { timeScale = 4 });

        pause.Pause(2);
        RunSeconds(0.5);
        pause.Pause(1);
        RunSeconds(0.9);
        // 1.4 seconds have passed, and the second pause, begun at 0.5, lasts until 1.5.
        Assert.Equal("00:00", clock.TimeToString());
        RunSeconds(1.2);

        // The clock has run for 1.1 seconds at speed 4, which is 4.4 and shows as 4. Had the first
        // pause held until 2.0, it would show 2.
        Assert.Equal("00:04", clock.TimeToString());
        // 7505.9 seconds are 125 minutes and 5 seconds: minutes run on past 60 and the fraction is
        // dropped.
        Assert.Equal("125:05", GameTimer.TimeToString(7505.9f));
    }

    [Fact]
    public void A_second_bus_removes_itself_and_an_inner_event_is_delivered_first()
    {
        List<string> heard = [];
        // Registered before a bus exists, so it is never heard.
        EventManager.StartListening("Outer", (_, _) => heard.Add("lost"));
        SceneObject.Create("First").Add<EventManager>();
        var second = SceneObject.Create("Second").Add<EventManager>();
        RunFrames();
        // This listener triggers Inner from within Outer. Inner is delivered on the spot, before
        // the second listener of Outer gets its turn.
        EventManager.StartListening("Outer", (_, _) => EventManager.TriggerEvent("Inner"));
        EventManager.StartListening("Outer", (_, text) => heard.Add($"outer {text}"));
        EventManager.StartListening("Inner", (_, _) => heard.Add("inner"));

        EventManager.TriggerEvent("Outer", null, "True");

        Assert.False(second.Exists());
        Assert.Equal(["inner", "outer True"], heard);
    }

    sealed class TwoFrames : AnimationController
    {
        protected override List<Sprite> FramesOf(AnimationState state) =>
            [Art.Get("icons/star"), Art.Get("icons/star")];
    }
}
