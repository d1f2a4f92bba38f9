/*
 * Starts the game, restarts it and compares the texts on the screen, leaving out those with a
 * colon.
 */
namespace Wallwright.Tests;

public sealed class BootTests : PilotTest
{
    [Fact]
    public void The_game_shows_the_same_screen_after_a_restart()
    {
        Pilot.Wait(5);
        var texts = SteadyTexts();
        // Two empty lists would also be equal.
        Assert.NotEmpty(texts);

        Pilot.Restart();
        Pilot.Wait(5);

        Assert.Equal(texts, SteadyTexts());
    }

    /// <summary>Clocks run on across a restart.</summary>
    List<string> SteadyTexts() => [.. Pilot.VisibleTexts().Where(text => !text.Contains(':'))];
}
