namespace Wallwright.Tests;

/// <summary>The main road, from a new profile and with the pointer alone.</summary>
public sealed class FirstPlayableTests : FightTest
{
    [Fact]
    public void A_new_player_builds_a_maze_wins_the_first_stage_and_keeps_the_progress()
    {
        Assert.Contains(World.FindAll<SoundSource>(), source => source.Clip == SoundClip.Get("music_home"));
        OpenBoardFromHome();
        Drop(0, 0, 0);
        Drop(1, 0, 4);
        Assert.Equal("#######..", Rows[0]);
        Pilot.Tap(Cell(0, 0));
        Pilot.Wait(0.5);
        Assert.Equal("....###..", Rows[0]);
        Drop(0, 0, 0);
        Drop(2, 0, 7);
        Assert.Equal(["########.", "......###", ".......#."], Rows[..3]);

        int energy = Owned("energy");
        Build();
        Assert.Equal(energy - GameDatabase.Instance.energySO.energyPerPlay, Owned("energy"));
        for (int card = 0; card < 3; card++)
            PlaceHero(card);
        Assert.Equal(3, Heroes.Count);

        int gold = Owned("gold");
        StartWaves();
        PlayUntil("VictoryMenu");
        Assert.Equal(3, LevelUps.GetAllHeroStats().Count);
        Assert.True(LevelUps.listUpgraded.Count > Player.GetLevel() - 1, "A level or the boss gave no ability.");
        Pilot.Wait(2);
        Assert.Contains("500", Pilot.VisibleTexts());
        Assert.Equal(gold + 500, Owned("gold"));
        GoHome();
        Assert.Equal(1, Profile.Data.dataMap.mapUnlocked);
        gold = Owned("gold"); // A new account level pays at home.

        Pilot.Restart();
        Pilot.WaitUntil(() => World.ActiveScene.Name == "HomeScene");
        Assert.Equal((gold, 1), (Owned("gold"), Profile.Data.dataMap.mapUnlocked));
    }

    [Fact]
    public void With_no_heroes_the_base_falls_and_the_defeat_screen_leads_home()
    {
        OpenBoardFromHome();
        Build();
        StartWaves();
        PlayUntil("DefeatMenu");
        GoHome();

        Assert.Equal((0, 1f), (Profile.Data.dataMap.mapUnlocked, Clock.Scale));
    }

    void OpenBoardFromHome()
    {
        Pilot.WaitFor("Battle");
        Pilot.Tap("Battle");
        Pilot.WaitFor("Solve");
        Pilot.Wait(1);
    }

    /// <summary>Takes every card, prize and new hero, and checks on the way that no monster walks through a wall.</summary>
    void PlayUntil(string menu)
    {
        var walls = World.FindAll<WallUnit>().ConvertAll(wall => Rect.Around(wall.Object.Position, new(0.8f)));
        for (int turn = 0; !Pilot.IsVisible(menu); turn++)
        {
            Assert.True(turn < 600, $"The {menu} never came: {string.Join(", ", Pilot.VisibleTexts())}");
            Pilot.Wait(0.5);
            foreach (var monster in World.FindAllTagged("Enemy"))
                Assert.DoesNotContain(walls, wall => wall.Contains(monster.Position));
            if (((string[])["TakePrizes", "Card1"]).FirstOrDefault(name => Pilot.CanTap(name)) is { } button)
                Pilot.Tap(button);
            else if (Heroes.Count > 0 && Clock.Scale > 0)
                PlaceWaitingHero();
        }
    }
}
