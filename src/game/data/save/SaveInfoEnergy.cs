namespace Wallwright.Data;

/// <summary>The energy clock, and each day's quota of regeneration; what a past day left over goes to the mailbox.</summary>
public sealed class SaveInfoEnergy
{
    public const int RecoverPerDay = 144;

    /// <summary>The start of the current regeneration period.</summary>
    public DateTime lastTimeChangeEnergy;

    /// <summary>The last day on which the quotas were topped up.</summary>
    public DateTime firstTimeLoginEnergyPanel;

    [Within(0, 1000)]
    public int remainAds;

    [Within(0, 1000)]
    public int remainGem;

    [Within(0, 1_000_000)]
    public Dictionary<string, int> dailyEnergyHistory = [];

    [Within(1, 366)]
    public int MaxCarryDays = 30;

    /// <summary>The latest moment that regeneration has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();

    /// <summary>The same for the daily quotas, which count days rather than periods.</summary>
    public TimerClock quotaClock = new();

    static int MaxEnergy => GameDatabase.Instance.energySO.maxEnergy;
    static double Period => GameDatabase.Instance.energySO.recoverTimeEnergy * 60f;

    /// <summary>How long the current period has run, by the clock as regeneration last went by it; changes nothing.</summary>
    public double GetSecondsOfRest() => SecondsOfRest((timerClock ?? new()).Peek(lastTimeChangeEnergy));

    /// <summary>Lets regeneration go by the game clock: call before asking, where time should pass.</summary>
    public void AdvanceClock() => Advance();

    /// <summary>The points earned since the period started; never negative, whatever was done to the clock.</summary>
    public int GetRestEnergyRegeneration(int currentEnergy) =>
        currentEnergy >= MaxEnergy ? 0 : (int)Math.Clamp(GetSecondsOfRest() / Period, 0, MaxEnergy - currentEnergy);

    public double GetTimeToNextEnergy() => Period - GetSecondsOfRest() is > 0 and var left ? left : Period;

    /// <summary>Keeps the clock in step with a change from <paramref name="energyCurrent"/>.</summary>
    public void UpdateInfo(int energyCurrent, int energyIncrease)
    {
        bool touchesFullTank = Math.Max(energyCurrent, energyCurrent + energyIncrease) >= MaxEnergy;
        var now = Advance();
        double rest = SecondsOfRest(now);
        bool isGift = Period * energyIncrease > rest;
        bool periodIsRunning = rest >= 0 && rest < Period;
        if (touchesFullTank || !(isGift || periodIsRunning))
            lastTimeChangeEnergy = now;
    }

    /// <summary>Gives a quota to today and to the newest days of an absence.</summary>
    public void RestoreOnLogin() => StartNewDays();

    /// <summary>
    /// Starts the days that have begun since the stamp's, if any have, for a screen that shows them while the game is
    /// open; tells whether it did. Asking on the same day changes nothing.
    /// </summary>
    public bool StartDaysSinceLast()
    {
        if (!SaveDates.IsBeforeToday(quotaClock ??= new(), firstTimeLoginEnergyPanel))
            return false;

        StartNewDays();
        return true;
    }

    /// <summary>
    /// Gives each day between the stamp's and today its quota, the newest as many as the mailbox keeps, and today too,
    /// and moves the stamp to today. The stamp's own day had its quota when it began, and may have been claimed from
    /// the mailbox since, so it is never given again: each day pays once, whether the game was started on it, left open
    /// over its midnight or paused across it. A record that has never had a day, as a new one, has none between.
    /// </summary>
    void StartNewDays()
    {
        var today = Today().Date;
        var stamp = firstTimeLoginEnergyPanel;
        int between = GameClock.IsInRange(stamp) ? (today - stamp.Date).Days - 1 : 0;
        for (int back = Math.Min(between, MaxCarryDays); back >= 1; back--)
            dailyEnergyHistory.TryAdd(SaveDates.Key(today.AddDays(-back)), RecoverPerDay);
        dailyEnergyHistory.TryAdd(SaveDates.Key(today), RecoverPerDay);
        IsResetRemain();
    }

    /// <summary>True once a day.</summary>
    public bool IsResetRemain()
    {
        if (!SaveDates.TryStartNewDay(quotaClock ??= new(), ref firstTimeLoginEnergyPanel))
            return false;

        CleanupOldQuota();
        return true;
    }

    /// <summary>
    /// Drops the days that lie further back than the mailbox keeps them, however few are held. It counts back from the
    /// same today as the quotas are given by, which an older save's clock may hold ahead of the game's.
    /// </summary>
    public void CleanupOldQuota()
    {
        var oldestKept = Today().Date.AddDays(-MaxCarryDays);
        dailyEnergyHistory = dailyEnergyHistory.Where(day => SaveDates.Parse(day.Key) >= oldestKept).ToDictionary();
    }

    /// <summary>Counts regenerated points against today's quota, which a day that began in play gets first.</summary>
    public void UpdateTodayEnergyHistory(int amount)
    {
        StartNewDays();
        string today = SaveDates.Key(Today());
        if (dailyEnergyHistory.TryGetValue(today, out int quota))
            dailyEnergyHistory[today] = Math.Max(quota - amount, 0);
    }

    public Dictionary<string, int> GetLeftoverEnergy()
    {
        string today = SaveDates.Key(Today());
        return dailyEnergyHistory.Where(day => day.Key != today).ToDictionary();
    }

    public void Claim(string date) => dailyEnergyHistory.Remove(date);

    /// <summary>The game clock as regeneration goes by it: a clock set back neither refills nor drains the tank.</summary>
    DateTime Advance() => (timerClock ??= new()).Advance(lastTimeChangeEnergy);

    double SecondsOfRest(DateTime now) => (now - lastTimeChangeEnergy).TotalSeconds;

    DateTime Today() => SaveDates.Now(quotaClock ??= new(), firstTimeLoginEnergyPanel);
}
