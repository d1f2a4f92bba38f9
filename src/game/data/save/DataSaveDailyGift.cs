namespace Wallwright.Data;

/// <summary>How far the player is through the daily gifts.</summary>
public sealed class DataSaveDailyGift
{
    /// <summary>When the last gift was reached.</summary>
    public DateTime firstTimeLogin;
    public int dayUnlock;

    /// <summary>The latest moment that the calendar has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();

    public bool IsShowDailyGift() => SaveDates.IsBeforeToday(timerClock ??= new(), ref firstTimeLogin);

    /// <summary>Counts today as the next day of the cycle.</summary>
    public void SetFirstTimeLogin()
    {
        dayUnlock++;
        firstTimeLogin = SaveDates.Now(timerClock ??= new(), ref firstTimeLogin);
    }
}
