/*
 * Sets the device clock, or a saved claim time, to a year the game clock rejects, and checks that
 * timers carry on from the right time afterwards. The timers covered are idle gold, energy,
 * missions and claim limits. Each test disturbs the time, lets frames run or reads a limit so that
 * the game reacts, then advances time normally and measures what the timers paid. The last test
 * covers a device clock that merely falls behind.
 */
using System.Globalization;

namespace Wallwright.Tests;

/// <summary>A device clock set to a year that the game clock cannot go by, and put right again.</summary>
public sealed class FarClockTests : DataTest
{
    static IdleRewardsDataVariable Idle => Database.idleRewardsDataVariable;
    static MissionDataSO Missions => Assets.Get<MissionDataSO>("missions/daily");

    [Theory]
    [InlineData(9950)]
    [InlineData(9999)]
    [InlineData(1)]
    public void A_claim_in_a_year_out_of_reach_stops_no_timer_once_the_clock_is_put_right(int year)
    {
        var rightTime = Time.GetUtcNow();
        GoldAnHour();
        Missions.CheckAndReset();

        Time.AdjustTime(new DateTimeOffset(year, 6, 1, 12, 0, 0, TimeSpan.Zero));
        // Every timer is touched while the year is wrong, since a timer that stored the far date
        // here would stall once the clock is right.
        RunFrames();
        Idle.AdvanceClock();
        Idle.ClaimRewards();
        ClockJumpTests.EmptyTheTank();
        Missions.CheckAndReset();
        Assert.InRange(GameClock.Now, rightTime.DateTime, rightTime.DateTime.AddMinutes(1));

        Time.AdjustTime(rightTime.AddMinutes(1));

        var countdownFrom = Missions.TimeNow;
        for (int minutes = 0; minutes < 120; minutes += 10)
        {
            Time.Advance(TimeSpan.FromMinutes(10));
            RunFrames();
            Idle.AdvanceClock();
            Player.SaveInfoEnergy.AdvanceClock();
        }

        // Two hours have passed in twelve steps of ten minutes. Energy is whole recovery periods
        // within 120 minutes, capped at the maximum, and is reported as pending while the owned
        // quantity stays 0. Gold at one an hour gives 2.
        int energyPoints = Math.Min(120 / (int)Database.energySO.recoverTimeEnergy, Database.energySO.maxEnergy);
        Assert.Equal(0, Owned.GetQuantity(Energy));
        Assert.Equal(energyPoints, Player.SaveInfoEnergy.GetRestEnergyRegeneration(0));
        Assert.Equal(2, ((IRewardQuantity)Idle.RewardsList[0]).GetAmount());
        Assert.InRange(Missions.TimeNow - countdownFrom, TimeSpan.FromMinutes(119), TimeSpan.FromMinutes(121));
    }

    [Theory]
    [InlineData(false, 9900)]
    [InlineData(false, 9999)]
    [InlineData(true, 9900)]
    [InlineData(true, 9999)]
    public void A_claim_limit_stamped_in_a_year_out_of_reach_counts_the_claim_as_made_now(bool daily, int year)
    {
        ClaimTimeControl limit = daily
            ? new LocalDailyAvailableControl { idSave = "far_box", numberDay = 1 }
            : new LocalItemAvailableControl { idSave = "far_box", timePeriod = 3600 };
        // The limit reads its last claim as ticks under its idSave plus this suffix. For 9999,
        // adding a day to the stamp would pass the largest DateTime.
        string stamp = new DateTime(year, 12, 31).Ticks.ToString(CultureInfo.InvariantCulture);
        Database.SaveData("far_box_lastTimePurchase", stamp);

        Assert.False(limit.IsAvailableCurrent());
        Assert.InRange(limit.GetRemainTime(), 1, daily ? 86_400 : 3600);
        Assert.True(WasLogged("Mended the counters: the last claim of 'far_box'"));
        Time.Advance(TimeSpan.FromDays(1));
        RunFrames();
        Assert.True(limit.IsAvailableCurrent(), "The limit still waits on the far year.");
    }

    [Fact]
    public void The_log_says_when_and_by_how_much_the_device_reads_behind_the_game()
    {
        Assert.Equal(2026, GameClock.Now.Year);
        // 10 March plus 30 days is 9 April. Moving the device back must leave the game in April
        // both before and after a frame, and log the gap once.
        Time.Advance(TimeSpan.FromDays(30));
        Assert.Equal(4, GameClock.Now.Month);
        Time.AdjustTime(Time.GetUtcNow().AddDays(-30));
        Assert.Equal(4, GameClock.Now.Month);
        RunFrames();
        Assert.Equal(4, GameClock.Now.Month);

        Assert.Single(Logged, entry => entry.Message.Contains("behind the game's", StringComparison.Ordinal));
        Assert.True(WasLogged("The device's clock is 30 days behind the game's"));
    }

    static void GoldAnHour()
    {
        Idle.Value.idleRewardsConfigs =
        [
            new() { idleProduceRewards = [new() { rateOnSecond = 1 / 3600f, reward = GoldReward(1) }] },
        ];
        Idle.eventDataReady.Raise();
    }
}
