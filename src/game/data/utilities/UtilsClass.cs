namespace Vuvedi.Utilities;

/// <summary>The device's clock in whole seconds.</summary>
public static class UtilsClass
{
    public static DateTime GetTimeNow() =>
        new(DeviceClock.Now.Ticks / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond);

    public static DateTime GetDate() => GetTimeNow().Date;
}
