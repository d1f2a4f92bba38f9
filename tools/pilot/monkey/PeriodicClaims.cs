namespace Wallwright.Piloting;

/// <summary>
/// Counts the claims of every reward that comes once a period, and checks that none came more often than its periods
/// fit into what the player could have seen, plus one: for durations, the time from the first to the latest reading of
/// the clock in UTC, where a clock behind that reading counts only the time the game ran; for what turns at midnight, the
/// local dates of that time in the zones the device was in. Energy and the idle chest's loot may not accrue faster than
/// that time either, and the energy that a day left over comes from the mailbox once and for no more days than were
/// seen. Winding the clock back and forth and changing the time zone must not help.
/// </summary>
public sealed class PeriodicClaims(VirtualTime time) : IListener<EnergyRecovered>, IListener<LeftoverEnergyClaimed>
{
    const string LeftoverEnergy = "energy left over";

    const double MinutesBetweenIdleClaims = 10;

    /// <summary>For the frames between the game's last reading and the monkey's look, before a restart.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, Count> counts = [];
    readonly HashSet<string> leftoverDays = [];
    string? secondLeftover;
    DateTime firstSeen;
    DateTime seen = DateTime.MinValue;
    double lastRealTime;
    DateTime earliestDay = DateTime.MaxValue;
    DateTime latestDay = DateTime.MinValue;
    IdleRewardDataSave? idleRecord;
    DateTime idleStamp;
    TimeSpan idleLoot;
    bool restarted;

    /// <summary>At every start, since a restart's bus knows no listeners.</summary>
    public void Listen()
    {
        Bus.Listen<EnergyRecovered>(this);
        Bus.Listen<LeftoverEnergyClaimed>(this);
        restarted = true;
    }

    /// <summary>The claims counted so far, and the calendar days and the time that the player could have seen.</summary>
    public string Summary =>
        $"{(latestDay - earliestDay).Days} days of calendar and {(seen - firstSeen).TotalDays:0.0} days of time seen, "
        + $"{idleLoot.TotalHours:0.0} hours of idle loot; "
        + string.Join(
            ", ",
            counts.Where(entry => entry.Value.Claims > 0).Select(entry => $"{entry.Value.Claims} {entry.Key}")
        );

    public void Look()
    {
        See();
        if (secondLeftover != null)
            throw new PilotException($"The energy left over on {secondLeftover} came from the mailbox a second time.");

        foreach (var control in ClockedControls())
        {
            var period = control.CountsDays ? Calendar : control.Period;
            Track($"box {control.idSave}", period, 1, control.LastClaim.Ticks, rises: true);
        }

        // By the save, which a claim writes at once: a start shows the missions unclaimed until it has loaded them.
        var saved = Profile.Data.MissionSavedDatas.saveDatas;
        foreach (var mission in GameAssets.Missions.Daily.Get().MissionsAndMilestones)
        {
            bool claimed = saved.Exists(entry => entry.locCodeName == mission.locCodeName && entry.isClaimed);
            Track($"mission {mission.locCodeName}", Calendar, 1, claimed ? 1 : 0, rises: true);
        }

        var player = Profile.Data;
        Track("daily gift", Calendar, 1, player.DataSaveDailyGift.dayUnlock, rises: true, byStep: true);
        Track(
            "quick reward for an ad",
            Calendar,
            1,
            player.DataSaveIdleReward.remainingAds,
            rises: false,
            byStep: true
        );
        Track(
            "quick reward for energy",
            Calendar,
            3,
            player.DataSaveIdleReward.remainingEnergy,
            rises: false,
            byStep: true
        );
        TrackIdleLoot(player);
        Track(
            "idle chest",
            TimeSpan.FromMinutes(MinutesBetweenIdleClaims),
            1,
            player.idleRewards?.lastDateTimeClaim.Ticks ?? 0,
            rises: true
        );

        foreach (var (what, count) in counts)
        {
            long allowed = count.PerPeriod * (Periods(count.Period) + 1);
            if (count.Claims > allowed)
                throw new PilotException(
                    $"The {what} was claimed {count.Claims} times, though the player saw only {Seen}."
                );
        }

        if (idleLoot > seen - firstSeen + Slack)
            throw new PilotException($"The idle chest gave {idleLoot.TotalHours:0.00} hours of loot in {Seen}.");
    }

    string Seen => $"{seen - firstSeen} from {firstSeen:u}, over the local days {earliestDay:d} to {latestDay:d}";

    /// <summary>Follows the time that the game could have seen pass, by the clock in UTC and the run's real time.</summary>
    void See()
    {
        var utc = GameClock.IntoRange(time.GetUtcNow().UtcDateTime);
        double realTime = Clock.PreciseRealTime;
        double ran = realTime >= lastRealTime ? realTime - lastRealTime : realTime; // A restart starts it from nought.
        lastRealTime = realTime;
        if (seen == DateTime.MinValue)
            firstSeen = seen = utc;
        seen = Max(seen + TimeSpan.FromSeconds(ran), utc);

        var local = seen + time.LocalTimeZone.BaseUtcOffset;
        (earliestDay, latestDay) = (Min(earliestDay, local.Date), Max(latestDay, local.Date));
    }

    /// <summary>
    /// Adds up the loot of each claim of the chest, as the time since the claim before it within the chest's window.
    /// Opening the chest to the player starts a new record, which is no claim; a restart loads the same record anew.
    /// </summary>
    void TrackIdleLoot(Vuvedi.Data.PlayerData player)
    {
        var record = player.idleRewards;
        bool sameRecord = ReferenceEquals(idleRecord, record) || restarted;
        if (!sameRecord)
            counts.Remove("idle chest");
        if (sameRecord && record != null && idleRecord != null && record.lastDateTimeClaim > idleStamp)
        {
            var window = TimeSpan.FromSeconds(GameDatabase.Instance.idleRewardsDataVariable.Value.idleSecondsMax);
            var loot = record.lastDateTimeClaim - idleStamp;
            idleLoot += loot < window ? loot : window;
        }

        (idleRecord, idleStamp, restarted) = (record, record?.lastDateTimeClaim ?? default, false);
    }

    public void OnEvent(EnergyRecovered recovered) =>
        Claim("energy regeneration", Assets.Get<EnergySO>("settings/energy").recoverTimeEnergy, recovered.amount);

    public void OnEvent(LeftoverEnergyClaimed claimed)
    {
        // Told at the next look: thrown here, it would land in the game's button.
        if (!leftoverDays.Add(claimed.date))
            secondLeftover ??= claimed.date;
        if (!counts.TryGetValue(LeftoverEnergy, out var count))
            counts[LeftoverEnergy] = count = new(Calendar, SaveInfoEnergy.RecoverPerDay);
        count.Claims += claimed.amount;
    }

    /// <summary>A period of zero stands for calendar days.</summary>
    static TimeSpan Calendar => TimeSpan.Zero;

    static DateTime Min(DateTime a, DateTime b) => a < b ? a : b;

    static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;

    /// <summary>The time controls of the shop's packs, found through the choices of their costs.</summary>
    static IEnumerable<ClaimTimeControl> ClockedControls()
    {
        var shop = GameAssets.Variables.Shop.Get().Value;
        return shop.shopDatas.SelectMany(group => group.packs).SelectMany(pack => ControlsOf(pack.requirement));
    }

    static IEnumerable<ClaimTimeControl> ControlsOf(IRequirement? requirement)
    {
        var control = (requirement as BaseRequirement)?.availableControl;
        if ((control as NumberTimeAvaiable)?.availableControl is { } period)
            control = period;
        if (control is ClaimTimeControl clocked)
            yield return clocked;
        if (requirement is IRequireSwitch choice)
        {
            foreach (var inner in choice.GetAllRequirements().SelectMany(ControlsOf))
                yield return inner;
        }
    }

    long Periods(TimeSpan period) =>
        period == Calendar ? (latestDay - earliestDay).Days : (long)((seen - firstSeen + Slack) / period);

    void Claim(string what, double minutes, int amount)
    {
        if (!counts.TryGetValue(what, out var count))
            counts[what] = count = new(TimeSpan.FromMinutes(minutes), 1);
        count.Claims += amount;
    }

    /// <summary>
    /// Follows a value that a claim moves: up for a stamp or a count of days, down for uses left. A stamp counts once
    /// however far it moves, a count by its steps. The first look only takes the value in.
    /// </summary>
    void Track(string what, TimeSpan period, int perPeriod, long value, bool rises, bool byStep = false)
    {
        if (!counts.TryGetValue(what, out var count))
        {
            counts[what] = new(period, perPeriod) { Last = value };
            return;
        }

        long moved = rises ? value - count.Last : count.Last - value;
        if (moved > 0)
            count.Claims += byStep ? moved : 1;
        count.Last = value;
    }

    sealed class Count(TimeSpan period, int perPeriod)
    {
        public TimeSpan Period { get; } = period;
        public int PerPeriod { get; } = perPeriod;
        public long Claims { get; set; }
        public long Last { get; set; }
    }
}
