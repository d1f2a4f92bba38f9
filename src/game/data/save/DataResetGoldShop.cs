namespace Wallwright.Data;

/// <summary>When the gold shop was last restocked.</summary>
public sealed class DataResetGoldShop
{
    public DateTime lastTime;

    /// <summary>The latest moment that the restock has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();

    /// <summary>Today by the shop's calendar: lets it go by the game clock, but starts no new day.</summary>
    public DateTime Today() => SaveDates.Now(timerClock ??= new(), lastTime).Date;

    /// <summary>True once a day.</summary>
    public bool IsReset() => SaveDates.TryStartNewDay(timerClock ??= new(), ref lastTime);

    /// <summary>Moves the last restock a day back.</summary>
    public void SetLastTime() => lastTime = new(Math.Max(0, lastTime.Ticks - TimeSpan.TicksPerDay));
}
