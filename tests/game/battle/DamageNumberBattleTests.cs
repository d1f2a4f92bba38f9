namespace Wallwright.Tests;

/// <summary>
/// Crowded battles of the shipped game, watched frame by frame for damage numbers that meet. Each plays the first
/// stretch of its battle; with a longer <c>Seconds</c> they play on to the result.
/// </summary>
public sealed class DamageNumberBattleTests
{
    const int Heroes = 20;
    const double Seconds = 40;

    [Theory]
    [InlineData(7, 1)]
    [InlineData(9, 2)]
    [InlineData(11, 3)]
    public void No_two_numbers_in_the_air_touch_on_any_frame_of_a_crowded_battle(int stage, int seed)
    {
        using Pilot pilot = new(new() { Seed = seed, Advanced = true });
        PlayerSteps steps = new(pilot);
        pilot.WaitUntil(static () => PlayerSteps.IsAtHome);
        Profile.Data.dataMap.mapUnlocked = Profile.Stages.Value.stages.Count - 1;
        steps.EnterBoard(stage);
        steps.LayMaze();
        steps.Build();
        HeroPosts.Fill(Heroes);

        using NumberWatch watch = new(pilot);
        steps.StartWaves();
        for (double played = 0; played < Seconds && !UiManager.BattleEnded; played += 0.4)
            steps.Fight(0.4);

        Assert.InRange(watch.MostInAir, 10, int.MaxValue);
        Assert.Empty(watch.Touches);
    }
}
