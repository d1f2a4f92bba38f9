/*
 * Hands five assemblies, from the runtime to the test pilot, to StaticAudit, and on failure lists
 * each offender on its own line.
 */
namespace Wallwright.Tests;

public sealed class NoSharedStateTests
{
    [Fact]
    public void No_static_of_the_game_lets_one_run_see_another()
    {
        var offenders = StaticAudit.Offenders(
            typeof(Runtime).Assembly,
            typeof(GameContent).Assembly,
            typeof(GameDatabase).Assembly,
            typeof(Velkin.IStream).Assembly,
            typeof(Pilot).Assembly
        );

        Assert.True(offenders.Count == 0, string.Join('\n', offenders));
    }
}
