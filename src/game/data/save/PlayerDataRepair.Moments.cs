using System.Globalization;
using Vuvedi.Data;

namespace Wallwright.Data;

/// <summary>
/// Time stamps past <see cref="GameClock.Last"/>. Only a device clock set far ahead, which an older build went by, ever
/// wrote them; against the clock the game goes by now they lie in a future that never comes, and every timer
/// that waits on one stands still. Each becomes the present of its timer: the wait it stands for starts over from now,
/// a day stamped so counts as today, already taken, and nothing is paid for the years between.
/// </summary>
public sealed partial class PlayerDataRepair
{
    const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

    static void RepairMoments(PlayerData document, List<string> mended)
    {
        Moment(ref document.idleRewardLastClaim, null, calendar: false, "The last grant of idle loot", mended);
        RepairChestMoments(document.idleRewards, mended);
        RepairEnergyMoments(document.saveInfoEnergy, mended);
        if (document.starterPackDataSave is { } starter)
            Moment(ref starter.timeActive, null, calendar: false, "The start of the starter offer", mended);
        if (document.dataResetGoldShop is { } shop)
            Moment(ref shop.lastTime, shop.timerClock, calendar: true, "The last restock of the gold shop", mended);
        if (document.dataSaveIdleReward is { } quick)
            Moment(
                ref quick.firstTimeLogin,
                quick.timerClock,
                calendar: true,
                "The last refill of quick rewards",
                mended
            );
        if (document.dataSaveDailyGift is { } gift)
            Moment(ref gift.firstTimeLogin, gift.timerClock, calendar: true, "The day of the last daily gift", mended);
        if (document.speedBoostData is { } boost)
            DayKey(ref boost.lastResetDate, boost.timerClock, "The last refill of the speed boost", mended);
        if (document.missionSavedDatas is { } missions)
            RepairMissionMoment(missions, mended);
    }

    /// <summary>A producer never starts after its last count, which would count time it has not yet run.</summary>
    static void RepairChestMoments(IdleRewardDataSave? chest, List<string> mended)
    {
        if (chest == null)
            return;

        Moment(
            ref chest.lastDateTimeClaim,
            chest.timerClock,
            calendar: false,
            "The last claim of the idle chest",
            mended
        );
        foreach (var (index, claim) in chest.claimInfo.Index())
        {
            string what = $"The last count of the idle amount {index}";
            Moment(ref claim.lastDateTimeCalculate, chest.timerClock, calendar: false, what, mended);
            if (IsFar(claim.timeStartIdle))
                Mend(
                    ref claim.timeStartIdle,
                    claim.lastDateTimeCalculate,
                    $"The start of the idle amount {index}",
                    mended
                );
        }
    }

    /// <summary>
    /// Regeneration starts its period from now. A day's quota kept under a far day was the quota of the day the device
    /// stood at; it becomes today's, and a day's quota is never more than one day's.
    /// </summary>
    static void RepairEnergyMoments(SaveInfoEnergy? energy, List<string> mended)
    {
        if (energy == null)
            return;

        Moment(ref energy.lastTimeChangeEnergy, energy.timerClock, calendar: false, "The energy's last change", mended);
        Moment(ref energy.firstTimeLoginEnergyPanel, energy.quotaClock, calendar: true, "The energy's day", mended);
        foreach (var (day, quota) in energy.dailyEnergyHistory.ToList())
        {
            if (SaveDates.Parse(day) is not { } parsed || !IsFar(parsed))
                continue;

            string today = SaveDates.Key(Present(energy.quotaClock, calendar: true));
            energy.dailyEnergyHistory.Remove(day);
            energy.dailyEnergyHistory[today] = Math.Max(quota, energy.dailyEnergyHistory.GetValueOrDefault(today));
            mended.Add($"The energy quota of {day} is now that of {today}.");
        }
    }

    static void RepairMissionMoment(MissionSavedDatas missions, List<string> mended)
    {
        if (missions.lastResetDate <= GameClock.Last.Ticks)
            return;

        var now = Present(missions.timerClock, calendar: true);
        mended.Add($"The last reset of the missions was at {missions.lastResetDate} ticks, and is now {Text(now)}.");
        missions.lastResetDate = now.Ticks;
    }

    static void DayKey(ref string key, TimerClock? clock, string what, List<string> mended)
    {
        if (SaveDates.Parse(key) is not { } day || !IsFar(day))
            return;

        string today = SaveDates.Key(Present(clock, calendar: true));
        mended.Add($"{what} was {key}, and is now {today}.");
        key = today;
    }

    /// <summary>Sets a far stamp to the present of the timer that compares it, or of the game clock where none does.</summary>
    static void Moment(ref DateTime stamp, TimerClock? clock, bool calendar, string what, List<string> mended)
    {
        if (IsFar(stamp))
            Mend(ref stamp, Present(clock, calendar), what, mended);
    }

    static void Mend(ref DateTime stamp, DateTime now, string what, List<string> mended)
    {
        mended.Add($"{what} was {Text(stamp)}, and is now {Text(now)}.");
        stamp = now;
    }

    /// <summary>The timer's own present, which may lie ahead of the game clock for a save from before the clock was kept.</summary>
    static DateTime Present(TimerClock? clock, bool calendar) => (clock ?? new()).Peek(calendar: calendar);

    static bool IsFar(DateTime moment) => GameClock.IsPastTheEnd(moment);

    static string Text(DateTime moment) => moment.ToString(MomentFormat, CultureInfo.InvariantCulture);
}
