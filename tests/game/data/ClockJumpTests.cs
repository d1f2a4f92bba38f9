using System.Text.RegularExpressions;

namespace Wallwright.Tests;

/// <summary>Every periodic timer, with the device's clock wound back and forth.</summary>
public sealed class ClockJumpTests : DataTest
{
    public static TheoryData<string, double> Jumps()
    {
        TheoryData<string, double> cases = [];
        foreach (string timer in Timers().Keys)
        {
            foreach (double hours in (double[])[1, 24, 1000])
                cases.Add(timer, hours);
        }

        return cases;
    }

    /// <summary>Each timer takes what is due now and says how much that was, and how long one period is.</summary>
    static Dictionary<string, (TimeSpan Period, Func<int> Claim)> Timers() =>
        new()
        {
            ["1-hour box"] = (TimeSpan.FromHours(1), Box("box_1h", 3600)),
            ["4-hour box"] = (TimeSpan.FromHours(4), Box("box_4h", 14_400)),
            ["daily pack"] = (TimeSpan.FromDays(1), DailyPack()),
            ["missions"] = (TimeSpan.FromDays(1), Missions),
            ["speed boost"] = (TimeSpan.FromDays(1), SpeedBoost),
            ["gold shop"] = (TimeSpan.FromDays(1), () => Player.DataResetGoldShop.IsReset() ? 1 : 0),
            ["quick rewards"] = (TimeSpan.FromDays(1), QuickRewards),
            ["daily gift"] = (TimeSpan.FromDays(1), DailyGift),
            ["gated reward"] = (TimeSpan.FromDays(1), GatedReward()),
        };

    /// <summary>The timers above, and the two that accrue: energy in points and the idle chest in hours of loot.</summary>
    public static Dictionary<string, (TimeSpan Period, Func<int> Claim)> AllTimers()
    {
        var timers = Timers();
        timers["energy"] = (TimeSpan.FromMinutes(2), EnergyRegenerated);
        timers["idle chest"] = (TimeSpan.FromHours(1), IdleHours);
        return timers;
    }

    /// <summary>Spends all the energy there is, so that regeneration starts from nothing now.</summary>
    public static void EmptyTheTank()
    {
        Owned.AddItem(Energy, Database.energySO.maxEnergy);
        Owned.RemoveItem(Energy, Owned.GetQuantity(Energy));
    }

    [Theory]
    [MemberData(nameof(Jumps))]
    public void Winding_the_clock_back_and_forth_pays_nothing_twice(string timer, double hours)
    {
        var (period, claim) = Timers()[timer];
        var jump = TimeSpan.FromHours(hours);
        int claims = claim();
        Assert.Equal(1, claims);

        List<int> steps = [];
        foreach (var move in (TimeSpan[])[-jump, jump, jump, -jump, jump, -jump, -jump, jump])
        {
            Move(move);
            steps.Add(claim());
        }

        // The clock has been from one jump before the start to one jump after it, and that is all the time there was.
        Assert.True(
            steps.Sum() + claims <= (int)(2 * jump / period) + 1,
            $"Claims at each move: {string.Join(", ", steps)}"
        );
        Assert.Equal(0, steps[0] + steps[1]);
    }

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_clock_corrected_after_running_ahead_opens_again_once_the_present_catches_up(
        string timer,
        double hours
    )
    {
        var (period, claim) = Timers()[timer];
        var jump = TimeSpan.FromHours(hours);
        Move(jump);
        claim();
        Move(-jump);

        // Nothing opens while the clock is behind what it has shown, and all opens again within two periods and a night
        // of the moment it had reached.
        var step = period / 8 > jump / 64 ? period / 8 : jump / 64;
        var waited = TimeSpan.Zero;
        for (; claim() == 0; waited += step)
        {
            Assert.True(waited <= jump + 2 * period + TimeSpan.FromDays(1) + step, $"Still locked after {waited}.");
            Move(step);
        }

        Assert.True(hours <= period.TotalHours || waited >= period, $"Open again after {waited} only.");
    }

    [Fact]
    public void What_the_clock_has_seen_outlasts_a_restart()
    {
        static LocalItemAvailableControl Box() => new() { idSave = "box", timePeriod = 3600 };
        Box().OnBeforeClaimProduct();
        Move(TimeSpan.FromHours(2));
        Assert.True(Box().IsAvailableCurrent());
        RestartGame();

        Move(TimeSpan.FromMinutes(-90));
        Assert.True(Box().IsAvailableCurrent());
    }

    [Fact]
    public void A_record_saved_before_the_clock_was_kept_loads_and_counts_its_stamp_as_seen()
    {
        var claimed = new DataSaveDailyGift { firstTimeLogin = WorldTimeAPI.Now.AddHours(-1), dayUnlock = 3 };
        string older = Regex.Replace(Json.Write(claimed), @",?""timerClock"":\{[^}]*\}", "");
        Assert.DoesNotContain("timerClock", older);
        var gift = Assert.IsType<DataSaveDailyGift>(Json.Read<DataSaveDailyGift>(older));

        Move(TimeSpan.FromDays(-1));
        Assert.False(gift.IsShowDailyGift());
        Move(TimeSpan.FromDays(1));
        Assert.False(gift.IsShowDailyGift());
        Move(TimeSpan.FromHours(12));
        Assert.True(gift.IsShowDailyGift());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(24)]
    [InlineData(1000)]
    public void Energy_that_was_spent_is_not_refilled_by_a_trip_back_in_time(double hours)
    {
        Owned.AddItem(Energy, Database.energySO.maxEnergy);
        Move(TimeSpan.FromHours(-hours));
        Owned.RemoveItem(Energy, 5);
        Move(TimeSpan.FromHours(hours));

        Assert.Equal(0, Player.SaveInfoEnergy.GetRestEnergyRegeneration(Owned.GetQuantity(Energy)));
        Move(TimeSpan.FromMinutes(2 * Database.energySO.recoverTimeEnergy));
        Assert.Equal(2, Player.SaveInfoEnergy.GetRestEnergyRegeneration(Owned.GetQuantity(Energy)));
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(24, 0)]
    [InlineData(1000, 0)]
    public void The_idle_chest_neither_gathers_nor_loses_while_the_clock_is_behind(double hours, int afterTenHours)
    {
        var idle = Database.idleRewardsDataVariable;
        idle.Value.idleRewardsConfigs =
        [
            new() { idleProduceRewards = [new() { rateOnSecond = 1 / 3600f, reward = GoldReward(1) }] },
        ];
        idle.eventDataReady.Raise();
        // As the home screen shows it: the chest's clock goes on, then the amount is read.
        int Gathered()
        {
            idle.AdvanceClock();
            return ((IRewardQuantity)idle.RewardsList[0]).GetAmount();
        }

        Move(TimeSpan.FromHours(Math.Min(hours, 8)));
        int earned = Gathered();
        Move(TimeSpan.FromHours(-hours));
        Assert.Equal(earned, Gathered());
        idle.ClaimRewards();

        // A chest whose clock was put right gathers again once the present passes the moment it had reached, and not
        // before, while the home screen looks on.
        for (int hour = 0; hour < 10; hour++)
        {
            Move(TimeSpan.FromHours(1));
            Gathered();
        }

        Assert.Equal(afterTenHours, Gathered());
    }

    /// <summary>Each timer as a way to let its clock go on, a question that must not change it, and what it has seen.</summary>
    static Dictionary<string, (Action Advance, Action Ask, Func<DateTime> Seen)> Questions()
    {
        LocalItemAvailableControl box = new() { idSave = "ask_box", timePeriod = 3600 };
        box.OnBeforeClaimProduct();
        var gift = Player.DataSaveDailyGift;
        gift.SetFirstTimeLogin();
        var idle = Database.idleRewardsDataVariable;
        idle.Value.idleRewardsConfigs =
        [
            new() { idleProduceRewards = [new() { rateOnSecond = 1 / 3600f, reward = GoldReward(1) }] },
        ];
        idle.eventDataReady.Raise();
        var energy = Player.SaveInfoEnergy;
        Owned.AddItem(Energy, Database.energySO.maxEnergy);
        Owned.RemoveItem(Energy, 5);
        return new()
        {
            ["claim limit"] = (
                () => box.IsAvailableCurrent(),
                () => _ = (box.GetRemainTime(), box.IsAvaiable(box.idSave)),
                () => Database.LoadData<TimerClock?>("ask_box_clock", null)?.latest ?? default
            ),
            ["daily gift"] = (gift.AdvanceClock, () => _ = gift.IsShowDailyGift(), () => gift.timerClock.latest),
            ["idle chest"] = (
                () => idle.AdvanceClock(),
                () => _ = (idle.TimeNow, ((IRewardQuantity)idle.RewardsList[0]).GetAmount()),
                () => idle.saveData.timerClock.latest
            ),
            ["energy"] = (
                energy.AdvanceClock,
                () =>
                    _ = (
                        energy.GetSecondsOfRest(),
                        energy.GetRestEnergyRegeneration(Owned.GetQuantity(Energy)),
                        energy.GetTimeToNextEnergy()
                    ),
                () => energy.timerClock.latest
            ),
        };
    }

    [Theory]
    [InlineData("claim limit")]
    [InlineData("daily gift")]
    [InlineData("idle chest")]
    [InlineData("energy")]
    public void Asking_whether_a_timer_is_due_moves_nothing_until_its_clock_is_advanced(string timer)
    {
        var (advance, ask, seen) = Questions()[timer];
        Move(TimeSpan.FromHours(-1000));
        advance();

        // The clock goes on, but only the advance may move what the timer has seen.
        Move(TimeSpan.FromDays(2000 / 24.0));
        var before = seen();
        for (int look = 0; look < 3; look++)
            ask();
        Assert.Equal(before, seen());

        advance();
        Assert.NotEqual(before, seen());
    }

    void Move(TimeSpan span)
    {
        Time.AdjustTime(Time.GetUtcNow() + span);
        RunFrames();
    }

    static Func<int> Box(string id, float seconds)
    {
        NumberTimeAvaiable limit = new()
        {
            idSave = id,
            availableControl = new LocalItemAvailableControl { idSave = id, timePeriod = seconds },
        };
        return () => Take(limit);
    }

    static Func<int> DailyPack()
    {
        NumberTimeAvaiable limit = new()
        {
            idSave = "pack",
            availableControl = new LocalDailyAvailableControl { idSave = "pack" },
        };
        return () => Take(limit);
    }

    static int Take(IAvailableControl limit)
    {
        if (!limit.IsAvailableCurrent())
            return 0;

        limit.OnBeforeClaimProduct();
        return 1;
    }

    static Func<int> GatedReward()
    {
        LocalDailyAvailableControl control = new() { idSave = "gated" };
        // Made at the first claim: the cases are listed before any game is there to own the gold.
        Lazy<RewardWithAvailableCtrl> gated = new(() => new() { reward = GoldReward(1), availableControl = control });
        return () =>
        {
            if (!gated.Value.Claim())
                return 0;

            control.OnBeforeClaimProduct();
            return 1;
        };
    }

    /// <summary>As the mission screen does: the last reset is read from the save, and written back to it.</summary>
    static int Missions()
    {
        var missions = Assets.Get<MissionDataSO>("missions/daily");
        var saved = Player.MissionSavedDatas;
        if (missions.dateTimeTicks == 0 && saved.lastResetDate > 0)
            missions.LoadState();
        bool reset = missions.CheckAndReset();
        saved.lastResetDate = missions.dateTimeTicks;
        return reset ? 1 : 0;
    }

    static int SpeedBoost()
    {
        var boost = Player.SpeedBoostData;
        boost.CheckReset();
        int refilled = boost.freeUsesLeft > 0 ? 1 : 0;
        boost.freeUsesLeft = 0;
        return refilled;
    }

    static int QuickRewards()
    {
        var uses = Player.DataSaveIdleReward;
        uses.IsResetQuickRewardRemaining();
        int refilled = uses.remainingAds > 0 ? 1 : 0;
        uses.remainingAds = 0;
        return refilled;
    }

    /// <summary>Credits what regenerated, as the home does, and spends it again so that the tank never fills.</summary>
    static int EnergyRegenerated()
    {
        var record = Player.SaveInfoEnergy;
        record.AdvanceClock();
        int due = record.GetRestEnergyRegeneration(Owned.GetQuantity(Energy));
        if (due > 0)
        {
            Owned.AddItem(Energy, due);
            Owned.RemoveItem(Energy, due);
        }

        return due;
    }

    /// <summary>A chest that makes one gold an hour, claimed whenever it holds any.</summary>
    static int IdleHours()
    {
        var idle = Database.idleRewardsDataVariable;
        if (idle.Value.idleRewardsConfigs is not [{ idleProduceRewards: [{ rateOnSecond: 1 / 3600f }] }])
        {
            idle.Value.idleRewardsConfigs =
            [
                new() { idleProduceRewards = [new() { rateOnSecond = 1 / 3600f, reward = GoldReward(1) }] },
            ];
            idle.eventDataReady.Raise();
        }

        idle.AdvanceClock();
        int gathered = ((IRewardQuantity)idle.RewardsList[0]).GetAmount();
        if (gathered > 0)
            idle.ClaimRewards();
        return gathered;
    }

    static int DailyGift()
    {
        var gift = Player.DataSaveDailyGift;
        gift.AdvanceClock();
        if (!gift.IsShowDailyGift())
            return 0;

        gift.SetFirstTimeLogin();
        return 1;
    }
}
