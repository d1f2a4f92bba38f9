/*
 * Plays the idle chest and the quick rewards of the home through their buttons, with the clock
 * moved by hand: SkipTime moves it within a run, and Restart can let time pass between two runs.
 * The sums rest on a chest that earns 180 gold an hour and is full after eight, and on a quick
 * reward of 720. Gold is compared with what was held at the start of the test, so the profile's
 * opening amount does not matter. IdleAccrualTests needs no home and checks the arithmetic of
 * IdleRewardCalculate with plain numbers.
 */
namespace Wallwright.Tests;

public sealed class IdleRewardTests : HomeTest
{
    [Fact]
    public void A_claim_pays_the_time_away_once_and_the_next_has_to_wait()
    {
        int gold = Held("gold");
        Pilot.SkipTime(TimeSpan.FromHours(1));
        Tap("Controls/Idle");
        AssertShown("180/h");
        // The second ClaimIdle comes right after the first was paid, so it must add nothing to the
        // 180 gold of the one hour.
        Tap("ClaimIdle", "TakeRewards", "ClaimIdle");
        Assert.Equal(gold + 180, Held("gold"));

        Restart(TimeSpan.FromMinutes(5));
        Tap("Controls/Idle", "ClaimIdle");
        Assert.Equal(gold + 180, Held("gold"));
        // Five minutes away leave just under five on the button, so the text counts down a wait of
        // about ten minutes. Time counted up since the claim would read 00:05 here.
        Assert.StartsWith("00:04:5", TextOf("ClaimIdle"));
    }

    /// <summary>The clock set back, then forwards in parts to where it was, with a start between each move.</summary>
    [Fact]
    public void Cycles_of_the_clock_between_starts_pay_no_more_than_the_hours_that_passed()
    {
        int gold = Held("gold");
        Pilot.SkipTime(TimeSpan.FromHours(16));
        Restart();
        ClaimTheChest();
        for (int cycle = 0; cycle < 3; cycle++)
        {
            // The three moves add up to zero. Counted from the start of the test, the clock goes
            // from 16 hours to -0.05, then to 8 and back to 16. Paying for each forward move alone
            // would give up to eight hours more in every cycle.
            foreach (double hours in (double[])[-16.05, 8.05, 8])
            {
                Pilot.SkipTime(TimeSpan.FromHours(hours));
                Restart();
            }

            ClaimTheChest();
        }

        // The clock never went past sixteen hours after the start, and the chest had been full since the eighth.
        Assert.Equal(gold + 8 * 180, Held("gold"));
    }

    /// <summary>
    /// Claims whatever the chest holds and leaves the popup closed, so that it can be called again
    /// after any restart. A full chest opens the popup by itself, hence the look before the tap on
    /// Controls/Idle. TakeRewards is only tried, because a claim that pays nothing has no rewards
    /// to take.
    /// </summary>
    void ClaimTheChest()
    {
        if (!Pilot.IsVisible("IdlePopup"))
            Tap("Controls/Idle");
        Tap("ClaimIdle");
        Steps.TryTap("TakeRewards");
        Tap("IdlePopup/Close");
    }

    [Fact]
    public void A_watched_ad_pays_a_quick_reward_once_and_counts_for_the_mission()
    {
        int gold = Held("gold");
        Tap("Controls/Idle", "Quick", "QuickForAd");
        WatchAd();
        Tap("TakeRewards");
        // The handler is called directly because the button is gone once the ad is used. The gold
        // after the restart shows that the handler itself refuses a second reward, not just the
        // hidden button.
        Only<QuickRewardPanel>().OnClickAdsBtn();
        Assert.False(Pilot.IsVisible("QuickForAd"));

        Restart();
        // 720 gold is four hours at 180. Reading it after a restart also proves that the reward
        // and the used ad were saved.
        Assert.Equal((gold + 720, 0), (Held("gold"), Profile.Data.DataSaveIdleReward.remainingAds));
        Assert.Equal(1, Assets.Get<MissionData>("missions/tasks/watch_ad").missionCount);
    }

    [Fact]
    public void A_full_window_opens_the_panel_by_itself_and_pays_eight_hours()
    {
        int gold = Held("gold");
        // A saved time that cannot be parsed must neither stop the start nor empty the chest. Two
        // days away still show and pay eight hours, which is 1440 gold and not 48 hours' worth.
        Preferences.SetString("LastResetTime", "not a date");
        Restart(TimeSpan.FromDays(2));
        Assert.Equal("08:00:00", Only<EightHourResetManager>().timerText.Text);

        // Controls/Idle is not tapped first: ClaimIdle can be reached only because the full chest
        // has opened the popup.
        Tap("ClaimIdle", "TakeRewards", "IdlePopup/Close");
        Assert.Equal(gold + 8 * 180, Held("gold"));
        Assert.False(Pilot.IsVisible("Idle/Dot"));
    }

    [Fact]
    public void After_a_full_chest_is_claimed_the_timer_counts_again_and_the_full_chest_comes_again_in_the_same_run()
    {
        Restart(TimeSpan.FromHours(8));
        Tap("ClaimIdle", "TakeRewards", "IdlePopup/Close");
        Pilot.Wait(1.5);
        Assert.True(Pilot.IsVisible("Idle/Timer"));
        Assert.False(Pilot.IsVisible("Idle/Dot"));
        Assert.StartsWith("00:00:0", TextOf("Idle/Timer"));

        // Three hours must move the timer without opening anything. The five that follow make
        // eight since the claim, and only then may the dot and the popup come back, without a
        // restart.
        Pilot.SkipTime(TimeSpan.FromHours(3));
        Pilot.Wait(0.5);
        Assert.StartsWith("03:00:", TextOf("Idle/Timer"));
        Assert.False(Pilot.IsVisible("IdlePopup"));

        Pilot.SkipTime(TimeSpan.FromHours(5));
        Pilot.Wait(0.5);
        Assert.Equal("08:00:00", TextOf("Idle/Timer"));
        Assert.True(Pilot.IsVisible("Idle/Dot"));
        Assert.True(Pilot.IsVisible("IdlePopup"));
    }

    /// <summary>A quick reward leaves the chest as it was; a clock set back or far forward keeps the timer in the window.</summary>
    [Fact]
    public void The_timer_stays_within_the_window_through_a_quick_reward_and_clock_changes()
    {
        Restart(TimeSpan.FromHours(9));
        // Quick is tapped at once because nine hours away have already opened the popup. The chest
        // stays unclaimed, so the timer must still read 08:00:00 after the quick reward.
        Tap("Quick", "QuickForAd");
        WatchAd();
        Tap("TakeRewards", "QuickPopup/Close", "IdlePopup/Close");
        Pilot.Wait(0.5);
        Assert.Equal("08:00:00", TextOf("Idle/Timer"));
        Assert.True(Pilot.IsVisible("Idle/Dot"));

        Tap("Controls/Idle", "ClaimIdle", "TakeRewards", "IdlePopup/Close");
        // The moves run on from one another after the claim. Five hours back must show zero and
        // not a negative time, and thirty forward then end 25 hours past the claim, which the
        // timer cuts to eight.
        foreach (
            var (hours, shown, full) in (ReadOnlySpan<(double, string, bool)>)
                [(-5, "00:00:0", false), (30, "08:00:00", true)]
        )
        {
            Pilot.SkipTime(TimeSpan.FromHours(hours));
            Pilot.Wait(0.5);
            Assert.StartsWith(shown, TextOf("Idle/Timer"));
            Assert.Equal(full, Pilot.IsVisible("Idle/Dot"));
        }
    }

    [Fact]
    public void A_free_claim_names_its_hours_as_the_source_of_what_it_pays_and_of_nothing_after_it()
    {
        Pilot.SkipTime(TimeSpan.FromHours(8));
        Tap("Controls/Idle", "ClaimIdle", "TakeRewards", "IdlePopup/Close");
        Steps.EnterBoard();
        Steps.LayMaze();
        Steps.Build();
        Pilot.Wait(1);

        // Each entry is a resource, a space and the source named for it. The 8 at the end of the
        // gold entry is the hours claimed. The last entry has nothing after its space, so the
        // claim's source must have been cleared before the energy moved.
        var sources = ResourceSources();
        Assert.Contains("gold Idle_Reward_Free__8", sources);
        Assert.Equal("energy ", sources[^1]);
    }

    [Fact]
    public void A_new_chapters_rates_do_not_count_backwards()
    {
        int gold = Held("gold");
        Pilot.SkipTime(TimeSpan.FromHours(1));
        // The chapter changes after the hour has been earned but before it is claimed, so the
        // claim must still pay the old rate of 180.
        Profile.Data.dataMap.mapUnlocked = 11;
        Profile.Save();
        Tap("Controls/Idle", "ClaimIdle");
        Assert.Equal(gold + 180, Held("gold"));
    }

    [Fact]
    public void Quick_rewards_need_their_energy_run_out_and_return_the_next_day()
    {
        int gold = Held("gold");
        // A use costs 15 energy, as 70 less three uses leaves 25, so 14 is one short.
        Hold("energy", 14);
        Tap("Controls/Idle", "Quick", "QuickForEnergy");
        AssertShown("Not enough energy");

        Hold("energy", 70);
        for (int use = 0; use < 3; use++)
            Tap("QuickForEnergy", "TakeRewards");
        // A fourth use is asked of the handler directly. The 25 energy left would cover it, so the
        // day's limit of three has to be what refuses it.
        Only<QuickRewardPanel>().OnClickEnergyBtn();
        Assert.Equal((25, gold + 3 * 720), (Held("energy"), Held("gold")));

        // The message needs both ways of getting a quick reward to be used up, so the ad is taken
        // away by hand.
        Profile.Data.DataSaveIdleReward.remainingAds = 0;
        Tap("QuickPopup/Close", "Quick");
        AssertShown("No quick rewards are left today");

        Pilot.SkipTime(TimeSpan.FromDays(1));
        Tap("Quick");
        AssertShown("Remaining: 3");
    }

    [Fact]
    public void A_quick_panel_open_at_midnight_offers_the_new_days_uses()
    {
        Hold("energy", 45);
        Tap("Controls/Idle", "Quick");
        for (int use = 0; use < 3; use++)
            Tap("QuickForEnergy", "TakeRewards");
        Assert.False(Pilot.IsVisible("QuickForEnergy"));

        // The tests' clock starts at about noon, so twelve hours reach the next day. Nothing is
        // tapped afterwards: the open panel has to notice the change by itself within the wait.
        Pilot.SkipTime(TimeSpan.FromHours(12));
        Pilot.Wait(1.5);
        AssertShown("Remaining: 3");
    }

    [Fact]
    public void A_plain_cell_shows_a_producers_reward()
    {
        // The cell is put together by hand, with its three fields bound to the parts of a plain
        // item cell. That lets setData be checked without the panel that would otherwise fill it.
        var cell = new IdleRewardItem();
        Ui.ItemCell(out var parts)
            .Grab(parts.Icon, out cell.icon)
            .Grab(parts.Back, out cell.background)
            .Grab(parts.Amount, out cell.quantity)
            .With(cell)
            .Place();
        cell.setData(new() { reward = Reward("gold", 45) });
        Assert.Equal(
            (Item("gold").Icon, Item("gold").GetIcon("BG_1"), "45"),
            (cell.icon.Sprite, cell.background.Sprite, cell.quantity.Text)
        );
    }

    [Fact]
    public void The_timer_runs_on_after_a_visit_to_another_tab_and_opens_the_panel_only_once()
    {
        Tap("ShopTab");
        Pilot.SkipTime(TimeSpan.FromHours(2));
        Tap("BattleTab");
        Assert.StartsWith("02:00:", TextOf("Idle/Timer"));

        // With the two hours before, this makes eight, so the popup opens by itself and has to be
        // closed. Leaving the tab and coming back must not open it again for the same full chest.
        Pilot.SkipTime(TimeSpan.FromHours(6));
        Pilot.Wait(0.5);
        Tap("IdlePopup/Close", "ShopTab", "BattleTab");
        Assert.False(Pilot.IsVisible("IdlePopup"));
    }

    [Fact]
    public void The_reset_time_outlasts_a_restart_until_it_is_reset()
    {
        var first = Only<EightHourResetManager>().lastResetTime;
        Restart(TimeSpan.FromHours(1));
        Assert.Equal(first, Only<EightHourResetManager>().lastResetTime, TimeSpan.FromSeconds(1));

        Only<EightHourResetManager>().ResetData();
        Restart();
        // The reset moves the saved time to the present, which is the skipped hour plus the few
        // seconds played after the first reading.
        Assert.InRange((Only<EightHourResetManager>().lastResetTime - first).TotalMinutes, 60, 61);
    }
}

public sealed class IdleAccrualTests
{
    /// <summary>
    /// The columns are rate, seconds, carried part, whole units, part left over and seconds to the
    /// next unit. In the second case 250 × 0.01 + 0.3 = 2.8, so 2 are paid, 0.8 stays and the
    /// missing 0.2 takes 20 seconds. The third is cut to 28,800 seconds, giving 360. The fourth
    /// counts a clock set back as no time and keeps the carried half. The last has no rate, so no
    /// next unit ever comes and the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(0.0125f, 3600, 0, 45, 0, 80)]
    [InlineData(0.01f, 250, 0.3f, 2, 0.8f, 20)]
    [InlineData(0.0125f, 172_800, 0, 360, 0, 80)]
    [InlineData(0.01f, -5000, 0.5f, 0, 0.5f, 50)]
    [InlineData(0, 3600, 2.5f, 2, 0.5f, -1)]
    public void Whole_units_accrue_within_the_window(
        float rate,
        int seconds,
        float carried,
        int amount,
        float odd,
        float toNext
    )
    {
        var start = new DateTime(2026, 1, 1);
        var accrual = new IdleRewardCalculate
        {
            rateOnSecond = rate,
            existsAmount = carried,
            maxTimeCalculate = 28_800,
            lastDateTime = start,
            timeCalculate = start.AddSeconds(seconds),
        };

        Assert.Equal(amount, accrual.GetAmount(99));
        Assert.Equal(odd, accrual.GetRemainProduct(), 0.001);
        Assert.Equal(toNext, accrual.GetRemainTime(), 0.01);
    }
}
