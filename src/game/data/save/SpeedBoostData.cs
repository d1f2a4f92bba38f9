namespace Wallwright.Data;

/// <summary>The battle speed boost and its free uses for the day.</summary>
public sealed class SpeedBoostData
{
    const int FreeUsesPerDay = 5;

    [Within(0, 1000)]
    public int freeUsesLeft = FreeUsesPerDay;
    public string lastResetDate = "";
    public bool speedBoostActive;
    public bool usedInCurrentRun;

    /// <summary>The latest moment that the refill has gone by; missing from older saves.</summary>
    public TimerClock timerClock = new();

    /// <summary>Refills the free uses on a later day than the last refill; a day that the clock went back to is none.</summary>
    public void CheckReset()
    {
        var day = SaveDates.Parse(lastResetDate) ?? DateTime.MinValue;
        if (SaveDates.TryStartNewDay(timerClock ??= new(), ref day))
            freeUsesLeft = FreeUsesPerDay;
        lastResetDate = SaveDates.Key(day);
    }
}
