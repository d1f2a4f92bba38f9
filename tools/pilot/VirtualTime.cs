namespace Wallwright.Piloting;

/// <summary>A calendar that moves only when it is told to, forwards or back, in a zone with no offset.</summary>
public sealed class VirtualTime(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
