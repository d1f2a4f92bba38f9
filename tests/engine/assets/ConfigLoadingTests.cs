/*
 * Loads small YAML files from a content folder of the test's own and checks either the assets that
 * come out or the problems a failed load reports. A test writes its files with WriteContent first,
 * then loads through LoadConfig, whose text is reported as config/test.yaml, or through
 * Assets.Load, which reads what is already there. Starting the engine again on the same folder
 * gives a second load in one test. The types nested at the end are what the YAML tags name; Ware
 * has a field for each kind of value and logs its hooks, so the order of loading can be read back.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class ConfigLoadingTests : ContentTest
{
    /// <summary>
    /// A minimal picture that parses, for tests where only its presence counts.
    /// </summary>
    const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";

    [Fact]
    public void Every_kind_of_value_is_read_and_omitted_fields_keep_their_defaults()
    {
        // The quoted "null" is text and wins over the merged title, while the bare null under
        // byRank is no asset. An item without a tag, such as the a in prizes, is a reference by
        // name, here to the asset itself.
        LoadConfig(
            """
            _base: &base {count: 1_000, title: merged}
            a: !Ware
              <<: *base
              title: "null"
              Hidden: 4
              sides: [Left, right]
              at: [1, -2.5]
              tints: ["#ff0000", [0, 1, 0]]
              huge: 123456789012345678901234567890
              price: 0.99
              since: 2026-03-10 12:30
              limit: 3
              byRank: {1: a, 2: null}
              pairs: {x: 1, y: 2}
              main: {amount: 2}
              prizes: [!Coins [5], !Coins , a]
            b: !Ware
            """
        );

        var a = Assets.Get<Ware>("a");
        // 1_000 comes in through the merge. Names match without regard to case, as in right, and
        // Hidden reaches the private field _hidden.
        Assert.Equal((1000, "null", 4, Sides.Left | Sides.Right), (a.count, a.title, a.Hidden, a.sides));
        Assert.Equal((new Vector2(1, -2.5f), 0.99m, 3), (a.at, a.price, a.limit));
        Assert.Equal([Color.Red, Color.Green], a.tints);
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890", CultureInfo.InvariantCulture), a.huge);
        Assert.Equal(new DateTime(2026, 3, 10, 12, 30, 0), a.since);
        Assert.Equal(new Dictionary<int, Ware?> { [1] = a, [2] = null }, a.byRank);
        Assert.Equal([new("x", 1), new("y", 2)], a.pairs);
        // The mapping fills the Coins that Ware already made, so weight stays 9; a newly made
        // Coins would have 1.
        Assert.Equal(new Coins { amount = 2, weight = 9 }, a.main);
        // A list after the tag fills fields by position, so [5] sets amount; a bare tag gives the
        // defaults.
        Assert.Equal([new Coins { amount = 5 }, new Coins(), a], a.prizes);
        Assert.Equal(7, Assets.Get<Ware>("b").count);
    }

    [Fact]
    public void Cycles_and_templates_are_resolved_before_any_hook_and_all_load_before_any_is_enabled()
    {
        // The template takes its name from asset b, so it can only be built once b's title has
        // been read.
        Template.Define("things/box", () => new SceneObject(Assets.Get<Ware>("b").title).With(new EventRelay()));
        LoadConfig(
            """
            a: !Ware {other: b, model: things/box, parts: [{relay: things/box}]}
            b: !Ware {other: a, title: Box}
            """
        );

        var a = Assets.Get<Ware>("a");
        Assert.Same(a, a.other?.other);
        Assert.Equal("Box", a.model?.Name);
        Assert.Same(Template.Get<EventRelay>("things/box"), a.parts[0].relay);
        Runtime.Quit();
        // "load Box" shows that model was filled in before OnLoaded. The 1 is b's own load entry:
        // b had loaded but was not yet enabled, or it would be 2. The last entry comes from Quit,
        // which therefore has to run before this check.
        Assert.Equal(["load Box", "enable, other has 1", "disable"], a.Hooks);
    }

    [Fact]
    public void A_new_run_gets_fresh_assets_and_sees_a_changed_file()
    {
        LoadConfig("a: !Ware {numbers: [1]}");
        // Changes the loaded list only; if a later run shared it with this one, the next check
        // would see [1, 2].
        Assets.Get<Ware>("a").numbers.Add(2);
        StartEngine(ContentFolder);
        Assets.Load(GetType().Assembly);
        Assert.Equal([1], Assets.Get<Ware>("a").numbers);

        StartEngine(ContentFolder);
        LoadConfig("a: !Ware {numbers: [3]}");
        Assert.Equal([3], Assets.Get<Ware>("a").numbers);
    }

    /// <summary>
    /// Growth works on unrounded values: 10, 15, 22.5, 33.75 are written 10, 15, 22, 34, whereas
    /// growing from the written 22 would give 33. With round 10 and max 180, 126 becomes 130,
    /// 158.76 becomes 160 and 200.04 is cut to 180. Adding 2 every 2 rows gives 1, 1, 3, 3, 5, and
    /// the exception replaces row 2, counted from 1, without moving the later rows.
    /// </summary>
    [Theory]
    [InlineData("!table {rows: 4, first: 10, grow: {times: 1.5}}", new[] { 10, 15, 22, 34 })]
    [InlineData("!table {rows: 4, first: 100, grow: {times: 1.26, round: 10, max: 180}}", new[] { 100, 130, 160, 180 })]
    [InlineData("!table {rows: 5, first: 1, grow: {add: 2, every: 2}, except: {2: 9}}", new[] { 1, 9, 3, 3, 5 })]
    [InlineData("[0, !table {rows: 3, first: 0, grow: {cycle: [4, 5]}}, 9]", new[] { 0, 4, 5, 4, 9 })]
    [InlineData("[{$each: {a: 1..2, b: [0, 5]}, $value: '$(a)$(b:00)'}]", new[] { 100, 105, 200, 205 })]
    public void Rules_are_written_out(string rule, int[] expected)
    {
        // A rule inside a list is spliced into it: the cycle gives 4, 5, 4 between 0 and 9. With
        // several choices in $each the last one runs fastest, and the format 00 pads b, so a = 1
        // and b = 5 give 105.
        LoadConfig($"a: !Ware {{numbers: {rule}}}");
        Assert.Equal(expected, Assets.Get<Ware>("a").numbers);
    }

    [Fact]
    public void A_table_grows_nested_fields_and_totals_count_the_exceptions()
    {
        LoadConfig(
            """
            a: !Ware
              levels: !table
                rows: 3
                first: {exp: 10, prizes: [!Coins {amount: 1}]}
                grow:
                  total: {total: exp}
                  exp: {add: 10}
                  prizes.0.amount: {times: 3}
                except:
                  2: {exp: 25}
            """
        );

        var levels = Assets.Get<Ware>("a").levels;
        // Row 2 would have exp 20 and is set to 25, yet row 3 grows from 20 to 30. The total sums
        // what the rows finally hold, 10 + 25 + 30 = 65, even though its rule stands before the
        // one for exp. The path prizes.0.amount reaches into the first prize: 1, 3, 9.
        Assert.Equal(
            [(10, 10, 1), (25, 35, 3), (30, 65, 9)],
            levels.Select(l => (l.exp, l.total, ((Coins)l.prizes[0]).amount))
        );
    }

    [Fact]
    public void A_family_is_stamped_in_order_and_a_folder_lists_what_fits()
    {
        WriteContent("art/gems/ruby.svg", Picture);
        WriteContent("art/gems/jade.svg", Picture);
        LoadConfig(
            """
            shelf: !Ware {prizes: [!Coins {}, !all gems]}
            gems/$(kind)_$(rank): !Ware
              $each:
                kind: [ruby, jade]
                grade: [{rank: 0, list: [1]}, {rank: 1, list: [2, 3]}]
              icon: gems/$(kind)
              numbers: $(list)
            gems/count: !IntVariable
            gemstone: !Ware
            """
        );

        var gems = Assets.All<Ware>("gems");
        // kind is the outer choice and grade the inner one, and each grade row supplies both rank
        // and list. gems/count is left out for its type, and gemstone because it merely starts
        // with the same letters and is not in the folder.
        Assert.Equal(["ruby_0", "ruby_1", "jade_0", "jade_1"], gems.Select(gem => gem.AssetName));
        Assert.Equal(gems, Assets.Get<Ware>("shelf").prizes.Skip(1));
        // A placeholder that stands alone hands over the whole list, not its text.
        Assert.Equal([2, 3], gems[3].numbers);
        Assert.Same(Art.Get("gems/jade"), gems[3].icon);
    }

    [Fact]
    public void A_list_from_another_file_is_stamped_there_and_its_rows_keep_their_own_lines()
    {
        WriteContent(
            "config/rows.yaml",
            "_kinds: &kinds\n  kind:\n    - {key: ruby, count: 1}\n    - {key: jade, count: x}"
        );
        var error = Assert.Throws<ContentException>(() =>
            LoadConfig(
                """
                gems/$(key): !Ware {$each: !from rows.yaml _kinds, count: $(count)}
                shelf: !Ware {numbers: [{$each: !from rows.yaml _kinds, $value: $(count)}]}
                """
            )
        );

        // Both stamps of the bad row are reported at that row, once.
        var problem = Assert.Single(error.Problems);
        Assert.Equal(new SourcePlace("config/rows.yaml", 4), problem.Place);
        Assert.Contains("Expected a whole number from -2147483648 to 2147483647, not 'x'.", problem.Reason);
        // The load has thrown, yet the stamped assets can still be looked up.
        Assert.Equal(["ruby", "jade"], Assets.All<Ware>("gems").Select(gem => gem.AssetName));
    }

    [Fact]
    public void What_a_row_gives_is_wrong_at_the_row_and_what_its_pattern_gives_at_the_pattern()
    {
        WriteContent("art/gems/ruby.svg", Picture);
        WriteContent("text/en/gems.yaml", "Gems/ruby: Ruby");
        // A decoy: its key contains gems but does not start with Gems/, so the advice on where to
        // add the text must still name gems.yaml.
        WriteContent("text/en/other.yaml", "Other/gems: Gems");
        var error = Assert.Throws<ContentException>(() =>
            LoadConfig(
                """
                gems/$(key): !Ware
                  $each:
                    row:
                      - {key: ruby, count: 1}
                      - {key: jade, count: 2}
                  icon: gems/$(key)
                  title: !text Gems/$(key)
                  main: {amount: $(count), wieght: 1}
                """
            )
        );

        Assert.Equal(
            [
                "config/test.yaml:5: There is no picture content/art/gems/jade.svg.",
                "config/test.yaml:5: There is no text 'Gems/jade'; add it to content/text/en/gems.yaml.",
                "config/test.yaml:8: Coins has no field 'wieght'. It has: amount, weight.",
            ],
            error.Problems.Select(problem => problem.ToString())
        );
    }

    [Fact]
    public void A_file_that_takes_a_list_sees_the_list_change()
    {
        WriteContent("config/rows.yaml", "_counts: [1, 2]");
        LoadConfig("a: !Ware {numbers: !from rows.yaml _counts}");
        Assert.Equal([1, 2], Assets.Get<Ware>("a").numbers);

        StartEngine(ContentFolder);
        // Only rows.yaml changes; a result kept for test.yaml on the strength of its own text
        // would still give [1, 2].
        WriteContent("config/rows.yaml", "_counts: [3]");
        Assets.Load(GetType().Assembly);
        Assert.Equal([3], Assets.Get<Ware>("a").numbers);
    }

    [Fact]
    public void Templates_made_from_the_assets_are_there_for_their_references()
    {
        WriteContent(
            "config/test.yaml",
            "boxes/a: !Ware {title: Red, model: things/a}\nboxes/b: !Ware {model: things/a}"
        );

        // The callback runs when titles can be read but before model references are looked up. Run
        // any earlier, it would find no boxes; any later, things/a would be missing.
        Assets.Load(
            () =>
            {
                foreach (var box in Assets.All<Ware>("boxes"))
                    Template.Define($"things/{box.AssetName}", () => new SceneObject(box.title));
            },
            GetType().Assembly
        );

        Assert.Equal(["Red", "Red"], Assets.All<Ware>("boxes").Select(box => box.model?.Name));
        // Box b sets no title, so its template carries the default empty name.
        Assert.Equal("", Template.Get("things/b").Name);
    }

    [Fact]
    public void A_template_that_cannot_be_built_is_told_in_one_line_at_the_reference()
    {
        WriteContent("config/test.yaml", "a: !Ware {model: things/loud}\nb: !Ware {model: things/odd}");

        var error = Assert.Throws<ContentException>(() =>
            Assets.Load(
                () =>
                {
                    Template.Define("things/loud", () => new SceneObject(SoundClip.Get("none").AssetName));
                    Template.Define("things/odd", () => throw new InvalidOperationException("The rig has no arm."));
                },
                GetType().Assembly
            )
        );

        // A content problem met while building keeps its own wording; another exception is wrapped
        // with its type name. Both are placed at the line that refers to the template, not in the
        // code that defines it.
        Assert.Equal(
            [
                "config/test.yaml:1: There is no sound 'none' in content/audio.",
                "config/test.yaml:2: What this refers to cannot be built: InvalidOperationException: The rig has no arm.",
            ],
            error.Problems.Select(problem => problem.ToString())
        );
    }

    /// <summary>
    /// A case's index plus one is its line in test.yaml, so each must stay on a single line, and a
    /// new one is best added at the end. Each must also cause exactly one problem: the table that
    /// grows by 3000000000 overflows in 39 of its 40 rows but is reported once. Two ranges of 1000
    /// make 1000000 copies, over the limit of 100000.
    /// </summary>
    [Fact]
    public void All_problems_are_reported_at_once_with_file_and_line()
    {
        (string Line, string Reason)[] cases =
        [
            ("a: !Ware {cuont: 1}", "no field 'cuont'"),
            ("a: !Ware {}", "already used at config/test.yaml:1"),
            ("b: !Ware {other: nowhere}", "no Ware at 'nowhere'"),
            ("c: !Ware {icon: icons/none}", "There is no picture content/art/icons/none.svg."),
            ("d: !Ware {model: things/none}", "no SceneObject at"),
            ("e: !Wear {}", "no type !Wear"),
            ("f: {count: 1}", "needs a type tag"),
            ("g: !Ware {count: 1.5}", "Expected a whole number from -2147483648 to 2147483647, not '1.5'."),
            ("h: !Ware {sides: Up}", "not one of: Left, Right"),
            ("i: !Ware {prizes: [{amount: 1}]}", "which kind of IPrize"),
            ("j: !Ware {prizes: [!Twin {}]}", "ambiguous"),
            ("k: !Ware {title: !text No/Key}", "no text 'No/Key'"),
            ("l: !Ware {title: $(what)}", "placeholder"),
            ("m: !Ware {prizes: !all nothing}", "under 'nothing'"),
            ("n: !Ware {count: 1, Count: 2}", "twice"),
            ("o: !Ware {numbers: !table {rows: 2, first: 1, grow: {plus: 1}}}", "'plus'"),
            (
                "p: !Ware {numbers: !table {rows: 40, first: 1, grow: {add: 3000000000, max: 3000000000}}}",
                "to 2147483647, not '3000000000'"
            ),
            ("q: !Ware {prizes: [!Other.Twin {}], numbers: 3}", "Expected a list"),
            ("r: !Ware {numbers: [{$each: {a: 1..1000, b: 1..1000}, $value: 1}]}", "from 1 to 100000 copies"),
            ("s: !Ware {numbers: [{$each: {a: 1..200000}, $value: 1}]}", "from 1 to 100000 copies"),
            ("t: !Ware {fee: -5, cap: 1}", "'fee' must be 0 or more, not -5"),
            ("u: !Ware {fee: 0, cap: 0}", "'cap' must be 1 or more, not 0"),
            ("v: !Ware {other: !from none.yaml _x}", "no file 'none.yaml'"),
            ("w: !Ware {other: !from test.yaml _none}", "no top-level '_none'"),
            ("x: !Ware {other: !from test.yaml x}", "start with '_'"),
            ("_y: !from test.yaml _y", "comes round to itself"),
            ("y: !Ware {count: 1,6}", "'1,6' reads as 1 and a key '6' without a value"),
            ("z/$(k): !Ware {$each: {row: [{k: a, cuont: 1}]}}", "Nothing reads 'cuont'"),
            ("zz: !Ware {sound: none}", "There is no sound 'none' in content/audio."),
            ("zy: !Ware {count: ~}", "Expected a whole number from -2147483648 to 2147483647, not nothing."),
            ("zx: !Ware {at: ~}", "Expected a pair of numbers, such as [1, 2], not nothing."),
        ];
        // Files broken as YAML: here title is indented by one space, which fits neither level.
        // They go beside test.yaml because a syntax error within it would hide the other cases.
        WriteContent("config/unreadable.yaml", "x: !Ware\n  count: 1\n title: 2");
        WriteContent("config/tabbed.yaml", "t: !Ware\n  count: 1\n  title: a\n\tfee: 2");

        var error = Assert.Throws<ContentException>(() => LoadConfig(string.Join('\n', cases.Select(c => c.Line))));

        // The cases come first so that places[i] belongs to cases[i]; the check of reasons below
        // relies on it.
        SourcePlace[] places =
        [
            .. cases.Select((_, i) => new SourcePlace("config/test.yaml", i + 1)),
            new("config/tabbed.yaml", 4),
            new("config/unreadable.yaml", 3),
        ];
        // Both sides are sorted, so this fixes which lines are reported and how often, but not
        // their order.
        Assert.Equal(
            places.OrderBy(p => (p.File, p.Line)),
            error.Problems.Select(p => p.Place).OrderBy(p => (p.File, p.Line))
        );
        Assert.All(
            cases,
            (expected, i) => Assert.Contains(expected.Reason, error.Problems.Single(p => p.Place == places[i]).Reason)
        );
        // A failed load runs no hooks, not even on assets that were made.
        Assert.Empty(Assets.Get<Ware>("a").Hooks);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_named_before_the_references_it_breaks()
    {
        WriteContent("config/z.yaml", "b: !Ware {count: [1}");

        var error = Assert.Throws<ContentException>(() => LoadConfig("a: !Ware {other: b}"));

        // z.yaml sorts after test.yaml but is listed first, since the missing b is only a
        // consequence of it.
        Assert.Equal(["config/z.yaml", "config/test.yaml"], error.Problems.Select(p => p.Place.File));
        Assert.Contains("not valid YAML", error.Problems[0].Reason);
        Assert.Contains("no Ware at 'b'", error.Problems[1].Reason);
    }

    [Fact]
    public void A_broken_clip_is_reported_once_at_its_own_line()
    {
        WriteContent("audio/a.yaml", "fine: { layers: [{ length: 1 }] }\nbad: { peak: 0.5 }");

        var error = Assert.Throws<ContentException>(() => LoadConfig("a: !Ware {sound: fine}\nb: !Ware {sound: bad}"));

        // The config line that names bad gets no problem of its own; the cause in the audio file
        // is enough.
        var problem = Assert.Single(error.Problems);
        Assert.Equal(new SourcePlace("audio/a.yaml", 2), problem.Place);
        Assert.StartsWith("'Layers' is empty", problem.Reason);
    }

    [Fact]
    public void A_picture_that_does_not_parse_is_reported_at_its_own_line_before_anything_shows_it()
    {
        (string File, string Text, int Line, string Reason)[] cases =
        [
            ("art/icons/torn.svg", "<svg viewBox=\"0 0 8 8\">\n<path d=\"M0 0", 2, "unclosed literal"),
            ("art/icons/empty.svg", "", 1, "Root element is missing"),
            ("art/icons/flat.svg", "<svg viewBox=\"0 0 8\"/>", 1, "viewBox must be 4 numbers"),
            ("art/icons/page.svg", "<html/>", 1, "not an SVG picture"),
            ("art/heroes/rig.svg", $"<svg viewBox=\"0 0 8 8\">\n<g data-pivot=\"1\"/></svg>", 2, "data-pivot"),
        ];
        WriteContent("art/icons/fine.svg", Picture);
        foreach (var (file, text, _, _) in cases)
            WriteContent(file, text);
        WriteContent("config/z.yaml", "z: !Ware {count: [1}");

        var error = Assert.Throws<ContentException>(() =>
            LoadConfig("a: !Ware {icon: icons/torn}\nb: !Ware {icon: icons/fine}\nc: !Ware {other: z}")
        );

        // The pictures are checked beside the load, and still count among the files that cannot be read.
        Assert.Equal(
            [
                .. cases.Select(c => new SourcePlace(c.File, c.Line)).OrderBy(p => p.File, StringComparer.Ordinal),
                new("config/z.yaml", 1),
                new("config/test.yaml", 3),
            ],
            error.Problems.Select(p => p.Place)
        );
        Assert.All(cases, c => Assert.Contains(c.Reason, error.Problems.Single(p => p.Place.File == c.File).Reason));
    }

    [Fact]
    public void The_content_check_names_what_is_missing_and_what_is_unused()
    {
        WriteContent("art/used.svg", Picture);
        WriteContent("art/spare.svg", Picture);
        WriteContent("text/en/all.yaml", "Used: a\nSpare: b\nSome/Found: c");
        LoadConfig("a: !Ware {icon: used, title: !text Used, other: b}\nb: !Ware");
        // Asking for a text is what records it as missing or used, so these calls must come before
        // the checks.
        Texts.Get("Lost");
        Texts.Get("Some/Lost");
        Texts.Get("Some/Found");

        // Some/Lost gets a file to go to because Some/Found already lives there; Lost has no
        // prefix to go by.
        Assert.Equal(["text Lost", "text Some/Lost, in content/text/en/all.yaml"], ContentCheck.Missing());
        Assert.Equal(["spare"], ContentCheck.UnusedPictures());
        Assert.Equal(["Spare"], ContentCheck.UnusedTexts());
        // b is used through a.other, while nothing refers to a.
        Assert.Equal(["a"], ContentCheck.UnusedAssets());
    }

    [Fact]
    public void Every_asset_that_code_names_is_checked_with_the_load_and_all_that_is_amiss_is_told_at_once()
    {
        WriteContent("config/shop.yaml", "a: !Ware\nlots: !Ware\n");
        WriteContent("config/events.yaml", "c: !EventAsset\n");
        AssetName<Ware> a = new("a", "shop.yaml");
        AssetName<Ware> lost = new("lost", "shop.yaml");
        // c really lies in events.yaml as another type; the problem points to where it is, not to
        // the file the name gives.
        AssetName<Ware> other = new("c", "shop.yaml");
        AssetName<Ware> gone = new("gone", "other.yaml");

        var broken = Assert.Throws<ContentException>(() =>
            Assets.Load(static () => { }, [a, lost, other, gone], GetType().Assembly)
        );

        // A missing name is placed at its file without a line, and a near miss such as lots gets a
        // second problem at its own line. No other.yaml exists, yet gone is still reported under
        // it.
        Assert.Equal(
            [
                "config/events.yaml:1: 'c' is a EventAsset, but the game asks for a Ware.",
                "config/other.yaml: There is no Ware at 'gone', which the game asks for.",
                "config/shop.yaml: There is no Ware at 'lost', which the game asks for.",
                "config/shop.yaml:2: 'lots' may be a slip for 'lost'.",
            ],
            broken.Problems.Select(problem => problem.ToString())
        );
        // Asking for the lost asset directly must give the same problem as the load did, so the
        // two paths have to build it alike.
        Assert.Contains(Assert.Single(Assert.Throws<ContentException>(lost.Get).Problems), broken.Problems);
    }

    [Fact]
    public void An_optional_name_may_be_left_out_but_not_given_the_wrong_type_or_a_slip_of_its_path()
    {
        WriteContent("config/shop.yaml", "a: !Ware\nc: !EventAsset\nspars: !Ware\n");
        AssetName<Ware> a = new("a", "shop.yaml", optional: true);
        AssetName<Ware> wrong = new("c", "shop.yaml", optional: true);
        // Nothing says spare is missing, since it may be; but spars is one letter away, so the
        // slip is still reported. none has no such neighbour and passes.
        AssetName<Ware> spare = new("spare", "shop.yaml", optional: true);
        AssetName<Ware> none = new("none", "shop.yaml", optional: true);

        var broken = Assert.Throws<ContentException>(() =>
            Assets.Load(static () => { }, [a, wrong, spare, none], GetType().Assembly)
        );
        Assert.Equal(
            [
                "config/shop.yaml:2: 'c' is a EventAsset, but the game asks for a Ware.",
                "config/shop.yaml:3: 'spars' may be a slip for 'spare'.",
            ],
            broken.Problems.Select(problem => problem.ToString())
        );

        StartNewRun();
        StartEngine(ContentFolder);
        Assets.Load(static () => { }, [a, none], GetType().Assembly);
        Assert.Same(Assets.Find<Ware>("a"), a.Find());
        Assert.Null(none.Find());
        // Optional only excuses the load and Find; Get still demands the asset.
        Assert.Throws<ContentException>(none.Get);
    }

    [Fact]
    public void Text_files_are_found_only_inside_the_content_folder()
    {
        WriteContent("notes.txt", "inside");
        // Written beside the content folder, so the file does exist and a null result means it was
        // refused, not that it was absent.
        WriteContent("../outside.txt", "outside");
        Assert.Equal("inside", Assets.FindText("notes.txt"));
        Assert.Null(Assets.FindText("../outside.txt"));
        // Skipping ends the test here, so the checks that need no links come first and still run
        // on Windows.
        Assert.SkipWhen(
            OperatingSystem.IsWindows(),
            "Symbolic links on Windows need a right that a test run cannot count on."
        );

        WriteContent("text/own.txt", "own");
        // A link's target is relative to the folder the link is in, so two steps up from text lead
        // out to outside.txt.
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "text", "linked.txt"), "../../outside.txt");
        File.CreateSymbolicLink(Path.Combine(ContentFolder, "text", "same.txt"), "own.txt");
        Assert.Null(Assets.FindText("text/linked.txt"));
        Assert.Equal("own", Assets.FindText("text/same.txt"));
        Assert.Contains(
            Logged,
            entry => entry.Message.Contains("text/linked.txt: This leads out", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Values are single bits, so that a YAML list can be combined: [Left, right] gives 1 | 2 = 3.
    /// A new side needs the next free bit.
    /// </summary>
    [Flags]
    public enum Sides
    {
        Left = 1,
        Right = 2,
    }

    public interface IPrize;

    /// <summary>
    /// Being a record, it compares by its fields, which the equality checks on prizes need. The
    /// order of the fields matters too: amount must stay first for !Coins [5] to fill it.
    /// </summary>
    public sealed record Coins : IPrize
    {
        public int amount;
        public int weight = 1;
    }

    public sealed class Twin : IPrize;

    /// <summary>
    /// Holds a second Twin, so that the plain tag !Twin is ambiguous while !Other.Twin picks this
    /// one.
    /// </summary>
    public static class Other
    {
        public sealed class Twin : IPrize;
    }

    /// <summary>
    /// A mapping such as {x: 1, y: 2} read into a list of these keeps its order, one pair for each
    /// key.
    /// </summary>
    public sealed record Pair(string Key, int Value);

    /// <summary>
    /// A struct in a list is copied when taken out, so a relay set on such a copy is lost unless
    /// the element is written back.
    /// </summary>
    public struct Piece
    {
        public EventRelay? relay;
    }

    public sealed class Level
    {
        public int exp;
        public int total;
        public IPrize[] prizes = [];
    }

    /// <summary>
    /// Field names are the YAML keys, matched without regard to case, so renaming one breaks the
    /// texts above. It is an IPrize itself so that a prize list can mix inline Coins with
    /// references to assets. ContentBudgetTests loads it too.
    /// </summary>
    public sealed class Ware : ConfigAsset, IPrize
    {
        /// <summary>
        /// Not 0, so that a field left out can be told from one that was cleared.
        /// </summary>
        public int count = 7;

        [AtLeast(0)]
        public int fee;

        /// <summary>
        /// The lowest value allowed is also the default, so a Ware that leaves cap out passes the
        /// check.
        /// </summary>
        [AtLeast(1)]
        public float cap = 1;
        public string title = "";
        public Sides sides;
        public Vector2 at;
        public Color[] tints = [];
        public BigInteger huge;
        public decimal price;
        public DateTime since;
        public int? limit;
        public Dictionary<int, Ware?> byRank = [];
        public List<Pair> pairs = [];
        /// <summary>
        /// Differs from the default weight of Coins on purpose: it shows whether loading fills this
        /// object or replaces it.
        /// </summary>
        public Coins main = new() { weight = 9 };
        public List<IPrize> prizes = [];
        public List<int> numbers = [];
        public List<Level> levels = [];
        public List<Piece> parts = [];
        public Ware? other;
        public SceneObject? model;
        public Sprite? icon;
        public SoundClip? sound;

        /// <summary>
        /// Lets YAML set a private field, under the key Hidden without the underscore.
        /// </summary>
        [Authored]
        int _hidden = 1;

        public int Hidden => _hidden;
        /// <summary>
        /// Entries are added in the order the hooks run, and the other asset's count is read from
        /// here during OnEnabled.
        /// </summary>
        public List<string> Hooks { get; } = [];

        /// <summary>
        /// Logs the model's name to prove that references are in place by now; without a model the
        /// entry ends after the space.
        /// </summary>
        protected override void OnLoaded() => Hooks.Add($"load {model?.Name}");

        protected override void OnEnabled() => Hooks.Add($"enable, other has {other?.Hooks.Count}");

        protected override void OnDisabled() => Hooks.Add("disable");
    }
}
