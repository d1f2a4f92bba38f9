/*
 * Checks that energy left over from a finished day arrives as one mail of 144 and is paid once.
 * Days pass in three ways: with the game closed, open, or paused. The tests compare the energy
 * held before and after claiming, either by single taps or through ClaimAllMail, which expects the
 * mailbox to be closed when it is called.
 */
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
        // Opens the same day's mail again from data made before the claim, as an outdated row
        // would, and claims it directly. The total must stay at one payment, on top of the 30 held
        // at the start.
        Only<MailboxManager>().OpenMailDetail(MailData.ForLeftover("2026-03-10", 144));
        Only<MailDetailPanel>().OnClaim();
        Assert.Equal(30 + 144, Held("energy"));

        Pilot.Wait(0.6);
        Tap("MailDetail/Close", "OpenMail", "ClaimMail", "MailDetail/Close");
        Assert.Equal(30 + 2 * 144, Held("energy"));
        Assert.False(Pilot.IsVisible("Mail/Dot"));
        AssertShown("No mail today");
    }

    [Fact]
    public void A_day_that_ends_with_the_game_open_pays_its_rest_once_over_starts_battles_and_pauses()
    {
        Pilot.SkipTime(TimeSpan.FromHours(13));
        Assert.Equal(144, ClaimAllMail());
        Assert.Equal(30 + 144, Held("energy"));

        Steps.EnterBoard();
        Steps.Build();
        Steps.StartWaves();
        Steps.GoHome();
        // The day already paid must bring nothing more after a battle or a restart.
        Assert.Equal(0, ClaimAllMail());
        Restart();
        Assert.Equal(0, ClaimAllMail());

        // The start on the second day gave it its quota, which a pause over its midnight leaves to the mailbox.
        Runtime.SetPaused(true);
        Pilot.SkipTime(TimeSpan.FromDays(1));
        Runtime.SetPaused(false);
        Assert.Equal(144, ClaimAllMail());
        Restart();
        Assert.Equal(0, ClaimAllMail());
    }

    [Fact]
    public void A_day_that_passes_wholly_with_the_game_open_shows_in_the_mailbox_when_it_ends()
    {
        // The bar is full, so recovery adds nothing and the payments can be told apart exactly.
        Assert.Equal(Database.energySO.maxEnergy, Held("energy"));
        Pilot.SkipTime(TimeSpan.FromHours(12.5));
        Pilot.Wait(1.5);
        // The first skip ends the opening day, and this one ends a day spent wholly in the open
        // game, so two rows are expected, oldest first.
        Pilot.SkipTime(TimeSpan.FromHours(24));
        Pilot.Wait(1.5);
        Steps.DismissPopups();
        Tap("Controls/Mail");
        Pilot.Wait(0.6);

        Assert.Equal(["2026-03-10", "2026-03-11"], World.FindAll<MailboxItem>().ConvertAll(row => row.mailDate.Text));
        Tap("MailPopup/Close");
        Assert.Equal(2 * 144, ClaimAllMail());
    }

    /// <summary>Opens the mailbox, claims every mail in it and closes it again; gives the energy that they brought.</summary>
    int ClaimAllMail()
    {
        Pilot.Wait(1);
        Steps.DismissPopups();
        // Measured after the popups are dismissed, so the difference covers the claims alone.
        int before = Held("energy");
        Tap("Controls/Mail");
        Pilot.Wait(0.6);
        // Claimed mails leave the list, so the loop ends when no mail can be opened; the limit of
        // 10 turns an endless loop into a failure.
        for (int mails = 0; Pilot.CanTap("OpenMail"); mails++)
        {
            Assert.True(mails < 10, "The mailbox does not empty.");
            Tap("OpenMail", "ClaimMail", "MailDetail/Close");
            Pilot.Wait(0.6);
        }

        Tap("MailPopup/Close");
        return Held("energy") - before;
    }
}
