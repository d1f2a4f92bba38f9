/*
 * Checks that values held per run stay apart, and that an audit finds static fields which could
 * leak from one run to another. RunState.Begin starts a run and makes it current, Enter makes an
 * earlier one current again, and a RunLocal static resolves to the current run's value, made by
 * its factory on first need. The tests share the two statics at the top, so each begins a run of
 * its own before touching them. The audit tests read the reports on a fixture class whose fields
 * are only declared, never used.
 */
namespace Wallwright.Tests.Runs;

public sealed class RunStateTests
{
    static readonly RunLocal<int> counter = new(() => 10);
    static readonly RunLocal<List<string>> names = new(() => []);

    [Fact]
    public void A_new_run_starts_from_the_first_values_and_the_old_one_keeps_its_own()
    {
        var first = RunState.Begin();
        counter.Value = 11;
        // Ref gives the stored value itself, so the increment turns the run's 11 into 12, which is
        // what the first run must still hold after the second one has read 10.
        counter.Ref++;
        names.Value.Add("kept");

        RunState.Begin();
        Assert.Equal(10, counter.Value);
        Assert.Empty(names.Value);

        first.Enter();
        Assert.Equal(12, counter.Value);
        Assert.Equal(["kept"], names.Value);
    }

    [Fact]
    public async Task A_run_flows_into_the_tasks_and_threads_that_it_starts()
    {
        RunState.Begin();
        counter.Value = 20;

        int onTask = await Task.Run(() => counter.Value);
        int onThread = 0;
        var thread = new Thread(() => onThread = counter.Value);
        thread.Start();
        thread.Join();

        Assert.Equal([20, 20], [onTask, onThread]);
    }

    [Fact]
    public void Runs_side_by_side_never_see_each_others_values()
    {
        var seen = new int[8];
        Parallel.For(
            0,
            seen.Length,
            index =>
            {
                // Parallel.For may use one thread for several indexes, so the run has to begin
                // inside the body; otherwise counts would pile up on the previous index's values.
                RunState.Begin();
                for (int i = 0; i < 1000; i++)
                    counter.Ref++;
                names.Value.Add($"{index}");
                // Starts at 10, gains 1000 increments and adds a list count of 1, so each slot
                // must be 1011. A list shared between runs would push the count above 1.
                seen[index] = counter.Value + names.Value.Count;
            }
        );

        Assert.All(seen, total => Assert.Equal(10 + 1000 + 1, total));
    }

    [Fact]
    public void A_run_lists_the_statics_that_it_has_read_with_its_own_values()
    {
        RunLocal<List<string>> unread = new(() => []);
        var first = RunState.Begin();
        names.Value.Add("first");
        RunState.Begin();
        names.Value.Add("second");
        counter.Value = 30;

        var values = RunState.Current.Values().ToList();
        Assert.Contains(new RunValue(counter, 30), values);
        Assert.Equal(["second"], (List<string>?)Assert.Single(values, value => value.Static == names).Value);
        Assert.DoesNotContain(values, value => value.Static == unread);
        Assert.All(
            values,
            value => Assert.True(value.Value == null || value.Static.Type.IsInstanceOfType(value.Value))
        );

        first.Enter();
        Assert.Equal(["first"], (List<string>?)Assert.Single(first.Values(), value => value.Static == names).Value);
    }

    /// <summary>A run that has read many statics grows its table while other threads of it read.</summary>
    [Fact]
    public void Statics_made_after_a_run_began_find_their_place_in_it()
    {
        RunState.Begin();
        // These 300 statics are made after the run began, and four loops then read them for the
        // first time at once. Local i yields i, so each sum is 0 + 1 + ... + 299 = 44850.
        var many = Enumerable.Range(0, 300).Select(i => new RunLocal<int>(() => i)).ToList();

        var sums = new int[4];
        Parallel.For(0, sums.Length, thread => sums[thread] = many.Sum(local => local.Value));

        Assert.All(sums, sum => Assert.Equal(300 * 299 / 2, sum));
    }
}

public sealed class StaticAuditTests
{
    [Fact]
    public void Finds_the_statics_that_can_carry_one_runs_state_into_another()
    {
        var found = StaticAudit
            .Offenders(typeof(StaticAuditTests).Assembly)
            .Where(line => line.Contains(nameof(AuditFixture), StringComparison.Ordinal))
            .Select(line =>
                line[(line.IndexOf(nameof(AuditFixture), StringComparison.Ordinal) + nameof(AuditFixture).Length + 1)..]
            )
            .Select(line => line[..line.IndexOf(' ', StringComparison.Ordinal)])
            .Order(StringComparer.Ordinal);

        // Ordinal order puts "<" before capitals and capitals before small letters. The
        // auto-property appears under its backing field's name, the event under its own.
        Assert.Equal(["<Settable>k__BackingField", "Changed", "cache", "list", "loose", "table"], found);
    }

    [Fact]
    public void No_static_of_the_engine_carries_one_runs_state_into_another() =>
        Assert.Empty(StaticAudit.Offenders(typeof(Runtime).Assembly));
}

#pragma warning disable CS0067, CS0169, CS0414, IDE0044, IDE0051, IDE0052, CA1823
/// <summary>
/// Holds one static per case that the audit must judge. Reported are the writable field, the
/// settable property, the event, and the readonly fields whose list, array or dictionary can still
/// be changed. The constant, readonly plain values, read-only rows, static lambda, lock, sealed
/// record, RunLocal and the marked dictionary must go unreported.
/// </summary>
static class AuditFixture
{
    const int Fixed = 3;
    static int loose;
    static readonly int plain = 1;
    static readonly string text = "";
    static readonly List<int> list = [];
    static readonly int[] table = [1, 2];
    static readonly IReadOnlyList<(int Row, string Name)> rows = [(1, "a")];
    static readonly Dictionary<string, int> cache = [];

    [SharedAcrossRuns("Only a test.")]
    static readonly Dictionary<string, int> shared = [];

    static readonly RunLocal<List<int>> perRun = new(() => []);
    static readonly Func<int, int> twice = static x => 2 * x;
    static readonly Lock guard = new();
    static readonly (int, float) pair = (1, 2);
    static readonly Sealed record = new(1);

    public static int Settable { get; set; }
    public static int Fixed2 { get; } = 2;
    public static event Action? Changed;

    sealed record Sealed(int Value);
}
