/*
 * Plays the shipped game through PlayerSteps to check the helper itself: GoHome has to find its
 * way from the board, a running battle and a result screen, and a fight has to reach its result
 * with an ad in between.
 */
namespace Wallwright.Tests;

public sealed class PlayerStepsTests : PilotTest
{
    [Fact]
    public void The_way_home_is_found_from_a_board_a_battle_and_a_result()
    {
        PlayerSteps steps = new(Pilot);
        steps.GoHome();
        steps.EnterBoard();
        steps.GoHome();
        steps.EnterBoard();
        steps.Build();
        steps.StartWaves();
        steps.GoHome();

        Assert.True(steps.PlayBattle());
        steps.GoHome();
        Assert.Equal(1, Profile.Stages.currentStage.stage_id);
    }

    [Fact]
    public void A_battle_is_fought_to_its_result_past_an_ad_that_holds_the_clock()
    {
        PlayerSteps steps = new(Pilot);
        steps.GoHome();
        steps.EnterBoard();
        steps.LayMaze();
        steps.Build();
        steps.PlaceHeroes();
        steps.StartWaves();
        // The ad opens only after the waves have started, and waiting for its close button makes
        // sure that FightToResult really meets it.
        GameGlobalManager.ShowRewardAdsProxy("Speed");
        Pilot.WaitFor("CloseAd");

        Assert.True(steps.FightToResult());
    }
}
