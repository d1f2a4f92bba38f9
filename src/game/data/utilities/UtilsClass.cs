namespace Vuvedi.Utilities;

/// <summary>The game clock, in whole seconds, for durations.</summary>
public static class UtilsClass
{
    public static DateTime GetTimeNow() => GameClock.Now;

    public static DateTime GetDate() => GetTimeNow().Date;
}
