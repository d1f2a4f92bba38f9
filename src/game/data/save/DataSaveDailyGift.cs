namespace Wallwright.Data;

/// <summary>How far the player is through the daily gifts.</summary>
public sealed class DataSaveDailyGift
{
    /// <summary>When the last gift was reached.</summary>
    public DateTime firstTimeLogin;
    public int dayUnlock;

    public bool IsShowDailyGift() => SaveDates.IsBeforeToday(firstTimeLogin);

    /// <summary>Counts today as the next day of the cycle.</summary>
    public void SetFirstTimeLogin()
    {
        dayUnlock++;
        firstTimeLogin = WorldTimeAPI.Now;
    }
}
