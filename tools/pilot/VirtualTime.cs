namespace Wallwright.Piloting;

/// <summary>A calendar that moves only when it is told to, forwards or back, in a time zone that can be changed.</summary>
public sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    /// <summary>The widest offsets from UTC that real time zones have.</summary>
    public static readonly TimeSpan WidestZone = TimeSpan.FromHours(14);

    DateTimeOffset now = start;
    TimeZoneInfo zone = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves the moment; a span that would leave the calendar's years 1 to 9999 is refused with the reason.</summary>
    public void Advance(TimeSpan span)
    {
        if (span > DateTimeOffset.MaxValue - now || span < DateTimeOffset.MinValue - now)
            throw new PilotException(
                $"The calendar runs from year 1 to 9999, and {span.TotalHours:0.##} hours from {now:u} leave it."
            );

        now += span;
    }

    /// <summary>Puts the device in a zone that is always this far from UTC, as a player who travels would.</summary>
    public void SetZone(TimeSpan offset)
    {
        if (offset.Duration() > WidestZone || offset.Ticks % TimeSpan.TicksPerMinute != 0)
            throw new PilotException($"A time zone is whole minutes from -14:00 to +14:00, not {offset}.");

        zone =
            offset == TimeSpan.Zero
                ? TimeZoneInfo.Utc
                : TimeZoneInfo.CreateCustomTimeZone($"UTC{Sign(offset)}{offset:hh\\:mm}", offset, null, null);
    }

    static string Sign(TimeSpan offset) => offset < TimeSpan.Zero ? "-" : "+";
}
