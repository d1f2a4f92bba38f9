/*
 * Plays battles with taps, drags and scrolls, then compares the unit panel and the sounds with the
 * game's own state. Positions in the world pass through the battle's camera to become points to
 * tap, so a board must be open before those helpers are used. The volume tests keep three things
 * apart: the stored setting, the listener's scale, and the level at which a single source is
 * heard.
 */
namespace Wallwright.Tests;

/// <summary>The unit panel and the volume sliders of a shipped battle, played with the pointer.</summary>
public sealed class BattleHudTests : HomeTest
{
    /// <summary>
    /// The search includes inactive objects because a hidden panel is an inactive one, and the
    /// tests must still be able to ask about it.
    /// </summary>
    static ShowInfo Panel => Assert.Single(World.FindAll<ShowInfo>(includeInactive: true));

    static Camera View => Camera.Main ?? throw new InvalidOperationException("The battle has no camera.");

    [Fact]
    public void A_tap_describes_a_hero_the_castle_and_a_monster_clear_of_them_and_a_pause_or_the_ground_hides_it()
    {
        Steps.EnterBoard();
        Steps.LayMaze();
        Steps.Build();
        Steps.PlaceHeroes();
        // IsType also fails on null, so a board without a tower that has skills stops the test
        // here.
        var hero = Assert.IsType<Tower>(World.FindAll<Tower>().Find(tower => tower.towerSkills != null));

        TapOn(hero.Object.GetInChildren<CircleCollider>()!);
        var stats = hero.Require<CharacterStatComponent>();
        Assert.Equal(
            (
                Texts.Get($"Heroes/{stats.statSettings?.nameCode}"),
                $"{Maths.RoundToInt(stats.GetStatValue(StatType.damage))}"
            ),
            (Panel.unitName.Text, Panel.secondaryText.Text)
        );
        AssertClearOf(hero.Object);

        TapOn(World.Find("Base")!.Find("Info")!.Require<Collider>());
        Assert.Equal(("Castle", "100"), (Panel.unitName.Text, Panel.primaryText.Text));
        AssertClearOf(World.Find("Base")!);

        Steps.StartWaves();
        // Monsters may start out of view, and a tap needs a point on the screen.
        Pilot.WaitUntil(static () => World.FindAllTagged(Tags.Enemy).Exists(OnScreen));
        var monster = World.FindAllTagged(Tags.Enemy).Find(OnScreen)!;
        var taker = monster.Require<DamageTaker>();
        TapOn(monster.Find("MeleeAttack")!.Require<Collider>());
        Assert.Equal(
            (Texts.Get($"Monsters/{taker.monsterVariable?.Value.type}"), $"{taker.hitpoints}"),
            (Panel.unitName.Text, Panel.primaryText.Text)
        );

        Steps.Tap("Pause");
        Assert.False(Panel.Object.IsActive);

        Steps.Tap("Resume");
        // The pause has already hidden the panel, so it is opened again to give the tap on the
        // ground something to hide.
        TapOn(World.Find("Base")!.Find("Info")!.Require<Collider>());
        Assert.True(Panel.Object.IsActive);
        Pilot.Tap(new Vector2(Screen.Size.X - 20, Screen.Size.Y / 2));
        Assert.False(Panel.Object.IsActive);
    }

    [Fact]
    public void The_volume_sliders_set_what_the_battle_plays_and_are_kept_across_a_restart()
    {
        EnterBattle();
        Steps.Tap("Pause");
        // Dropping the handle on the slider's minimum corner sets the music to 0.
        Pilot.Drag("MusicVolume/Handle", Pilot.Find("MusicVolume").Rect.ScreenRect.Min);
        Pilot.Scroll("SoundVolume", -4);
        Pilot.Wait(0.2);
        Assert.Equal((0.3f, 0f), Volumes(), Tolerance);
        // The listener scales effects by twice the stored setting here: 0.3 becomes 0.6.
        Assert.Equal((0.6f, 0f), Heard(), Tolerance);
        Assert.Equal(0f, BattleTrack().HeardVolume);

        Restart();
        // Checked before a battle is entered, so the kept values must be in force from the start.
        Assert.Equal((0.3f, 0f), Volumes(), Tolerance);
        Assert.Equal((0.6f, 0f), Heard(), Tolerance);
        EnterBattle();
        Steps.Tap("Pause");
        // The music is raised from 0 first, since a silent track would match a manager that was
        // silent too.
        Pilot.Scroll("MusicVolume", 10);
        Pilot.Wait(0.2);
        Assert.Equal(SoundManager.Instance!.MusicVolume, BattleTrack().HeardVolume, 0.001f);
    }

    [Fact]
    public void With_both_sliders_at_zero_no_sound_of_a_battle_is_heard()
    {
        EnterBattle();
        Steps.Tap("Pause");
        foreach (var slider in new[] { "MusicVolume", "SoundVolume" })
            Pilot.Drag($"{slider}/Handle", Pilot.Find(slider).Rect.ScreenRect.Min);
        Assert.Equal((0f, 0f), Volumes());

        HashSet<string> played = [];
        List<string> heard = [];
        // The hook wraps a frame and looks at the sources after it has run, so a sound that is
        // audible for a single frame is still caught.
        Pilot.AroundFrame = frame =>
        {
            frame();
            foreach (var source in World.FindAll<SoundSource>().Where(static source => source.IsPlaying))
            {
                string name = source.Clip?.AssetName ?? source.Object.Name;
                played.Add(name);
                if (source.HeardVolume > 0)
                    heard.Add($"{name} at {source.HeardVolume}");
            }
        };
        Steps.Tap("Resume");
        // Fights in steps of 0.4 seconds, about 75 at most, and stops early if the battle ends.
        for (double seconds = 0; seconds < 30 && !UiManager.BattleEnded; seconds += 0.4)
            Steps.Fight(0.4);
        Pilot.AroundFrame = null;

        // Proves that these sounds did play; without it, a battle that started no sound at all
        // would pass as silent.
        Assert.Superset(
            new HashSet<string> { "music_battle", "BattleSounds", "button", "hit", "level_up", "card_pick" },
            played
        );
        Assert.Empty(heard.Distinct());
    }

    /// <summary>
    /// Compares both halves of a pair to within 0.001. No hash function is given, so the comparer
    /// suits Assert.Equal but not a hash set.
    /// </summary>
    static readonly IEqualityComparer<(float, float)> Tolerance = EqualityComparer<(float, float)>.Create(
        static (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.001f
    );

    static (float Sound, float Music) Volumes() =>
        (DataManager.instance.configs.soundVolume, DataManager.instance.configs.musicVolume);

    /// <summary>How much the listener scales effects and music.</summary>
    static (float Effects, float Music) Heard() => (SoundListener.EffectVolume, SoundListener.MusicVolume);

    static SoundSource BattleTrack() =>
        Assert.Single(
            World.FindAll<SoundSource>(),
            source => source is { IsPlaying: true, Clip.AssetName: "music_battle" }
        );

    /// <summary>
    /// Being inside the screen is not enough: the unit's Y must also be below 1500.
    /// </summary>
    static bool OnScreen(SceneObject unit) =>
        Screen.Bounds.Contains(View.WorldToScreen(unit.Position)) && View.WorldToScreen(unit.Position).Y < 1500;

    void EnterBattle()
    {
        Steps.EnterBoard();
        Steps.LayMaze();
        Steps.Build();
        Steps.StartWaves();
        Pilot.Wait(1);
    }

    /// <summary>Taps the middle of what a tap on the unit hits.</summary>
    void TapOn(Collider area) => Pilot.Tap(View.WorldToScreen(area.Bounds.Centre));

    /// <summary>
    /// Tests the point where the unit stands, not its whole figure, against the panel's rectangle.
    /// </summary>
    static void AssertClearOf(SceneObject unit)
    {
        Assert.True(Panel.Object.IsActive);
        Assert.False(Panel.Object.Rect.ScreenRect.Contains(View.WorldToScreen(unit.Position)));
    }
}
