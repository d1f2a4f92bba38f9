namespace Wallwright.Engine;

/// <summary>The date and the hour as the device tells them. The player can set them forwards and back.</summary>
public static class DeviceClock
{
    public static DateTime Now => Runtime.Options.Time.GetLocalNow().DateTime;
    public static DateTime UtcNow => Runtime.Options.Time.GetUtcNow().UtcDateTime;
}
