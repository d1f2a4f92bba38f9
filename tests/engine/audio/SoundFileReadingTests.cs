/*
 * Writes one faulty text both as a configuration file and as a recipe file, loads each by its own
 * way, Assets.Load and SoundClip.Find, and expects the same line and the same reason from both.
 */
namespace Wallwright.Tests;

/// <summary>A recipe file is read by the reader of the configuration, so it keeps to the same budgets and messages.</summary>
public sealed class SoundFileReadingTests : ContentTest
{
    static string Repeating()
    {
        string Aliases(string name) => string.Join(", ", Enumerable.Repeat($"*{name}", 10));
        return $"a: &a [x, x, x, x, x, x, x, x, x, x]\nb: &b [{Aliases("a")}]\nc: &c [{Aliases("b")}]\n"
            + $"d: &d [{Aliases("c")}]\ne: [{Aliases("d")}]\n";
    }

    public static TheoryData<string, int, string> Faults =>
        new()
        {
            { "tick: " + new string('[', 70) + new string(']', 70), 1, "Values nest more than 64 levels deep here." },
            { Repeating(), 5, "With *d, the aliases of this file repeat more than 100000 values." },
            { "tick:\n  peak: 0.5\n  peak: 0.6\n", 3, "The key 'peak' is already given at line 2." },
            {
                "tick: {layers: [{length: 1}]}\n? [odd]\n: 1\nlast: {layers: [{length: 1}]}\n",
                2,
                "A key must be a plain value."
            },
            { "tick: {layers: [\n", 2, "This is not valid YAML:" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_of_a_recipe_file_is_named_as_the_same_fault_of_a_configuration_file(
        string text,
        int line,
        string reason
    )
    {
        WriteContent("config/a.yaml", text);
        WriteContent("audio/a.yaml", text);

        var config = Assert.Throws<ContentException>(() => Assets.Load()).Problems;
        var audio = Assert.Throws<ContentException>(() => SoundClip.Find("tick")).Problems;

        // Only the start of the reason is compared, since the parser's own words may follow, and
        // other problems may stand beside the expected one.
        Assert.Contains(
            config,
            problem =>
                problem.Place == new SourcePlace("config/a.yaml", line)
                && problem.Reason.StartsWith(reason, StringComparison.Ordinal)
        );
        Assert.Contains(
            audio,
            problem =>
                problem.Place == new SourcePlace("audio/a.yaml", line)
                && problem.Reason.StartsWith(reason, StringComparison.Ordinal)
        );
    }
}
