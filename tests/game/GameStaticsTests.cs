/*
 * Fails when StaticAudit reports any offender in the assembly that holds PlayerDataVariable.
 */
namespace Wallwright.Tests;

public sealed class GameStaticsTests
{
    [Fact]
    public void No_static_of_the_game_carries_one_runs_state_into_another() =>
        Assert.Empty(StaticAudit.Offenders(typeof(PlayerDataVariable).Assembly));
}
