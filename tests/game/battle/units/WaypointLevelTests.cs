/*
 * Plays levels, waypoint paths, waves, menus and settings through real components in a small
 * scene. The constructor puts a DataManager into the scene, and tests change its stage, progress
 * or configs before the components that read them are placed. Progress is followed through events:
 * Hear collects names with their parameter, as in WaveStart0, and Press sends the button event
 * that menus react to. Spawner supplies the wave, the pool and the spawn point together, because a
 * spawner needs the first two to release anything.
 */
namespace Wallwright.Tests;

public sealed class WaypointLevelTests : ArenaTest
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so changes to
    /// this data do not reach another test.
    /// </summary>
    readonly DataManager data = new() { listStageConfigData = new() };

    public WaypointLevelTests() => SceneObject.Create("Data").Add(data);

    /// <summary>Two cells to the right, then two up.</summary>
    internal static Pathway Path(out Waypoint[] points)
    {
        points =
        [
            .. ((Vector2[])[new(0, 0), new(2, 0), new(2, 2)]).Select(at =>
                new SceneObject("Point").At(at.X, at.Y).Add<Waypoint>()
            ),
        ];
        // The points become children before Pathway is added, so they are in place when it starts.
        return new SceneObject("Path").Holding(points.Select(point => point.Object)).Place().Add<Pathway>();
    }

    /// <summary>
    /// The start is (1, 0) on the way to the corner (2, 0). An offset of 2 uses 1 to reach the
    /// corner and 1 to climb, giving (2, 1). Negative offsets go back, and 99 or -99 stop at the
    /// last or first point.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.5f, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(99, 2, 2)]
    [InlineData(-0.5f, 0.5f, 0)]
    [InlineData(-99, 0, 0)]
    public void An_offset_follows_the_path_and_stops_at_its_ends(float offset, float x, float y)
    {
        var path = Path(out var points);

        Assert.Equal(new(x, y), path.GetOffsetPosition(ref points[1], new(1, 0), offset));
    }

    [Fact]
    public void A_patrol_joins_the_path_where_the_way_is_shortest_and_loops()
    {
        // The returned path is not needed, but the call is: it places the path in the scene, where
        // the patrol finds it.
        Path(out var points);
        var patrol = new AiStatePatrol { loop = true };
        var unit = Dummy(0.9f, 0, new NavAgent(), new AiBehavior { defaultState = patrol }, patrol).Object;
        RunFrames();
        // From 0.9 the first point is 0.9 away and the second 1.1, so picking by plain distance
        // would send the unit backwards. The patrol has to take the second.
        patrol.UpdateDestination(getNearestWaypoint: true);
        Assert.Same(points[1], patrol.destination);

        // Putting the unit on a waypoint counts as arriving there. After the corner comes the last
        // point, and with loop set the destination after that is the first again.
        unit.Position = new(2, 0);
        RunSeconds(0.1);
        unit.Position = new(2, 2);
        RunSeconds(0.1);
        Assert.Same(points[0], patrol.destination);
    }

    /// <summary>
    /// The wave has two monsters and both are captured at the gate, which shares the spawner's
    /// position. Three attempts leave 1 and a victory; two leave 0 and a defeat, and then no
    /// victory may follow although the spawner is done.
    /// </summary>
    [Theory]
    [InlineData(3, "Victory")]
    [InlineData(2, "Defeat")]
    public void A_level_is_won_when_its_spawners_are_done_unless_captures_have_lost_it(int attempts, string outcome)
    {
        var heard = Hear("WaveStart", "TimerEnd", "Victory", "Defeat");
        var hud = Hud();
        var timer = new WavesTimer
        {
            timeBar = new SceneObject("Bar").Add<Image>(),
            currentWaveText = NewLabel(),
            maxWaveNumberText = NewLabel(),
            txtCount = NewLabel(),
            highlightedFX = new("Glow"),
        };
        new SceneObject("Level")
            .With(new LevelManager { defeatAttempts = attempts }, new WavesInfo { wavesTimeouts = [1] }, timer)
            .Place();
        new SceneObject("Gate").With(new CircleCollider(), new CapturePoint()).Place();
        Spawner(new());
        RunSeconds(5);

        Assert.Equal(["WaveStart0", "TimerEnd", outcome], heard);
        Assert.Equal((20, $"{attempts - 2}"), (hud.GetGold(), hud.defeatAttempts?.Text));
    }

    [Fact]
    public void The_shipped_level_counts_down_to_each_wave_and_releases_the_stage_on_the_first()
    {
        var heard = Hear("WaveStart", "TimerEnd");
        // The stage must be filled before the level is placed. It has a single wave of three
        // monsters while the level counts three waves, so the later ones start without stage
        // monsters of their own.
        data.listStageConfigData.currentStage.waves =
        [
            new() { Monsters = [new() { MonsterId = "E_001", Amount = 3 }] },
        ];
        var level = Template.Get(Scenes.WaypointLevel.TemplatePath).Copy().Place();
        var timer = level.GetInChildren<WavesTimer>()!;
        RunSeconds(0.5);
        Assert.Equal(
            ("0", "3", "7", false),
            (
                timer.currentWaveText.Text,
                timer.maxWaveNumberText.Text,
                timer.txtCount.Text,
                timer.highlightedFX.IsActive
            )
        );
        // After half a second the label shows 7 and the bar 0.94, which fits a countdown of 8
        // seconds: 7.5 / 8 = 0.9375, with the label rounded down.
        Assert.Equal(0.94f, timer.timeBar.FillAmount, 0.01f);

        RunSeconds(8);
        Assert.Equal(["WaveStart0"], heard);
        Assert.Equal("1", timer.currentWaveText.Text);
        RunSeconds(5);
        Assert.Equal(3, World.FindAllTagged(Tags.Enemy).Count);

        RunSeconds(55);
        Assert.Equal(["WaveStart0", "WaveStart1", "WaveStart2", "TimerEnd"], heard);
        Assert.Equal("3", timer.currentWaveText.Text);
    }

    /// <summary>
    /// The second spawn reuses the monster that was handed back, since the same object is active
    /// again at the end. Its scale must be 2 and not 4, so the spawner may not multiply what an
    /// earlier spawn has already scaled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_monster_that_the_pool_returns_is_scaled_only_once(bool endless)
    {
        Spawner(
                new()
                {
                    scaleSize = 2,
                    overrideHP = 7,
                    endlessWave = endless,
                    randomEnemiesTagList = [PrefabTag.E_001],
                }
            )
            .StartSpawn();
        RunSeconds(0.5);
        // Single also checks the timing: only one of the two monsters may be out after half a
        // second, so that the next spawn finds this one in the pool.
        var monster = World.FindAllTagged(Tags.Enemy).Single();
        ObjectPoolManager.Instance.ReturnGameObjectToPool(monster, PrefabTag.E_001);
        RunSeconds(1.5);

        Assert.Equal((true, 2f, 7), (monster.IsActive, monster.LocalScale.X, monster.Require<DamageTaker>().hitpoints));
    }

    [Fact]
    public void A_drag_moves_the_camera_within_its_background_and_ends_even_during_a_pause()
    {
        var camera = World.FindAll<Camera>().Single();
        var background = SceneObject.Create("Land").Add(new SpriteRenderer { Size = new(9, 30) });
        camera.Object.Add(new CameraControl { focusObjectRenderer = background });
        var hud = Hud();
        Input.Feed(InputEvent.PointerDown(Screen.Centre));
        RunFrames();
        Input.Feed(InputEvent.PointerMove(Screen.Centre - new Vector2(0, 192)));
        RunSeconds(2);
        // The background is 9 wide, and a 9:16 view of that width has a half height of 4.5 * 16 /
        // 9 = 8. Its upper edge is at 15, so the camera can rise to 15 - 8 = 7; the range above
        // allows a slight overshoot.
        Assert.Equal(8, camera.HalfHeight, 0.001f);
        Assert.InRange(camera.Object.Position.Y, 7, 7.21f);

        // The release arrives while the game is paused, so ending the drag must not depend on game
        // time moving.
        hud.PauseGame(true);
        Input.Feed(InputEvent.PointerUp(Screen.Centre));
        RunFrames();
        Assert.False(hud.cameraIsDragged);
    }

    [Fact]
    public void The_menus_lead_to_the_level_after_the_last_one_won_and_no_further()
    {
        data.progress.openedLevels = ["One"];
        var toggle = new SceneObject("Toggle").Add<Toggle>();
        var picker = new LevelChoose
        {
            levelsPrefabs = [new("One"), new("Two"), new("Three")],
            currentLevel = new("None"),
            togglesFolder = new("Toggles"),
            activeTogglePrefab = toggle,
            inactiveTogglePrefab = toggle,
            nextLevelButton = new SceneObject("Next").Add<Button>(),
            prevLevelButton = new SceneObject("Prev").Add<Button>(),
        };
        // The scene is built around the picker created above, so the test can still inspect it
        // after the scene change.
        World.Define(
            "Picker",
            () => [new SceneObject("Picker").With(picker).Holding(picker.currentLevel, picker.togglesFolder)]
        );
        World.Define("One", () => []);
        SceneObject.Create("Menu").Add(new MainMenu { startSceneName = "Picker" });

        // The first Start leads from the menu to the picker. As only One is in openedLevels, Two
        // is the furthest level on offer and Next is disabled there; the second Start then loads
        // the chosen scene.
        Press("Start");
        Press("Next");
        Assert.Equal(
            ("Two", 3, false),
            (picker.currentLevel.Name, picker.togglesFolder.Children.Count, picker.nextLevelButton.Interactable)
        );
        Press("Prev");
        Press("Start");
        Assert.Equal("One", World.ActiveScene.Name);
    }

    [Fact]
    public void The_volume_sliders_save_what_they_are_set_to()
    {
        var control = SceneObject
            .Create("Volume")
            .Add(
                new VolumeControl
                {
                    sound = new SceneObject("Sound").Add<Slider>(),
                    music = new SceneObject("Music").Add<Slider>(),
                }
            );
        RunFrames();
        control.music.Value = 0.125f;
        // Replacing the configs first makes sure that the value read afterwards comes from what
        // the slider saved and not from memory.
        data.configs = new();
        data.LoadGameConfigs();

        Assert.Equal(0.125f, data.configs.musicVolume);
    }

    [Fact]
    public void Sprites_that_stand_higher_are_sorted_further_back()
    {
        var sprite = new SpriteRenderer { SortingOrder = 3 };
        new SceneObject("Tree").At(0, 1.5f).With(sprite, new SpriteSorting()).Place();
        // At height 1.5 the order drops by 150, from 3 to -147, or 100 per unit. Running three
        // frames shows that the drop is taken from the initial order and does not add up.
        RunFrames(3);

        Assert.Equal(-147, sprite.SortingOrder);
    }

    void Press(string button)
    {
        EventManager.TriggerEvent("ButtonPressed", null, button);
        // Two frames let a scene change requested by the button finish before the test goes on.
        RunFrames(2);
    }

    SpawnPoint Spawner(SpawnPoint spawner)
    {
        // Waves and pool are set up before the spawn point is added. The pool tag must match the
        // monster id, or the wave would have nothing to take out.
        data.listStageConfigData.currentStage.waves =
        [
            new() { Monsters = [new() { MonsterId = "E_001", Amount = 2 }] },
        ];
        SceneObject
            .Create("Pool")
            .Add(new ObjectPoolManager { items = [new() { tag = PrefabTag.E_001, objectToPool = DummyTemplate() }] });
        return SceneObject.Create("Spawner").Add(spawner);
    }
}
