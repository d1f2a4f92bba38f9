/*
 * Plays waves of monsters on an opened board and checks when they come, when victory is announced
 * and what stands on the field afterwards. Start hands the waves to the spawner and then sends the
 * button event that sets them off; the tests let game time pass through Pilot and read the
 * spawner's list of living monsters. Victory events are counted from the constructor on, so a test
 * can tell none from one and one from two.
 */
namespace Wallwright.Tests;

public sealed class WaveTests : BoardTest
{
    int victories;

    public WaveTests()
    {
        // Set before the board opens. Level-up cards stop the clock, and kills here must not bring
        // them up.
        GameDatabase.Instance.gameSettingSO.skipLevelUp = true;
        OpenBoard();
        EventManager.StartListening("Victory", (_, _) => victories++);
    }

    static SpawnMonsterManager Spawner => SpawnMonsterManager.Instance;
    static IReadOnlyList<SceneObject> Monsters => SpawnMonsterManager.Monsters;

    [Fact]
    public void Waves_come_ten_seconds_apart_however_often_the_button_is_pressed()
    {
        Start(
            Slimes(3, delay: 2),
            new()
            {
                IsBoss = true,
                BossId = "B_001",
                BossHealth = 777.9f,
            }
        );

        // The checks fall at 6.9, 8.7, 14.9 and 15.2 seconds. They fit a first wave at 5: slimes
        // at 7, 8.5 and 10, then the boss at 15, ten seconds after. The second press at 6.9 must
        // not shift any of this.
        Pilot.Wait(6.9);
        EventManager.TriggerEvent("ButtonPressed", null, "WaveStart");
        Assert.Equal((1, 0), (Spawner.CurrentWave, Monsters.Count));
        Pilot.Wait(1.8);
        Assert.Equal(2, Monsters.Count);
        Pilot.Wait(6.2);
        Assert.Equal(3, Monsters.Count);
        Pilot.Wait(0.3);

        // Index 3 is the boss, behind three living slimes; its health of 777.9 loses the fraction.
        Assert.Equal((2, 777), (Spawner.CurrentWave, Monsters[3].GetInChildren<DamageTaker>()?.hitpoints));
    }

    [Fact]
    public void Victory_waits_for_the_last_monster_of_the_last_wave_and_comes_once()
    {
        Start(Slimes(2, delay: 0.1f));

        // The second slime comes 1.5 seconds after the first, so the list is empty here while the
        // wave is unfinished.
        KillNext();
        Assert.Equal(0, victories);
        KillNext();
        SpawnMonsterManager.UnRegister(new("Straggler"));

        Assert.Equal(1, victories);
    }

    [Fact]
    public void There_is_no_victory_after_a_defeat()
    {
        Start(Slimes(1, delay: 0.1f));
        Pilot.WaitUntil(() => Monsters.Count > 0);

        // The slime killed next is the last of the only wave, which would bring victory had the
        // battle not ended first.
        GameplaySystem.Current?.EndBattle(false);
        KillNext();

        Assert.Equal((0, 0), (Monsters.Count, victories));
    }

    [Fact]
    public void The_endless_mode_repeats_the_last_wave()
    {
        GameDatabase.Instance.gameSettingSO.endlessMode = true;
        Start(Slimes(1, delay: 0.1f));
        Pilot.Wait(15.5);
        // The first may have reached the castle by then, and counts among the gone.
        Assert.Equal((2, 2), (Spawner.CurrentWave, Monsters.Count + SpawnMonsterManager.allDieMonsters));

        Spawner.ReturnAllMonster();
        Assert.Equal((0, 0, 0), (Monsters.Count, World.FindAllTagged(Tags.Enemy).Count, victories));
    }

    [Fact]
    public void A_dying_monster_stays_where_it_fell_when_a_pause_or_a_stun_ends()
    {
        Start(Slimes(1, delay: 0.1f));
        Pilot.WaitUntil(() => Monsters.Count > 0);
        Pilot.Wait(0.5);
        var (monster, place) = (Monsters[0], Monsters[0].Position);

        // The stun ends within the first wait and the pause event follows it; neither may set the
        // dead monster walking again.
        monster.Require<EffectControl>().AddEffect(EffectControl.StunEffect, 1, 0.1f, null);
        monster.Require<DamageTaker>().Die();
        Pilot.Wait(0.2);
        EventManager.TriggerEvent("GamePaused", null, "False");
        Pilot.Wait(0.2);

        Assert.Equal(place, monster.Position);
    }

    [Fact]
    public void A_boss_bar_loses_what_the_boss_loses_and_not_the_fractions_of_its_hits()
    {
        Spawner.SpawnBoss("B_001", new() { ["Max_Health"] = 100.0 });
        var boss = Monsters[0].Require<DamageTaker>();
        // Each hit of 2.4 takes 2, so 45 hits take 90 of 100. With fractions they would come to
        // 108 and kill the boss.
        for (int hit = 0; hit < 45; hit++)
            boss.TakeDamage(new() { damageAmount = 2.4f });

        var bar = boss.healthBar?.GetInChildren<MultiLayerHP>();
        Assert.Equal((10, 9, 10f), (boss.currentHitpoints, bar?.currentLayer, bar?.currentHP));
    }

    [Fact]
    public void Every_monster_of_a_big_wave_comes_in_whole_under_the_header()
    {
        new PlayerSteps(Pilot).LayMaze();
        Build();
        var wave = Slimes(40, delay: 0.1f);
        wave.Monsters[0].SpawnInterval = 0.02f;
        (wave.IsBoss, wave.BossId, wave.BossHealth) = (true, "B_003", 1_000_000);
        HashSet<SceneObject> seen = [];
        List<string> cut = [];

        Start(wave);
        Pilot.RunFrames();
        var field = Screen.Bounds with { Max = new(Screen.Width, Pilot.Find("GamePlay/Strip").Rect.ScreenRect.Min.Y) };
        Pilot.WaitUntil(() =>
        {
            // Checked in the frame that brings each, before it takes a step.
            foreach (var monster in Monsters.Where(seen.Add))
            {
                // A box equals its intersection with the field only when no part of it sticks out.
                var box = OnScreen(monster);
                if (box.Intersection(field) != box)
                    cut.Add($"{monster.Name} at {box}");
            }

            return seen.Count == 41;
        });

        Assert.Empty(cut);
    }

    /// <summary>The box around all that the monster draws, figure and bar.</summary>
    static Rect OnScreen(SceneObject monster)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The battle has no camera.");
        var boxes = monster
            .GetAllInChildren<SpriteRenderer>()
            .Select(drawn => drawn.Bounds.Transformed(camera.ToScreen));
        // Aggregate has no seed, so a monster without any sprite throws here instead of passing as
        // an empty box.
        return boxes.Aggregate(static (all, box) => new(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
    }

    static Wave Slimes(int amount, float delay) =>
        new()
        {
            Monsters =
            [
                new(Assets.Get<MonsterItemVariable>("monsters/E_001"), amount)
                {
                    DelaySpawn = delay,
                    SpawnInterval = 1.5f,
                },
            ],
        };

    static void Start(params List<Wave> waves)
    {
        Spawner.UseWaves(World.Find("MonsterSpawnPosition"), waves);
        EventManager.TriggerEvent("ButtonPressed", null, "WaveStart");
    }

    /// <summary>
    /// The wait after the kill gives the dead monster time to leave the list before the caller
    /// looks at it.
    /// </summary>
    void KillNext()
    {
        Pilot.WaitUntil(() => Monsters.Count > 0);
        Monsters[0].GetInChildren<DamageTaker>()?.Die();
        Pilot.Wait(0.6);
    }
}
