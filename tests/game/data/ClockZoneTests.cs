namespace Wallwright.Tests;

/// <summary>A trip through the time zones and back, and a clock put right after running ahead.</summary>
public sealed class ClockZoneTests : ClockCycleTest
{
    public static TheoryData<string, string> Ways() => Cases("zone round trip", "correction, then waiting");

    [Theory]
    [MemberData(nameof(Ways))]
    public void Neither_a_trip_through_the_zones_nor_a_corrected_clock_pays_twice_or_locks_out(
        string timer,
        string way
    ) => AssertPaidOnce(timer, way);
}
