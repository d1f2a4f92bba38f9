using System.Globalization;

namespace Wallwright.Data;

/// <summary>The calendar as the daily resets see it.</summary>
static class SaveDates
{
    const string KeyFormat = "yyyy-MM-dd";

    public static string TodayKey => Key(GameClock.CalendarNow);

    public static string Key(DateTime day) => day.ToString(KeyFormat, CultureInfo.InvariantCulture);

    public static DateTime? Parse(string key) =>
        DateTime.TryParseExact(key, KeyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    /// <summary>The calendar's clock as a daily timer goes by it, never earlier than it or its stamp has seen.</summary>
    public static DateTime Now(TimerClock clock, DateTime stamp) => clock.Advance(stamp, calendar: true);

    /// <summary>Whether the stamp lies on an earlier day than the clock, as last advanced; changes nothing.</summary>
    public static bool IsBeforeToday(TimerClock clock, DateTime stamp) =>
        stamp.Date < clock.Peek(stamp, calendar: true).Date;

    /// <summary>Moves a time stamp from an earlier day to now, and tells whether it did.</summary>
    public static bool TryStartNewDay(TimerClock clock, ref DateTime stamp)
    {
        var now = Now(clock, stamp);
        if (stamp.Date >= now.Date)
            return false;

        stamp = now;
        return true;
    }
}
