using System.Globalization;

namespace Wallwright.Data;

/// <summary>The calendar as the daily resets see it.</summary>
static class SaveDates
{
    const string KeyFormat = "yyyy-MM-dd";

    public static string TodayKey => Key(WorldTimeAPI.Now);

    public static string Key(DateTime day) => day.ToString(KeyFormat, CultureInfo.InvariantCulture);

    public static DateTime? Parse(string key) =>
        DateTime.TryParseExact(key, KeyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    public static bool IsBeforeToday(DateTime time) => time.Date < WorldTimeAPI.Now.Date;

    /// <summary>Moves a time stamp from an earlier day to now, and tells whether it did.</summary>
    public static bool TryStartNewDay(ref DateTime stamp)
    {
        if (!IsBeforeToday(stamp))
            return false;

        stamp = WorldTimeAPI.Now;
        return true;
    }
}
