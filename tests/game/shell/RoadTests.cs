/*
 * Plays the game through the pilot with taps and waits, first to see that home shows everything,
 * then to look for leaks over repeated battles. AssertNothingPilesUp runs a given round ten times
 * and compares a census taken after the second round with the state at the end. FightAndPause is
 * the shared part of a round and ends in the pause menu; the caller decides whether the player
 * goes home or restarts.
 */
namespace Wallwright.Tests;

/// <summary>The way from the splash to a battle and back, as a player takes it.</summary>
[Collection(nameof(Census))]
public sealed class RoadTests : PilotTest
{
    const int Rounds = 10;

    PlayerSteps Steps => new(Pilot);

    [Fact]
    public void A_new_player_sees_the_splash_and_then_home_with_music_currencies_and_a_stage()
    {
        Pilot.WaitFor("SplashScreen", 1);
        Pilot.WaitFor("BattlePage/Battle", 4);

        Assert.Contains(
            World.FindAll<SoundSource>(),
            source => source is { IsPlaying: true, Clip.AssetName: "music_home" }
        );
        int energy = GameDatabase.Instance.energySO.maxEnergy;
        Assert.Contains($"{energy}/{energy}", Pilot.VisibleTexts());
        Assert.Contains(Pilot.VisibleTexts(), text => text.Contains(Profile.Stages.currentStage.stageName));
        Assert.All(
            (string[])["Gold", "Gems", "Energy"],
            currency => Assert.True(Pilot.IsVisible("Bar/" + currency), currency)
        );
    }

    [Fact]
    public void Nothing_piles_up_over_ten_battles_that_are_given_up() =>
        AssertNothingPilesUp(() =>
        {
            Steps.GoHome();
            Steps.EnterBoard();
            FightAndPause();
            Steps.GoHome();
        });

    [Fact]
    public void Nothing_piles_up_over_ten_restarts()
    {
        // Reaching the board happens once, outside the round, because a restart keeps the player
        // there.
        Steps.GoHome();
        Steps.EnterBoard();
        AssertNothingPilesUp(() =>
        {
            FightAndPause();
            Steps.Tap("PauseMenu/Restart");
            Pilot.WaitFor("Solve");
        });
    }

    void AssertNothingPilesUp(Action round)
    {
        SortedDictionary<string, int> early = [];
        for (int i = 0; i < Rounds; i++)
        {
            round();
            Pilot.Wait(2);
            // A round ends from the pause menu, so a scale other than 1 would mean that the pause
            // was never lifted. Exactly one looping sound shows that music is neither lost nor
            // doubled.
            Assert.Equal(1, Clock.Scale);
            Assert.Single(World.FindAll<SoundSource>(), source => source is { IsPlaying: true, Loop: true });
            if (i == 1) // By now all that is made on first use is there.
                early = Census.Take();
        }

        // The baseline comes from the second round, so growth covers the eight rounds after it.
        Assert.Empty(Census.Growth(early));
        Assert.DoesNotContain(Pilot.Logged, entry => entry.Level == LogLevel.Error);
    }

    void FightAndPause()
    {
        var database = GameDatabase.Instance;
        // Adding the price of one play each round keeps ten battles from depending on the energy
        // the player starts with.
        Profile.Inventory.AddItem(database.energyItem, database.energySO.energyPerPlay);

        Steps.LayMaze();
        Steps.Build();
        Steps.StartWaves();
        // Pausing waits until more than 7 s of battle have passed and the time label exists, so
        // each round leaves a battle in full swing.
        Pilot.WaitUntil(() => GameplaySystem.Current?.GetBattleTime() > 7 && World.Find("Text_BattleTime") != null);
        Assert.Contains("Lv.1", Pilot.VisibleTexts());
        Steps.Tap("Pause");
    }
}
