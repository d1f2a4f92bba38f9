namespace Wallwright.Foundation;

/// <summary>Moments as whole seconds since 1970.</summary>
public static class MomentHelper
{
    public static int Current() => (int)WorldTimeAPI.TimeSince1970(GameClock.UtcNow);

    /// <summary>The first second of the local date, read as if it were UTC.</summary>
    public static int StartOfDay() => (int)WorldTimeAPI.TimeSince1970(GameClock.CalendarNow.Date);

    public static int EndOfDay() => StartOfDay() + (int)TimeSpan.SecondsPerDay - 1;

    public static int SecondsElapsed(int t1) => SecondsElapsed(Current(), t1);

    public static int SecondsElapsed(int t1, int t2) => Math.Abs(t1 - t2);
}
