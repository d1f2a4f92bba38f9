namespace Wallwright.Tests;

public sealed class BootTests : PilotTest
{
    [Fact]
    public void The_game_shows_the_same_screen_after_a_restart()
    {
        Pilot.Wait(5);
        var texts = Pilot.VisibleTexts();
        Assert.NotEmpty(texts);

        Pilot.Restart();
        Pilot.Wait(5);

        Assert.Equal(texts, Pilot.VisibleTexts());
    }
}
