namespace Wallwright.Tests;

public sealed class StaticsTests
{
    [Fact]
    public void No_static_of_the_client_carries_one_runs_state_into_another() =>
        Assert.Empty(StaticAudit.Offenders(typeof(ApiJson).Assembly));
}
