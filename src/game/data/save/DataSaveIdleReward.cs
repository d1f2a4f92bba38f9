namespace Wallwright.Data;

/// <summary>The quick rewards left today.</summary>
public sealed class DataSaveIdleReward
{
    const int AdsPerDay = 1;
    const int EnergyPerDay = 3;

    /// <summary>The last reset.</summary>
    public DateTime firstTimeLogin;

    [Within(0, 1000)]
    public int remainingAds = AdsPerDay;

    [Within(0, 1000)]
    public int remainingEnergy = EnergyPerDay;

    /// <summary>The latest moment that the refill has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();

    /// <summary>Refills the counters and is true, once a day.</summary>
    public bool IsResetQuickRewardRemaining()
    {
        if (!SaveDates.TryStartNewDay(timerClock ??= new(), ref firstTimeLogin))
            return false;

        (remainingAds, remainingEnergy) = (AdsPerDay, EnergyPerDay);
        return true;
    }
}
