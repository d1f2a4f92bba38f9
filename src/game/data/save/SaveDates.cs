using System.Globalization;

namespace Wallwright.Data;

/// <summary>The calendar as the daily resets see it.</summary>
static class SaveDates
{
    const string KeyFormat = "yyyy-MM-dd";

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static string TodayKey => Key(WorldTimeAPI.Now);

    public static string Key(DateTime day) => day.ToString(KeyFormat, CultureInfo.InvariantCulture);

    public static DateTime? Parse(string key) =>
        DateTime.TryParseExact(key, KeyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    /// <summary>
    /// The world clock as a daily timer goes by it, never earlier than it has seen. A clock that stayed behind for a
    /// day moves the stamp by as many days as the clock went back, so that what was due stays due and nothing more.
    /// </summary>
    public static DateTime Now(TimerClock clock, ref DateTime stamp) => clock.Advance(ref stamp, Day, wholeDays: true);

    /// <summary>Whether the stamp lies on an earlier day than the clock, as last advanced; changes nothing.</summary>
    public static bool IsBeforeToday(TimerClock clock, DateTime stamp) => stamp.Date < clock.Peek(stamp).Date;

    /// <summary>Moves a time stamp from an earlier day to now, and tells whether it did.</summary>
    public static bool TryStartNewDay(TimerClock clock, ref DateTime stamp)
    {
        var now = Now(clock, ref stamp);
        if (stamp.Date >= now.Date)
            return false;

        stamp = now;
        return true;
    }
}
