/*
 * Presses Escape on the home screen with popups stacked in different ways and checks which of them
 * remain. One press closes at most the topmost popup, and a popup without a close button absorbs
 * the press.
 */
namespace Wallwright.Tests;

public sealed class BackKeyTests : HomeTest
{
    [Fact]
    public void The_back_key_closes_the_topmost_popup_that_has_a_close_button_one_a_press()
    {
        Pilot.Tap("Settings");
        Back();
        Assert.False(Pilot.IsVisible("SettingsPopup/Close"));

        Pilot.Tap("Controls/Idle");
        Pilot.Tap("Quick");
        Back();
        Assert.False(Pilot.IsVisible("QuickPopup/Close"));
        Assert.True(Pilot.CanTap("IdlePopup/Close"));

        Back();
        Assert.False(Pilot.IsVisible("IdlePopup/Close"));
        // With no popup left, a further press must leave the home screen usable.
        Back();
        Assert.True(Pilot.CanTap("Controls/Idle"));
    }

    [Fact]
    public void A_popup_without_a_close_button_keeps_the_back_key_from_those_below_it()
    {
        Pilot.Tap("Settings");
        Assets.Get<PopupInfoGameEvent>("events/open_popup").Raise(new() { message = "Hello" });
        Pilot.Wait(0.5);

        // The message lies above the settings, so this press closes neither.
        Back();
        Assert.True(Pilot.CanTap("MessageOk"));
        Assert.True(Pilot.IsVisible("SettingsPopup/Close"));

        Pilot.Tap("MessageOk");
        Pilot.Wait(0.5);
        Back();
        Assert.False(Pilot.IsVisible("SettingsPopup/Close"));
    }

    void Back()
    {
        Pilot.Key(Key.Escape);
        Pilot.Wait(0.5);
    }
}
