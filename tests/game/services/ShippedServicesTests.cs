/*
 * Plays a stage through the pilot, leaves it during the waves, and reads back the analytics file
 * the services wrote.
 */
namespace Wallwright.Tests;

/// <summary>The services as the boot scene wires them.</summary>
public sealed class ShippedServicesTests : PilotTest
{
    [Fact]
    public void A_stage_that_is_paid_for_and_given_up_reaches_the_analytics_file_in_order()
    {
        PlayerSteps player = new(Pilot);
        player.GoHome();
        player.EnterBoard();
        player.Build();
        player.StartWaves();
        player.GoHome();
        Pilot.Wait(1);

        // Other events are dropped by their first word. Assert.Collection then wants exactly one
        // line per pattern in this order, so a repeated event fails as well.
        string[] wanted = ["SPENT_RESOURCE", "WAVE_END", "MAP_END"];
        Assert.Collection(
            ServicesTest.AnalyticsEvents().Where(line => wanted.Contains(line.Split(' ')[0])),
            line => Assert.Matches($"^SPENT_RESOURCE .* ITEM_ID=energy .* VALUE={Prices.OfPlay.amount} ", line),
            line => Assert.Matches(@"^WAVE_END STAGE_ID=0 MAP_ID=0 TIME=\d+ WIN=2 ", line),
            line => Assert.Matches(@"^MAP_END STAGE_ID=0 MAP_ID=0 TIME=\d+ WIN=2 ", line)
        );
    }
}
