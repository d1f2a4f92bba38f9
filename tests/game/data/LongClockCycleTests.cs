namespace Wallwright.Tests;

/// <summary>Cycles of a thousand hours, which the old rule forgave halfway.</summary>
public sealed class LongClockCycleTests : ClockCycleTest
{
    public static TheoryData<string, string> Ways() => Cases("1000-hour cycles");

    [Theory]
    [MemberData(nameof(Ways))]
    public void Nothing_is_paid_twice_over_the_clocks_long_cycles(string timer, string way) =>
        AssertPaidOnce(timer, way);
}
