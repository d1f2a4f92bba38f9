/*
 * Claims daily gifts on the home screen, moves the clock and checks which gift is on offer and
 * when the popup opens by itself.
 */
namespace Wallwright.Tests;

public sealed class DailyGiftTests : HomeTest
{
    static Vuvedi.UI.DailyGift Gift => Only<Vuvedi.UI.DailyGift>();

    [Fact]
    public void Each_new_day_pays_the_next_gift_once_until_the_calendar_ends()
    {
        int gold = Held("gold");
        Tap("Controls/Gift", "ClaimGift", "TakeRewards");
        // Calls the handler directly, as the button may be hidden by now; the gold must still rise
        // just once.
        Gift.OnClickClaimButton();
        Assert.Equal(gold + 500, Held("gold"));
        Assert.True(Gift.dailyGiftSlots[0].received.ActiveSelf);
        Assert.False(Pilot.IsVisible("Gift/Dot"));

        // Three days later the second gift is next, index 1: days away skip nothing.
        Restart(TimeSpan.FromDays(3));
        Assert.Equal(1, Gift.dailyGiftSlots.FindIndex(day => day.unlocked.ActiveSelf));

        // One past the last index means that no gift is left.
        Profile.Data.DataSaveDailyGift.dayUnlock = Gift.dailyGiftSlots.Count;
        Gift.OnClickClaimButton();
        Assert.False(Gift.claimButton.Object.ActiveSelf || Gift.dotNoti.ActiveSelf);
    }

    [Fact]
    public void A_home_screen_open_at_midnight_offers_the_next_gift()
    {
        Tap("Controls/Gift", "ClaimGift", "TakeRewards");
        Assert.False(Gift.claimButton.Object.ActiveSelf);
        Pilot.SkipTime(TimeSpan.FromHours(12));
        Pilot.Wait(1.5);

        Assert.True(Gift.claimButton.Object.ActiveSelf && Gift.dotNoti.ActiveSelf);
    }

    [Fact]
    public void Opening_by_itself_waits_for_the_battle_tab_with_no_popup()
    {
        Tap("HeroesTab");
        Gift.StartRoutine(Gift.IEShowReward());
        Tap("Settings");
        // Set directly while the settings are open, so the tab condition is met and the popup
        // alone holds the gift back.
        Pilot.Find("BattleTab").Require<Toggle>().IsOn = true;
        Pilot.Wait(1.5);
        Assert.False(Pilot.IsVisible("GiftPopup"));

        Tap("SettingsPopup/Close");
        Pilot.WaitFor("ClaimGift", seconds: 2);
    }
}
