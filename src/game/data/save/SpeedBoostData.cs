namespace Wallwright.Data;

/// <summary>The battle speed boost and its free uses for the day.</summary>
public sealed class SpeedBoostData
{
    const int FreeUsesPerDay = 5;

    public int freeUsesLeft = FreeUsesPerDay;
    public string lastResetDate = "";
    public bool speedBoostActive;
    public bool usedInCurrentRun;

    public void CheckReset()
    {
        if (lastResetDate != SaveDates.TodayKey)
            (lastResetDate, freeUsesLeft) = (SaveDates.TodayKey, FreeUsesPerDay);
    }
}
