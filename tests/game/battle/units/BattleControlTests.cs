/*
 * Plays battles through the screen as a player would, with taps, drags and keys, and checks
 * building, pausing, leaving and the outcome. Pilot drives the input and lets time pass, while
 * Clock.Scale tells whether the battle runs (1) or stands still (0). The class listens on the bus
 * for won and lost battles and writes each down in results, so a test can check both the outcome
 * and that it was reported once. Time spent in Pilot.Wait goes on while the battle's own clock is
 * stopped.
 */
namespace Wallwright.Tests;

public sealed class BattleControlTests : FightTest, IListener<ResultWinEvent>, IListener<ResultLoseEvent>
{
    readonly List<string> results = [];

    public BattleControlTests()
    {
        Bus.Listen<ResultWinEvent>(this);
        Bus.Listen<ResultLoseEvent>(this);
    }

    public void OnEvent(ResultWinEvent message) => results.Add($"won {message.hpPercent}");

    /// <summary>
    /// Giving up arrives as a lost battle with a flag, so it gets its own text.
    /// </summary>
    public void OnEvent(ResultLoseEvent message) => results.Add(message.isGiveUp ? "gave up" : "lost");

    [Theory]
    [InlineData("archer")]
    [InlineData("frost")]
    [InlineData("fire")]
    [InlineData("crossbow")]
    [InlineData("storm")]
    [InlineData("bomber")]
    [InlineData("assasin")]
    [InlineData("priest")]
    public void Every_hero_hurts_monsters_with_its_own_weapon(string hero)
    {
        Deploy(hero);
        StartWaves();
        // The shot carries the hero's name, which ties the damage counted below to that hero's own
        // weapon.
        Pilot.WaitUntil(() => World.Find($"Shot_{hero}") != null);

        Pilot.WaitUntil(() => LevelUps.GetHeroDamage($"hero_{hero}") > 0);
    }

    [Fact]
    public void A_hero_is_built_on_a_free_wall_by_drag_or_by_taps_and_nowhere_else()
    {
        // A team of its own, so that heroes added to the roster do not add cards.
        Profile.Data.heroesData.SetSelectedHeroes(["hero_archer", "hero_frost", "hero_fire"]);
        OpenBoard();
        FillRow(0, 1, gaps: 8);
        Build();
        var walls = World.FindAll<WallUnit>().ConvertAll(wall => Camera.Main!.WorldToScreen(wall.Object.Position));

        // A selected spot must not make the start of a drag build there.
        Pilot.Tap(walls[0]);
        // The drop is 400 pixels above the selected wall, off any place to build.
        Pilot.Drag("HeroCard0", walls[0] + new Vector2(0, 400));
        Assert.Empty(World.FindAllTagged(Tags.Tower));

        // Only the first of these drags builds. The second finds no copy of the hero left, and the
        // third finds the wall taken.
        Pilot.Drag("HeroCard0", walls[1]);
        Pilot.Drag("HeroCard0", walls[2]);
        Pilot.Drag("HeroCard1", walls[1]);
        Assert.Single(World.FindAllTagged(Tags.Tower));

        Pilot.Press(walls[1]);
        Assert.True(Heroes[0].range?.ActiveSelf);
        // Dragging from a hero must neither move the camera, which stays at zero, nor leave the
        // range shown after the release.
        Pilot.MoveTo(walls[1] + new Vector2(300));
        Pilot.Release();
        Assert.Equal((false, Vector2.Zero), (Heroes[0].range?.ActiveSelf, Camera.Main?.Object.Position));

        // The other way to build: a tap picks the wall, then a tap on the card puts the hero
        // there. With both heroes placed, only the third card still has a copy.
        Pilot.Tap(walls[3]);
        Pilot.Tap("HeroCard1");
        Pilot.Tap("ShowHeroes");
        Assert.Equal([walls[1], walls[3]], Heroes.Select(hero => Camera.Main!.WorldToScreen(hero.Object.Position)));
        Assert.Equal(
            ["x0", "x0", "x1"],
            BuildTowerManager.Instance.listTowerActionBuild.Select(card => card.textAmount.Text)
        );
    }

    [Theory]
    [InlineData("the window lost")]
    [InlineData("a move with the button up")]
    public void A_hero_drag_whose_release_is_lost_puts_the_hero_back_and_the_next_tap_starts_the_wave(string ending)
    {
        OpenBoard();
        FillRow(0, 1, gaps: 8);
        Build();
        var wall = Camera.Main!.WorldToScreen(World.FindAll<WallUnit>()[0].Object.Position);

        Pilot.Press("HeroCard0");
        Pilot.MoveTo(wall);
        // The dragged hero already carries the tower tag while it hangs over the wall, so it
        // counts as one here though nothing is built.
        Assert.Single(World.FindAllTagged(Tags.Tower));
        Input.Feed(ending == "the window lost" ? InputEvent.PointerCancel() : InputEvent.PointerHover(wall));
        Pilot.RunFrames(2);
        Assert.Empty(World.FindAllTagged(Tags.Tower));

        Pilot.Tap("WaveStart");
        // Moving over the wall again would bring the hero back if the drag were still held. The
        // card's x1 below shows that no copy was spent.
        Pilot.MoveTo(wall);
        Pilot.WaitUntil(() => SpawnMonsterManager.Monsters.Count > 0);
        Assert.Empty(World.FindAllTagged(Tags.Tower));
        Assert.Equal("x1", BuildTowerManager.Instance.listTowerActionBuild[0].textAmount.Text);
    }

    [Fact]
    public void The_battle_can_be_paused_resumed_restarted_and_given_up()
    {
        Deploy("bomber");
        Assert.False(Pilot.CanTap("Pause"));
        StartWaves();
        PauseAnd("Resume");
        Assert.Equal((1, true), (Clock.Scale, Pilot.CanTap("HeroCard0")));

        Pilot.Wait(8);
        PauseAnd("Restart");
        Pilot.WaitFor("Solve");
        // Twelve seconds would be enough for monsters to come if the restarted battle had kept its
        // waves running.
        Pilot.Wait(12);
        Assert.Equal((1, 0), (Clock.Scale, World.FindAllTagged(Tags.Enemy).Count));

        Build();
        StartWaves();
        Pilot.WaitUntil(() => World.FindTagged(Tags.Enemy) != null);
        PauseAnd("GiveUp");
        Pilot.WaitUntil(() => World.ActiveScene.Name == "HomeScene");
        Assert.Equal(1, Clock.Scale);
        // One entry only, so the restart before it reported no result.
        Assert.Equal(["gave up"], results);
    }

    [Fact]
    public void Escape_pauses_a_running_battle_even_mid_drag_and_closes_the_pause_again_but_leaves_the_cards_alone()
    {
        BuildWalls("archer", "frost");
        PlaceHero(0);
        Pilot.Key(Key.Escape);
        Pilot.Wait(0.5);
        Assert.False(Pilot.IsVisible("PauseMenu"), "Escape paused a battle whose waves had not started.");

        StartWaves();
        Pilot.WaitUntil(() => SpawnMonsterManager.Monsters.Count > 0);
        Pilot.Press("HeroCard1");
        Pilot.MoveTo(Camera.Main!.WorldToScreen(NearestFreeSpot().Object.Position));
        Pilot.Key(Key.Escape);
        // The release comes after Escape has dropped the drag, so it must not build: the hero
        // count stays at the one placed earlier.
        Pilot.Release();
        Pilot.Wait(0.5);
        Assert.True(Pilot.IsVisible("PauseMenu"));
        Assert.Equal((0, false, 1), (Clock.Scale, World.Find<SelectHeroDrag>()!.curTowerPrefab.Exists(), Heroes.Count));

        // Battle time and a walking monster are both compared over three seconds, as either could
        // go on while the other stands.
        var (battleTime, monster) = (GameplaySystem.Current!.GetBattleTime(), SpawnMonsterManager.Monsters[0].Position);
        Pilot.Wait(3);
        Assert.Equal(
            (battleTime, monster),
            (GameplaySystem.Current!.GetBattleTime(), SpawnMonsterManager.Monsters[0].Position)
        );

        Pilot.Key(Key.Escape);
        Pilot.Wait(0.5);
        Assert.Equal((false, 1f), (Pilot.IsVisible("PauseMenu"), Clock.Scale));
        // Opens the pause by key and closes it by button, so the two ways can be mixed.
        Pilot.Key(Key.Escape);
        Pilot.Wait(0.5);
        Pilot.Tap("PauseMenu/Resume");
        Pilot.Wait(0.5);
        Assert.Equal((false, 1f), (Pilot.IsVisible("PauseMenu"), Clock.Scale));

        // The cards of a level-up hold the clock at 0 by themselves. Escape must neither lay the
        // pause menu over them nor close them.
        GainLevel();
        Pilot.Key(Key.Escape);
        Pilot.Wait(0.5);
        Assert.Equal((false, 0f), (Pilot.IsVisible("PauseMenu"), Clock.Scale));
        Assert.True(Pilot.CanTap("Card1"), "Escape took away the cards of a level-up.");
    }

    [Theory]
    [InlineData("Victory", "Defeat", "won 0.5", 1)]
    [InlineData("Defeat", "Victory", "lost", 0)]
    public void The_first_outcome_stands(string first, string second, string result, int unlocked)
    {
        Deploy("archer");
        StartWaves();
        var castle = World.FindAll<TowerMainchar>().Single().damageTaker;
        // Half health makes a win report 0.5, which an untouched castle would not give.
        castle.currentHitpoints = castle.hitpoints / 2;
        // The first outcome is raised again at the end, so a repeat is tried as well as a
        // contradiction. Only a victory unlocks a map and saves a stage.
        foreach (var outcome in (string[])[first, second, first])
            EventManager.TriggerEvent(outcome);
        Pilot.Tap("Pause");
        Pilot.Wait(4);
        Assert.False(Pilot.IsVisible($"{second}Menu") || Pilot.IsVisible("PauseMenu") || Pilot.CanTap("Pause"));
        GoHome();

        Assert.Equal([result], results);
        Assert.Equal(
            (unlocked, unlocked),
            (Profile.Data.dataMap.mapUnlocked, Profile.Data.DataStages.saveStages.Count)
        );
    }

    [Fact]
    public void Neither_taps_nor_a_victory_run_the_battle_under_the_wheel()
    {
        Deploy("archer");
        StartWaves();
        // Taken before the wheel opens, so the later tap lands on the card's place whatever lies
        // over it.
        var card = Pilot.Find("HeroCard0").Rect.ScreenRect.Centre;
        KillBoss();
        Pilot.Wait(0.5);
        Pilot.Tap(card);
        EventManager.TriggerEvent("Victory");
        Pilot.Wait(2);
        Assert.Equal((0, false), (Clock.Scale, Pilot.CanTap("Pause")));

        TakeWheelPrizes();
        Pilot.WaitFor("VictoryMenu");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_pressed_just_as_the_wheel_or_the_cards_open_gives_way_to_them(bool isWheel)
    {
        Deploy("archer");
        StartWaves();
        if (isWheel)
            KillBoss(); // The battle runs on for a moment before the wheel stops it.
        // Sent straight to the bus, since the pause has to fall before the wheel or the cards have
        // stopped the battle.
        EventManager.TriggerEvent("ButtonPressed", null, "Pause");
        if (!isWheel)
            EventManager.TriggerEvent("LevelUp");
        Pilot.Wait(1);

        Assert.Equal((0, false), (Clock.Scale, Pilot.IsVisible("PauseMenu")));
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("GiveUp")]
    public void Shots_in_the_air_hear_that_the_battle_is_being_left(string button)
    {
        int heard = 0;
        Deploy("bomber");
        EventManager.StartListening("SceneQuit", (_, _) => heard++);
        StartWaves();
        PauseAnd(button);

        Assert.Equal(1, heard);
    }

    /// <summary>
    /// Checks that the clock has stopped before it presses the button in the menu. The last half
    /// second does not cover a change of scene, so callers that need the new one wait for it
    /// themselves.
    /// </summary>
    void PauseAnd(string button)
    {
        Pilot.Tap("Pause");
        Pilot.Wait(0.5);
        Assert.Equal(0, Clock.Scale);
        Pilot.Tap($"PauseMenu/{button}");
        Pilot.Wait(0.5);
    }
}
