namespace Wallwright.Data;

/// <summary>How far the player is through the daily gifts.</summary>
public sealed class DataSaveDailyGift
{
    /// <summary>When the last gift was reached.</summary>
    public DateTime firstTimeLogin;

    [Within(0, 10_000)]
    public int dayUnlock;

    /// <summary>The latest moment that the calendar has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();

    /// <summary>Whether a gift is due, by the calendar as last advanced; changes nothing.</summary>
    public bool IsShowDailyGift() => SaveDates.IsBeforeToday(timerClock ?? new(), firstTimeLogin);

    /// <summary>Lets the calendar go by the game clock: call before asking, where time should pass.</summary>
    public void AdvanceClock() => SaveDates.Now(timerClock ??= new(), firstTimeLogin);

    /// <summary>Counts today as the next day of the cycle.</summary>
    public void SetFirstTimeLogin()
    {
        dayUnlock++;
        firstTimeLogin = SaveDates.Now(timerClock ??= new(), firstTimeLogin);
    }
}
