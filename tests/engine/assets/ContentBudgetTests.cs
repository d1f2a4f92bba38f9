namespace Wallwright.Tests;

/// <summary>
/// Content files that would take the whole stack, memory or an age to read. Each is a problem at its line; and each is
/// large enough that, read without the budgets, the test would overflow the stack or never finish.
/// </summary>
public sealed class ContentBudgetTests : ContentTest
{
    const int Nesting = 100_000;
    const string Written = "writes out more than 1000000 values";
    const string Filled = "fill in come to more than 4194304 characters";

    [Fact]
    public void Deep_nesting_and_aliases_that_multiply_are_problems_at_their_lines()
    {
        (string File, string Text, int Line, string Reason)[] cases =
        [
            ("config/flow.yaml", $"a: !Ware {{numbers: {Flow(Nesting)}}}", 1, "more than 64 levels deep"),
            ("config/dashes.yaml", $"b: !Ware\n  numbers:\n    {Dashes(Nesting)}1", 3, "more than 64 levels deep"),
            ("config/indented.yaml", $"c: !Ware\n{Indented(80)}", 64, "more than 64 levels deep"),
            ("text/en/flow.yaml", $"Deep/Flow: {Flow(Nesting)}", 1, "more than 64 levels deep"),
            ("text/en/dashes.yaml", $"Fine: text\nDeep/Dashes:\n  {Dashes(Nesting)}x", 3, "more than 64 levels deep"),
            ("config/anchors.yaml", $"_deep: &d {Flow(40)}\n_deeper: {Wrap(30, "*d")}", 2, "*d puts values"),
            ("config/laughs.yaml", $"_spare:\n{Laughs(12)}", 6, "repeat more than 100000"),
            ("config/laughed.yaml", $"d: !Ware\n  numbers:\n{Laughs(12)}", 7, "repeat more than 100000"),
            ("text/en/laughs.yaml", $"_spare:\n{Laughs(12)}", 6, "repeat more than 100000"),
            (
                "config/filled.yaml",
                $"h: !Ware\n  numbers: [{{$each: {{v: [{Wrap(40, "1")}]}}, $value: {Wrap(40, "$(v)")}}}]",
                2,
                "with what families fill in"
            ),
            (
                "config/stamped.yaml",
                $"_l: &l {Ones(1000)}\ne: !Ware\n  numbers: [{{$each: {{n: 1..100000}}, $value: *l}}]",
                3,
                Written
            ),
            (
                "config/nested.yaml",
                "f: !Ware {numbers: [{$each: {a: 1..10000}, $value: {$each: {b: 1..10000}, $value: 1}}]}",
                1,
                Written
            ),
            (
                "config/table.yaml",
                $"_r: &r {Ones(100)}\ng: !Ware\n  levels: !table {{rows: 100000, first: *r}}",
                3,
                Written
            ),
            (
                "config/wide_table.yaml",
                $"l: !Ware\n  levels: !table {{rows: 100000, first: {Fields(200, "1")}}}",
                2,
                "writes out more than 1000000 values: 100000 rows of 401"
            ),
            (
                "config/ruled_table.yaml",
                $"m: !Ware\n  levels: !table {{rows: 100, first: {Fields(300, "1")}, grow: {Fields(300, "{add: 1}")}}}",
                2,
                "rewrite more than 10000000 values: 30000 changes to rows of 601"
            ),
            (
                "config/named_copies.yaml",
                $"n: !Ware\n  numbers:\n    - {{$each: {{r: [{Fields(1000, "1")}], n: 1..10000}}, $value: $(n)}}",
                3,
                "$each gives its 10000 copies more than 1000000 names in all, 10010000 with these choices."
            ),
            (
                "config/long_texts.yaml",
                $"i$(n): !Ware {{$each: {{n: 1..1000}}, title: \"$(n){new string('x', 5000)}\"}}",
                1,
                Filled
            ),
            (
                "config/long_values.yaml",
                $"j: !Ware\n  $each: {{k: [{new string('x', 1000)}]}}\n  title: {string.Concat(Enumerable.Repeat("$(k)", 5000))}",
                3,
                Filled
            ),
        ];
        foreach (var (file, text, _, _) in cases)
            WriteContent(file, text);

        var error = Assert.Throws<ContentException>(() => Assets.Load(GetType().Assembly));

        AssertAt(cases, error);
    }

    [Fact]
    public void Lists_taken_from_other_files_are_held_to_the_same_budgets()
    {
        // Each file takes the list of the one before ten times over, which makes ten times as many values each time.
        WriteContent("config/laugh0.yaml", "_v: [1, 1, 1, 1, 1, 1, 1, 1, 1, 1]");
        for (int i = 1; i <= 12; i++)
            WriteContent(
                $"config/laugh{i}.yaml",
                "_v:\n" + string.Concat(Enumerable.Repeat($"  - !from laugh{i - 1}.yaml _v\n", 10))
            );
        WriteContent("config/deep.yaml", $"_deep: {Flow(60)}");

        var error = Assert.Throws<ContentException>(() =>
            LoadConfig("_a: {numbers: !from laugh12.yaml _v}\n_b: [[[[[[[!from deep.yaml _deep]]]]]]]")
        );

        // The tenth copy in laugh4 is the one that passes the budget; each file after passes it with its first.
        SourcePlace[] expected =
        [
            new("config/laugh10.yaml", 2),
            new("config/laugh11.yaml", 2),
            new("config/laugh12.yaml", 2),
            new("config/laugh4.yaml", 11),
            new("config/laugh5.yaml", 2),
            new("config/laugh6.yaml", 2),
            new("config/laugh7.yaml", 2),
            new("config/laugh8.yaml", 2),
            new("config/laugh9.yaml", 2),
            new("config/test.yaml", 1),
            new("config/test.yaml", 2),
        ];
        Assert.Equal(expected, error.Problems.Select(p => p.Place).OrderBy(p => p.ToString(), StringComparer.Ordinal));
        Assert.Contains("more than 64 levels deep", error.Problems.Single(p => p.Place == expected[^1]).Reason);
        Assert.All(
            error.Problems.Where(p => p.Place != expected[^1]),
            p => Assert.Contains("takes from others come to more than 100000", p.Reason)
        );
    }

    [Fact]
    public void Files_each_within_their_own_budget_are_held_to_one_for_all_of_them()
    {
        // Three files of 800,000 values each: any two fit in the whole budget, the third passes it. The files are written
        // out side by side, so which of them passes it depends on the order they run in. The two that loaded are kept
        // written out, and still count.
        string[] files = ["config/bulk0.yaml", "config/bulk1.yaml", "config/bulk2.yaml"];
        foreach (string file in files[..2])
            WriteBulk(file);
        Assets.Load(GetType().Assembly);
        Assert.Equal(800_000, Assets.Get<ConfigLoadingTests.Ware>("bulk1").numbers.Count);

        StartEngine(ContentFolder);
        WriteBulk(files[2]);
        var error = Assert.Throws<ContentException>(() => Assets.Load(GetType().Assembly));

        Assert.NotEmpty(error.Problems);
        Assert.All(
            error.Problems,
            p =>
            {
                Assert.Contains(p.Place.File, files);
                Assert.Equal(3, p.Place.Line);
                Assert.Contains("write out more than 2000000 values together", p.Reason);
            }
        );
    }

    [Fact]
    public void A_value_taken_through_too_many_files_in_a_row_is_a_problem_where_the_chain_passes_the_limit()
    {
        // Each file takes its value from the next, and the last gives it; every file follows the chain on its own.
        const int files = 40;
        for (int i = 0; i < files - 1; i++)
            WriteContent($"config/chain{i:00}.yaml", $"_v: !from chain{i + 1:00}.yaml _v");
        WriteContent($"config/chain{files - 1}.yaml", "_v: [1]");

        var error = Assert.Throws<ContentException>(() => Assets.Load(GetType().Assembly));

        Assert.Equal(
            Enumerable
                .Range(Imports.MostChained, files - 1 - Imports.MostChained)
                .Select(i => $"config/chain{i:00}.yaml"),
            error.Problems.Select(p => p.Place.File).Order(StringComparer.Ordinal)
        );
        Assert.All(error.Problems, p => Assert.Contains("16 files in a row", p.Reason));
    }

    [Fact]
    public void A_large_anchor_merged_into_a_large_mapping_is_read_in_one_pass()
    {
        // As many keys as the aliases may repeat, merged into a mapping that fills the rest of a file: comparing each
        // merged key with each of the mapping's would take minutes. The mapping's own value wins over the merged one.
        const int merged = 49_000;
        const int own = 300_000;
        string anchor = string.Join(", ", Enumerable.Range(0, merged).Select(i => $"m{i}: 1"));
        string mapping = string.Join(", ", Enumerable.Range(0, own).Select(i => $"o{i}: 2"));

        LoadConfig($"_a: &a {{{anchor}, o0: 1}}\nw: !Ware\n  pairs: {{<<: *a, {mapping}}}");

        var ware = Assets.Get<ConfigLoadingTests.Ware>("w");
        Assert.Equal(merged + own, ware.pairs.Count);
        Assert.Equal(2, ware.pairs.Single(pair => pair.Key == "o0").Value);
        Assert.Equal(1, ware.pairs.Single(pair => pair.Key == $"m{merged - 1}").Value);
    }

    [Fact]
    public void A_row_of_many_names_fills_a_pattern_that_reads_them_all_in_one_pass()
    {
        // Looking each placeholder's name up along the row would compare it with every name before it, for minutes.
        const int names = 170_000;
        string row = string.Join(", ", Enumerable.Range(0, names).Select(i => $"a{i}: x"));
        string pattern = string.Concat(Enumerable.Range(0, names).Select(i => $"$(a{i})"));

        LoadConfig($"w: !Ware\n  $each: {{r: [{{{row}}}]}}\n  title: \"{pattern}\"");

        Assert.Equal(new string('x', names), Assets.Get<ConfigLoadingTests.Ware>("w").title);
    }

    [Fact]
    public void A_key_given_twice_in_one_mapping_is_a_problem_at_the_second()
    {
        (string File, string Text, int Line, string Reason)[] cases =
        [
            (
                "config/block.yaml",
                "a: !Ware\n  count: 1\n  title: x\n  count: 2",
                4,
                "'count' is already given at line 2"
            ),
            (
                "config/flow.yaml",
                "b: !Ware {pairs: {Default: 1, Default: 2}}",
                1,
                "'Default' is already given at line 1"
            ),
            (
                "config/row.yaml",
                "gems/$(k): !Ware\n  $each:\n    row:\n      - k: ruby\n        power: 0.6\n        power: 9\n  title: $(power)",
                6,
                "'power' is already given at line 5"
            ),
            (
                "config/stamped.yaml",
                "c: !Ware {pairs: {$(k): {$each: {k: [x, y, x]}, $value: 1}}}",
                1,
                "'x' is given twice"
            ),
            ("text/en/twice.yaml", "Twice: one\nOnce: two\nTwice: three", 3, "already given at text/en/twice.yaml:1"),
            (
                "config/axes.yaml",
                "z/$(k): !Ware\n  $each:\n    k: [a]\n    row: [{k: b}]",
                4,
                "'k' is given by another choice"
            ),
            (
                "audio/twice.yaml",
                "tick:\n  peak: 0.5\n  layers: [{length: 1}]\n  peak: 0.9",
                4,
                "The key 'peak' is already given at line 2."
            ),
        ];
        foreach (var (file, text, _, _) in cases)
            WriteContent(file, text);

        // The sounds are read when the configuration names one.
        WriteContent("config/sound.yaml", "d: !Ware {sound: tick}");

        var error = Assert.Throws<ContentException>(() => Assets.Load(GetType().Assembly));

        AssertAt(cases, error);
    }

    [Fact]
    public void Files_that_lead_out_of_the_content_or_have_no_end_are_problems_at_their_files()
    {
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Windows has no named pipe that lies in a folder, and its symbolic links need a right that a test run cannot count on."
        );

        // Whatever lies outside would be a problem at its own line if it were read.
        var outside = Directory.CreateDirectory(Path.Combine(DataFolder, "outside"));
        string stranger = Path.Combine(outside.FullName, "stranger.yaml");
        File.WriteAllText(stranger, "not: [valid");
        File.Copy(stranger, Path.Combine(outside.FullName, "inside.yaml"));
        WriteContent("config/own.yaml", "a: !Ware {count: 1}");
        (string File, string Reason)[] cases =
        [
            ("config/out.yaml", "leads out of its own folder of the content"),
            ("config/hop.yaml", "leads out of its own folder of the content"),
            ("config/twice/out.yaml", "leads out of its own folder of the content"),
            ("text/en/out.yaml", "leads out of its own folder of the content"),
            ("audio/out.yaml", "leads out of its own folder of the content"),
            ("config/folder", "a link to a folder"),
            ("config/round", "a link to a folder"),
            ("config/large.yaml", "larger than the 4,194,304 bytes"),
            ("config/nowhere.yaml", "a link that leads to no file"),
        ];
        Link("config/out.yaml", stranger);
        Link("config/hop.yaml", "../../outside/stranger.yaml");
        Link("config/twice/out.yaml", "../hop.yaml");
        Link("text/en/out.yaml", stranger);
        Link("audio/out.yaml", stranger);
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "config/folder"), outside.FullName);
        Directory.CreateSymbolicLink(Path.Combine(ContentFolder, "config/round"), "..");
        WriteContent("config/large.yaml", "_big: " + new string('x', (int)ContentFiles.LargestText));
        Link("config/same.yaml", "own.yaml");
        Link("config/nowhere.yaml", "missing.yaml");
        Pipes.Make(Path.Combine(ContentFolder, "config/pipe.yaml"));
        WriteContent("config/sound.yaml", "d: !Ware {sound: tick}");

        var error = Assert.Throws<ContentException>(() => Assets.Load(GetType().Assembly));

        // A link that stays inside is read as the file it leads to, and a pipe, which is never opened, as empty.
        var reported = error.Problems.Where(p => p.Place.File != "config/same.yaml").ToList();
        Assert.Contains(error.Problems, p => p.Place == new SourcePlace("config/same.yaml", 1));
        Assert.Equal(
            cases.Select(c => new SourcePlace(c.File, 0)).OrderBy(p => p.ToString(), StringComparer.Ordinal),
            reported.Select(p => p.Place).OrderBy(p => p.ToString(), StringComparer.Ordinal)
        );
        Assert.All(cases, c => Assert.Contains(c.Reason, reported.Single(p => p.Place.File == c.File).Reason));
    }

    void Link(string name, string target)
    {
        var link = new FileInfo(Path.Combine(ContentFolder, name));
        link.Directory?.Create();
        File.CreateSymbolicLink(link.FullName, target);
    }

    /// <summary>A file of one asset, named as the file, that writes out 800,000 numbers.</summary>
    void WriteBulk(string file) =>
        WriteContent(
            file,
            $"{Path.GetFileNameWithoutExtension(file)}: !Ware\n  numbers:\n    - {{$each: {{a: 1..100000}}, $value: {{$each: {{b: 1..8}}, $value: 1}}}}"
        );

    /// <summary>Each case is the one problem of its file, at its line.</summary>
    static void AssertAt((string File, string Text, int Line, string Reason)[] cases, ContentException error)
    {
        Assert.Equal(
            cases.Select(c => new SourcePlace(c.File, c.Line)).OrderBy(p => p.ToString(), StringComparer.Ordinal),
            error.Problems.Select(p => p.Place).OrderBy(p => p.ToString(), StringComparer.Ordinal)
        );
        Assert.All(cases, c => Assert.Contains(c.Reason, error.Problems.Single(p => p.Place.File == c.File).Reason));
    }

    /// <summary>A mapping of fields f0, f1, ... that each hold the value.</summary>
    static string Fields(int count, string value) =>
        $"{{{string.Join(", ", Enumerable.Range(0, count).Select(i => $"f{i}: {value}"))}}}";

    static string Ones(int count) => $"[{string.Join(", ", Enumerable.Repeat(1, count))}]";

    /// <summary>Lists in lists, all on one line.</summary>
    static string Flow(int depth) => Wrap(depth, "");

    static string Wrap(int depth, string inner) => new string('[', depth) + inner + new string(']', depth);

    /// <summary>Lists in lists in block form, each dash opening one more, all on one line.</summary>
    static string Dashes(int depth) => string.Concat(Enumerable.Repeat("- ", depth));

    /// <summary>Mappings in mappings, each a line below and a space further in than the one that holds it.</summary>
    static string Indented(int depth) =>
        string.Join("\n", Enumerable.Range(0, depth).Select(level => new string(' ', 2 + level) + $"k{level}:"));

    /// <summary>Anchors under a key, each a list of ten aliases of the one before.</summary>
    static string Laughs(int levels) =>
        "  - &l0 [1, 1, 1, 1, 1, 1, 1, 1, 1, 1]\n"
        + string.Concat(
            Enumerable
                .Range(1, levels)
                .Select(i => $"  - &l{i} [{string.Join(", ", Enumerable.Repeat($"*l{i - 1}", 10))}]\n")
        );
}
