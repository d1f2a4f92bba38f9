/*
 * Plays the first stage by way of PlayerSteps, from laying shapes to the result screen and home
 * again, and compares the board, the purse and the map's progress before and after. PlayBattle
 * does the fighting for the tests that need it and fills numbersShown as it goes. It reads the
 * walls from the world, so the maze must be built before it is called.
 */
namespace Wallwright.Tests;

/// <summary>The main road, from a new profile and with the pointer alone.</summary>
public sealed class FirstPlayableTests : FightTest
{
    readonly PlayerSteps steps;
    /// <summary>
    /// Filled by PlayBattle from every tenth frame, so it is a sample of the numbers and not a full
    /// list.
    /// </summary>
    readonly HashSet<string> numbersShown = [];

    public FirstPlayableTests() => steps = new(Pilot);

    [Fact]
    public void Shapes_are_laid_and_taken_back_and_a_drop_that_would_close_a_row_shows_red_and_is_refused()
    {
        Assert.Contains(World.FindAll<SoundSource>(), source => source.Clip == SoundClip.Get("music_home"));
        EnterBoard();
        Drop(0, 0, 0);
        Drop(1, 0, 4);
        Assert.Equal("#######..", Rows[0]);
        // A tap on one cell takes back the whole shape: columns 0 to 3 empty, and the neighbour in
        // columns 4 to 6 stays.
        steps.Tap(Cell(0, 0));
        Assert.Equal("....###..", Rows[0]);

        Drop(0, 0, 0);
        Drop(6, 2, 1);
        Drop(7, 2, 5);
        string[] before = Rows;
        Assert.Equal(".########", before[2]);

        // The top of this shape would fill the last gap of that row.
        steps.Hold(Shapes[2], 2, 0);
        // Hold keeps the pointer down, so the colour is checked before the release that refuses
        // the drop.
        Assert.Equal(Color.Red, Cell(2, 0).blockImage.Color);
        Pilot.Release();
        Pilot.Wait(0.6);
        Assert.Equal(before, Rows);
        Assert.Equal(Vector2.Zero, Shapes[2].Object.LocalPosition);
    }

    /// <summary>Each seed deals other cards, criticals and spawn points.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_builds_a_maze_wins_the_first_stage_and_keeps_the_progress(int seed)
    {
        Rng.Seed(seed);
        EnterBoard();
        steps.LayMaze();
        // Read after the maze is laid and before Build, since building is the step that must cost
        // the energy.
        int energy = Owned("energy");
        steps.Build();
        Assert.Equal(energy - GameDatabase.Instance.energySO.energyPerPlay, Owned("energy"));
        steps.PlaceHeroes();
        Assert.Equal(
            Profile.Data.heroesData.GetSelectedHeroes(),
            Heroes.Select(hero => hero.towerSkills?.ID).Distinct()
        );
        int gold = Owned("gold");

        Assert.True(PlayBattle(), "The first stage was lost.");
        Assert.Contains(numbersShown, text => int.TryParse(text, out int damage) && damage > 0);
        Assert.NotEmpty(LevelUps.GetAllHeroStats());
        Assert.NotEmpty(LevelUps.listUpgraded);
        Pilot.Wait(2);
        int loot = Assets
            .Get<BattleLoot>("loot/victory")
            .rewards.rewards.OfType<ItemInventoryReward>()
            .Single(reward => reward.item.ID == "gold")
            .Amount;
        Assert.Contains($"{loot}", Pilot.VisibleTexts());
        Assert.Equal(gold + loot, Owned("gold"));
        GoHome();
        Assert.Equal(1, Profile.Data.dataMap.mapUnlocked);
        gold = Owned("gold"); // A new account level pays at home.

        Pilot.Restart();
        Pilot.WaitUntil(() => PlayerSteps.IsAtHome);
        // The restart must bring back the gold as it stood at home, after any level reward, and
        // the one unlocked stage.
        Assert.Equal((gold, 1), (Owned("gold"), Profile.Data.dataMap.mapUnlocked));
    }

    [Fact]
    public void With_no_heroes_the_base_falls_and_the_defeat_screen_leads_home()
    {
        EnterBoard();
        steps.Build();
        Assert.False(PlayBattle(), "The base stood without walls or heroes.");
        GoHome();

        Assert.Equal((0, 1f), (Profile.Data.dataMap.mapUnlocked, Clock.Scale));
    }

    void EnterBoard()
    {
        steps.GoHome();
        steps.EnterBoard();
    }

    /// <summary>True for a victory. On the way it notes the damage numbers and lets no monster into a wall.</summary>
    bool PlayBattle()
    {
        // Taken once, before the waves start, so the check below compares monsters with the walls
        // as they stood then.
        var walls = World.FindAll<WallUnit>().ConvertAll(wall => Rect.Around(wall.Object.Position, new(0.8f)));
        // The hook wraps each frame and has to call runFrame itself, or the game would not move
        // on.
        Pilot.AroundFrame = runFrame =>
        {
            runFrame();
            // Looking at one frame in ten keeps the search of the world cheap. The frame has
            // already run by this point.
            if (Clock.Frame % 10 != 0)
                return;

            numbersShown.UnionWith(World.FindAll<FloatingNumber>().Select(number => number.Text));
            foreach (var monster in SpawnMonsterManager.Monsters)
                Assert.DoesNotContain(walls, wall => wall.Contains(monster.Position));
        };
        steps.StartWaves();
        bool isWon = steps.FightToResult();
        // Taken off again so that later frames, at home or after a restart, are not checked
        // against these walls.
        Pilot.AroundFrame = null;
        return isWon;
    }
}
