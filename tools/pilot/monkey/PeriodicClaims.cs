namespace Wallwright.Piloting;

/// <summary>
/// Counts the claims of every reward that comes once a period, and checks that none came more often than its periods
/// fit between the earliest and the latest clock seen, plus one. Winding the clock back and forth must not help.
/// </summary>
public sealed class PeriodicClaims : IListener<EnergyRecovered>
{
    const double MinutesBetweenIdleClaims = 10;

    readonly Dictionary<string, Count> counts = [];
    DateTime earliest = DateTime.MaxValue;
    DateTime latest = DateTime.MinValue;
    IdleRewardDataSave? idleRecord;

    /// <summary>At every start, since a restart's bus knows no listeners.</summary>
    public void Listen() => Bus.Listen(this);

    /// <summary>The claims counted so far, and the days that the clock has spanned.</summary>
    public string Summary =>
        $"{(latest.Date - earliest.Date).Days} days of clock; "
        + string.Join(
            ", ",
            counts.Where(entry => entry.Value.Claims > 0).Select(entry => $"{entry.Value.Claims} {entry.Key}")
        );

    public void Look()
    {
        var now = DeviceClock.Now;
        (earliest, latest) = (Min(earliest, now), Max(latest, now));

        foreach (var control in ClockedControls())
        {
            var period = control.CountsDays ? Calendar : control.Period;
            Track($"box {control.idSave}", period, 1, control.LastClaim.Ticks, rises: true);
        }

        foreach (var mission in GameAssets.Missions.Daily.Get().MissionsAndMilestones)
            Track($"mission {mission.locCodeName}", Calendar, 1, mission.isClaimed ? 1 : 0, rises: true);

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
        // Opening the chest to the player starts a new record, which is no claim.
        if (!ReferenceEquals(idleRecord, idleRecord = player.idleRewards))
            counts.Remove("idle chest");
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
                    $"The {what} was claimed {count.Claims} times, though the clock only went from {earliest:u} to {latest:u}."
                );
        }
    }

    public void OnEvent(EnergyRecovered recovered) =>
        Claim("energy regeneration", Assets.Get<EnergySO>("settings/energy").recoverTimeEnergy, recovered.amount);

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
        period == Calendar ? (latest.Date - earliest.Date).Days : (long)((latest - earliest) / period);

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
