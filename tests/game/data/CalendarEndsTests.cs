namespace Wallwright.Tests;

/// <summary>The home and its popups with timers, with the device's clock at either end of the calendar.</summary>
public sealed class CalendarEndsTests
{
    [Theory]
    [InlineData(9999, 12, 31)]
    [InlineData(1, 1, 1)]
    public void Every_home_popup_with_a_timer_opens_at_either_end_of_the_calendar(int year, int month, int day)
    {
        using var pilot = new Pilot(
            new() { StartTime = new(year, month, day, 0, 0, 0, TimeSpan.Zero), Advanced = true }
        );
        PlayerSteps steps = new(pilot);
        pilot.WaitUntil(() => World.ActiveScene.Name == HomeScene.Name);
        steps.GoHome();

        (string Button, string Popup)[] popups =
        [
            ("Missions", "MissionsPopup"),
            ("Gift", "GiftPopup"),
            ("Mail", "MailPopup"),
            ("Idle", "IdlePopup"),
        ];
        foreach (var (button, popup) in popups)
        {
            steps.Tap($"Controls/{button}");
            Assert.True(pilot.IsVisible(popup), $"{popup} did not open.\n{pilot.Tree()}");
            if (popup == "IdlePopup")
            {
                steps.Tap("Quick");
                Assert.True(pilot.IsVisible("QuickPopup"), pilot.Tree());
            }

            pilot.Wait(2);
            steps.GoHome();
        }

        // The shop's limits and the energy's countdown tick on the screens that show them.
        steps.Tap("ShopTab");
        pilot.Wait(2);
        steps.Tap("BattleTab");
        pilot.Restart();
        pilot.Wait(2);
    }
}
