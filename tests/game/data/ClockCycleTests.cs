namespace Wallwright.Tests;

/// <summary>Short cycles of the clock, with starts between the moves.</summary>
public sealed class ClockCycleTests : ClockCycleTest
{
    public static TheoryData<string, string> Ways() => Cases("1-hour cycles", "1-day cycles");

    [Theory]
    [MemberData(nameof(Ways))]
    public void Nothing_is_paid_twice_over_the_clocks_cycles_and_every_start_counts(string timer, string way) =>
        AssertPaidOnce(timer, way);
}
