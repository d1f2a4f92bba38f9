/*
 * Tests a running battle: its queue of states, the HUD, the wave count-down, damage, the speed,
 * and leaving or restarting. The constructor boots to home and enters a battle, so each test
 * starts in combat with the HUD shown. Flow and Hud look up the current instances at each use.
 * Much of the checking is about time: pauses and timers come with a delay, so tests run past the
 * moment when a leftover one would show.
 */
using Vexa.StateMachine.Gameplay;

namespace Wallwright.Tests;

public sealed class BattleModeTests : ShellTest
{
    public BattleModeTests()
    {
        BootToHome();
        EnterBattle();
        RunSeconds(0.6);
        Gameplay.ShowGameplayUI(true);
    }

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the new battle's controller. A test
    /// that needs the old one must keep it in a local.
    /// </summary>
    static Vexa.GameController Flow =>
        Vexa.GameController.Instance ?? throw new InvalidOperationException("There is no battle.");
    static GameplayUI Hud => Gameplay.gameplayUI ?? throw new InvalidOperationException("There is no HUD.");

    [Fact]
    public void Interruptions_line_up_and_each_request_for_combat_closes_one()
    {
        Assert.IsType<CombatState>(Flow.CurrentState);
        int wheels = 0;
        Flow.ChangeState<BossRewardState>(() => wheels++);
        // The state's callback runs on entry, but the clock still runs. The stop follows within
        // the next 0.2 seconds.
        Assert.Equal((1, 1f), (wheels, Clock.Scale));
        RunSeconds(0.2);
        Assert.Equal(0, Clock.Scale);

        // Both requests come while the reward is open, so they wait: the reward stays current, and
        // the two follow in the order they were made.
        Flow.ChangeState<PauseState>();
        Gameplay.EndBattle(isWin: false);
        Assert.IsType<BossRewardState>(Flow.CurrentState);

        Flow.ChangeState<CombatState>();
        Assert.IsType<PauseState>(Flow.CurrentState);
        Flow.ChangeState<CombatState>();
        Assert.IsType<DeadState>(Flow.CurrentState);
        // The clock runs again on entering DeadState, although PauseState came just before. It
        // stops only later, within 3.1 seconds, and the wheel callback has not run a second time.
        Assert.Equal((1, 1f), (wheels, Clock.Scale));
        RunSeconds(3.1);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void A_reward_that_is_closed_at_once_does_not_freeze_the_battle()
    {
        Flow.ChangeState<PowerUpState>();
        Flow.ChangeState<CombatState>();
        // Long enough for a delayed stop left over from the closed reward to take effect and show.
        RunSeconds(0.3);

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_count_down_shows_five_to_one_and_then_starts_the_wave()
    {
        int waves = 0;
        Gameplay.ShowCoolDown(() => waves++);
        // Half a second in, each check falls in the middle of a number: "5" at 0.5 seconds, "1" at
        // 4.5. The loop ends at 5.5, just after the wave is due.
        RunSeconds(0.5);
        foreach (string count in (string[])["5", "4", "3", "2", "1"])
        {
            Assert.Equal((count, 0), (TextOf(World.Find("WaveCooldown"), "Text_Cooldown"), waves));
            RunSeconds(1);
        }

        Assert.Equal(1, waves);
        Assert.Null(World.Find("WaveCooldown"));
        Assert.Empty(TimerHelper.gameplayTimeIDs);
    }

    [Fact]
    public void After_the_battle_the_count_down_stops_and_the_hud_ignores_calls()
    {
        int calls = 0;
        Gameplay.ShowCoolDown(() => calls++);
        // Leaves 1.5 seconds of the count-down. The 2.5 seconds after the battle's end go past
        // that, so a count-down still running would have called back.
        RunSeconds(3.5);

        Gameplay.EndBattle(isWin: true);
        RunSeconds(2.5);
        // None of these may throw once the battle is over. The experience bar shares the counter
        // with the count-down, so a zero covers both callbacks.
        Hud.SetCooldown(3);
        Hud.SetWaveInfo("9");
        Hud.UpdateExpBar(1000, () => calls++);
        Gameplay.ShowGameplayUI(true);

        Assert.Equal(0, calls);
        Assert.Empty(TimerHelper.gameplayTimeIDs);
    }

    [Fact]
    public void A_level_up_comes_once_also_when_the_bar_is_already_full()
    {
        Flow.playerController.Enabled = false;
        int levels = 0;
        Hud.UpdateMaxExp(1);
        Hud.UpdateExpBar(1, () => levels++);
        RunSeconds(1.1);
        Assert.Equal(1, levels);

        // The bar already stands at 1 of 1 and has no way left to fill, yet the callback must come
        // again, and only once.
        Hud.UpdateMaxExp(1);
        Hud.UpdateExpBar(1, () => levels++);
        RunSeconds(1.1);
        Assert.Equal(2, levels);
    }

    [Fact]
    public void Kills_fill_the_bar_and_raise_the_level_on_the_hud()
    {
        var player = Flow.playerController;
        Assert.Equal("Lv.1", TextOf(Hud.gameplayGO, "Text_WaveInfo"));

        // The argument is the running count of kills, 1, 2, 3 and so on up to the cap, not 1 each
        // time.
        for (int kills = 1; kills <= player.GetExpCap(); kills++)
            player.GainXp(kills);
        // Levels count from 0 inside and from 1 on the HUD, so level 1 here is "Lv.2" below.
        RunWithin(2, () => player.GetLevel() == 1);
        player.UpdateLevel();

        Assert.Equal("Lv.2", TextOf(Hud.gameplayGO, "Text_WaveInfo"));
    }

    /// <summary>
    /// Health starts at 3000: 630 damage leaves 2370 and the second picture, 2700 leaves 300 and
    /// the fourth. Damage of 4000 is more than there is, so health stops at 0 with the last
    /// picture.
    /// </summary>
    [Theory]
    [InlineData(0, "3000", "ramparts/1")]
    [InlineData(630, "2370", "ramparts/2")]
    [InlineData(2700, "300", "ramparts/4")]
    [InlineData(4000, "0", "ramparts/5")]
    public void Damage_to_the_player_shows_on_the_bar_and_the_wall(float damage, string health, string picture)
    {
        var wall = Flow.Object.Find("Wall")!.Require<SpriteRenderer>();

        Flow.playerController.TakeDamage(damage);

        Assert.Equal((health, picture), (TextOf(Flow.Object, "Text_PlayerHeath"), wall.Sprite?.Path));
        // The hit tints the wall at once, and the tint must be gone within 0.15 seconds.
        Assert.NotEqual(Color.White, wall.Color);
        RunSeconds(0.15);
        Assert.Equal(Color.White, wall.Color);
    }

    [Fact]
    public void The_speed_toggle_does_not_follow_the_player_home()
    {
        Gameplay.ToggleSpeed();
        Gameplay.PauseGame();
        Gameplay.ResumeGame();
        // Pausing and resuming must bring back the toggled speed of 4, not the normal 1.
        Assert.Equal(4, Clock.Scale);

        Gameplay.BackToMainMenu();
        WaitForHome();

        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_battle_starts_in_its_last_frame_does_not_outlast_it(bool restarts)
    {
        if (restarts)
            Gameplay.RestartBattle();
        else
            Gameplay.BackToMainMenu();

        // The press comes first in a frame, so a result screen's delayed pause can still follow it.
        PauseController.SharedInstance?.Pause();
        // Started after leaving was asked for, as late battle code might do. Its id goes in the
        // list the battle clears, so the list must be empty again at the end.
        TimerHelper.gameplayTimeIDs.Add(TimerHelper.SetRepeatTimer(() => Assert.Fail("A battle timer ran."), 1));
        RunSeconds(0.5);

        Assert.Equal((1f, false), (Clock.Scale, PauseController.isPaused));
        Assert.Empty(TimerHelper.gameplayTimeIDs);
    }

    [Fact]
    public void A_second_load_of_the_scene_does_not_wipe_the_set_up()
    {
        Gameplay.BackToMainMenu();
        WaitForHome();

        new GamePlaySystemPara(true, 0).Send();
        RunFrames();
        // The scene is loaded again while the battle just asked for is on its way. One timer and a
        // player with its experience handler show that the set-up was done once and on the player
        // now in the scene.
        World.Load(GameplaySystem.sceneName);
        WaitForBattle();
        RunFrames(3);

        Assert.Single(World.FindAll<GameTimer>());
        Assert.NotNull(Flow.playerController.OnGainExp);
    }

    [Fact]
    public void A_controller_that_is_given_no_player_finds_the_one_in_the_container()
    {
        var bare = SceneObject.Create("Bare").Add<Vexa.GameController>();

        // The test sets neither field and runs no frame, so both must be found while the component
        // is being added.
        Assert.Equal((Flow.playerController, Flow.textManager), (bare.playerController, bare.textManager));
    }

    [Fact]
    public void A_restart_asked_for_twice_sets_the_new_scene_up_once()
    {
        var old = Flow;
        // Due after 5 seconds. The test runs 6 in the new battle, so an old count-down that lived
        // on would fail it.
        Gameplay.ShowCoolDown(() => Assert.Fail("The old battle's wave came."));
        Gameplay.PauseGame();

        Gameplay.RestartBattle();
        Gameplay.RestartBattle();
        WaitForBattle();
        RunSeconds(6);

        Assert.NotSame(old, Flow);
        Assert.IsType<CombatState>(Flow.CurrentState);
        Assert.NotNull(Flow.playerController.OnGainExp);
        Assert.Single(World.FindAll<GameTimer>());
        // Inactive objects are counted too, so a hidden count-down left from the old scene would
        // be found.
        Assert.Single(World.FindAll<CooldownObject>(includeInactive: true));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_battle_that_is_left_while_it_loads_is_not_set_up_at_home()
    {
        Gameplay.RestartBattle();
        // The later request wins: the battle still loading must not place its timer in the home
        // scene.
        Gameplay.BackToMainMenu();
        RunSeconds(0.5);

        Assert.Equal(("HomeScene", ESubSystemType.MainMenu_System), (World.ActiveScene.Name, Core.CurSubSystem));
        Assert.Null(World.Find<GameTimer>());
    }

    [Fact]
    public void Skill_boxes_and_the_lent_parts_of_the_hud_work_or_are_skipped()
    {
        // Without a box for this skill the position falls back to the centre of the screen, and
        // the cooldown update must pass quietly.
        Assert.Equal(Screen.Centre, Hud.GetSkillBoxPos(Constants.SkillS01));
        Hud.UpdateCooldown(Constants.SkillS01, 0.5f);

        var speed = Hud._gameSpeedTxt = SceneObject.Create("Speed").Add<Label>();
        Hud.SetGameSpeed(4);
        Assert.Equal(("X4", Color.White), (speed.Text, speed.Color));

        bool began = false;
        Hud._splashIconPreBattleImg = SceneObject.Create("Emblem").Add<Image>();
        Hud.PreBattle(() => began = true);
        // The callback waits for the emblem to finish, so it has not run yet here but has half a
        // second later.
        Assert.False(began);
        RunSeconds(0.5);
        Assert.True(began);
    }
}
