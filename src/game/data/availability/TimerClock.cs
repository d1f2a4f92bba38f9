namespace Wallwright.Data;

/// <summary>
/// The clock as one timer goes by it, so that winding the device's clock back and forth pays nothing twice. A clock
/// earlier than the latest moment the timer has seen counts as that moment: nothing opens early, resets, refills or
/// accrues, and nothing earned is taken back. A clock that has stayed behind for longer than the timer's period is
/// taken as corrected, and the timer moves to the present with all it held, so that nobody is locked out for good.
/// </summary>
[SavedAs("TimerClock")]
public sealed class TimerClock
{
    /// <summary>The latest moment the timer has gone by.</summary>
    public DateTime latest;

    /// <summary>The first reading that was behind <see cref="latest"/>; the minimum date while the clock is not behind.</summary>
    public DateTime behindSince;

    /// <summary>
    /// The moment for the timer. <paramref name="shift"/> is zero, except when the timer moves to the present: then it
    /// is how far the timer's stored times must move to stand for what they stood for, in whole days for a calendar.
    /// </summary>
    DateTime Read(DateTime clock, TimeSpan period, out TimeSpan shift, bool wholeDays)
    {
        shift = TimeSpan.Zero;
        if (clock >= latest)
        {
            (latest, behindSince) = (clock, DateTime.MinValue);
            return clock;
        }

        // A clock that goes back further starts the wait again; one that goes forward while behind counts as time.
        if (behindSince == DateTime.MinValue || clock < behindSince)
            behindSince = clock;
        if (clock - behindSince <= period)
            return latest;

        shift = wholeDays ? clock.Date - latest.Date : clock - latest;
        (latest, behindSince) = (clock, DateTime.MinValue);
        return clock;
    }

    /// <summary>
    /// Reads the world clock for a timer that keeps one stored time: counts that time as seen, and moves it with the
    /// timer when the clock has stayed behind for longer than <paramref name="period"/>. The minimum date stays put.
    /// </summary>
    public DateTime Advance(ref DateTime stored, TimeSpan period, bool wholeDays = false)
    {
        Saw(stored);
        var now = Read(WorldTimeAPI.Now, period, out var shift, wholeDays);
        if (stored != DateTime.MinValue)
            stored += shift;
        return now;
    }

    /// <summary>
    /// The moment for the timer without changing anything: never earlier than it has seen, nor than
    /// <paramref name="stored"/>. A clock that is behind reads as the latest moment until <see cref="Advance"/> runs.
    /// </summary>
    public DateTime Peek(DateTime stored = default)
    {
        var now = WorldTimeAPI.Now;
        if (now < latest)
            now = latest;
        return stored > now && stored != DateTime.MaxValue ? stored : now;
    }

    /// <summary>Counts a stored time as seen, for saves from before the timer kept its latest moment.</summary>
    public void Saw(DateTime moment)
    {
        if (moment > latest && moment != DateTime.MaxValue)
            latest = moment;
    }
}
