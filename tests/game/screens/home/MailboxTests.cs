namespace Wallwright.Tests;

public sealed class MailboxTests : HomeTest
{
    [Fact]
    public void Each_past_day_is_one_mail_that_pays_once_also_from_a_stale_row()
    {
        Assert.False(Pilot.IsVisible("Mail/Dot"));
        Restart(TimeSpan.FromDays(2));
        Tap("IdlePopup/Close", "Controls/Mail", "OpenMail");
        Assert.Equal(2, World.FindAll<MailboxItem>().Count);

        Pilot.Tap("ClaimMail");
        Only<MailboxManager>().OpenMailDetail(MailData.ForLeftover("2026-03-10", 144));
        Only<MailDetailPanel>().OnClaim();
        Assert.Equal(30 + 144, Held("energy"));

        Pilot.Wait(0.6);
        Tap("MailDetail/Close", "OpenMail", "ClaimMail", "MailDetail/Close");
        Assert.Equal(30 + 2 * 144, Held("energy"));
        Assert.False(Pilot.IsVisible("Mail/Dot"));
        AssertShown("No mail today");
    }
}
