namespace Wallwright.Data;

/// <summary>
/// The clock as one timer goes by it: <see cref="GameClock"/> in the timer's scale, never earlier than the latest
/// moment the timer has gone by. The game clock already never goes back; the timer's own latest moment matters for
/// saves from before it was kept, whose stored times were read from a device clock that may have been behind since.
/// A moment past the end of the game clock's range is one that no reading gives, only an older build's clamp of a
/// device set far ahead; it is never counted as seen, so a timer that once saw one goes by the game clock again.
/// </summary>
[SavedAs("TimerClock")]
public sealed class TimerClock
{
    /// <summary>The latest moment the timer has gone by.</summary>
    public DateTime latest;

    /// <summary>Read from older saves, which waited on it to forgive a clock left behind; nothing waits on it now.</summary>
    public DateTime behindSince;

    /// <summary>
    /// Lets the timer go by the game clock, the calendar's for a timer that turns at midnight, and counts
    /// <paramref name="stored"/> as seen. Returns the moment for the timer.
    /// </summary>
    public DateTime Advance(DateTime stored = default, bool calendar = false)
    {
        Saw(stored);
        return latest = Peek(calendar: calendar);
    }

    /// <summary>
    /// The moment for the timer without changing anything: never earlier than it has seen, nor than
    /// <paramref name="stored"/>.
    /// </summary>
    public DateTime Peek(DateTime stored = default, bool calendar = false)
    {
        var now = calendar ? GameClock.CalendarNow : GameClock.Now;
        if (now < latest && IsBelievable(latest))
            now = latest;
        return stored > now && IsBelievable(stored) ? stored : now;
    }

    /// <summary>Counts a stored time as seen, for saves from before the timer kept its latest moment.</summary>
    public void Saw(DateTime moment)
    {
        if (moment > latest && IsBelievable(moment))
            latest = moment;
    }

    static bool IsBelievable(DateTime moment) => !GameClock.IsPastTheEnd(moment);
}
