/*
 * Checks that every start of a game gets a run state of its own, while listeners on the pilot and
 * on all games carry on across a restart. The messages logged before, during and after show who
 * hears what.
 */
namespace Wallwright.Tests;

public sealed class PilotRunTests
{
    static readonly RunLocal<int> mark = new();

    [Fact]
    public void Every_start_is_a_run_of_its_own_that_the_pilot_and_every_game_listener_hear()
    {
        // In a context of its own, so that the listener for every game stays with this test.
        ExecutionContext.Run(ExecutionContext.Capture()!, _ => StartTwice(), null);

        static void StartTwice()
        {
            List<string> everyGame = [];
            List<string> heard = [];
            Pilot.HearEveryGame(entry => everyGame.Add(entry.Message));
            // Remembered so that the end can show that disposing the pilot brings this state back.
            var outside = RunState.Current;

            using (var other = new Pilot(new() { Install = static () => World.Define("Empty", static () => []) }))
            {
                other.Heard += entry => heard.Add(entry.Message);
                var first = RunState.Current;
                mark.Value = 7;
                Log.Info("first run");

                other.Restart();

                Assert.NotSame(first, RunState.Current);
                // A RunLocal value belongs to its run: the 7 stayed with the first one, and the
                // new run starts from the default.
                Assert.Equal(0, mark.Value);
                Log.Info("second run");
                Assert.Equal(2, other.Logged.Count(entry => IsOurs(entry.Message)));
            }

            Assert.Same(outside, RunState.Current);
            // This line also passes IsOurs, so the comparisons below would fail if either listener
            // heard it.
            Log.Info("outside run");
            string[] ours = ["first run", "second run"];
            Assert.Equal(ours, heard.Where(IsOurs));
            Assert.Equal(ours, everyGame.Where(IsOurs));
        }

        // Picks out the test's own lines, so that anything else logged during a start does not
        // disturb the counts.
        static bool IsOurs(string line) => line.EndsWith(" run", StringComparison.Ordinal);
    }
}
