/*
 * Checks that numbers, list lengths, unique ids and required links declared by attributes on
 * config fields are enforced when YAML is loaded, and that an audit finds numbers with no declared
 * range. The load tests pass YAML to LoadConfig and read back either the problems in the
 * ContentException or the asset itself. The audit test loads nothing: it inspects the types of
 * this assembly. Both rest on the small asset types nested at the end, so changing a field,
 * default or attribute there changes what the tests expect.
 */
namespace Wallwright.Tests;

public sealed class ContentRangeTests : ContentTest
{
    [Fact]
    public void A_number_or_a_list_outside_what_its_field_declares_is_refused_at_the_line_that_gives_it()
    {
        (string Line, string Reason)[] cases =
        [
            ("a: !Gauge {pace: 0}", "'pace' must be from 0.5 to 10, not 0"),
            ("b: !Gauge {pace: 10.5}", "'pace' must be from 0.5 to 10, not 10.5"),
            ("c: !Gauge {pace: .nan}", "Expected a number, such as 2 or 0.25, not '.nan'."),
            ("d: !Gauge {fee: -1}", "'fee' must be 0 or more, not -1"),
            ("e: !Gauge {offset: [1, -9]}", "'offset' must be from -5 to 5, not -9"),
            ("f: !Gauge {blocks: [1, 2, 12]}", "'blocks' must be from 1 to 7, not 12"),
            ("g: !Gauge {weights: {1: 3, 2: -3}}", "'weights' must be 0 or more, not -3"),
            ("h: !Gauge {kinds: [a]}", "'kinds' needs from 2 to 3 entries, not 1"),
            ("i: !Gauge {kinds: [a, b, c, d]}", "'kinds' needs from 2 to 3 entries, not 4"),
            ("j: !Tally {marks: []}", "'marks' is empty; it needs at least 1"),
            ("k: !Gauge {parts: [{id: 1}, {id: 2}, {id: 1}]}", "'parts' has two entries whose 'id' is 1"),
            ("l: !Gauge {parts: [{kind: Share, amount: 1.5}]}", "'amount' of 'Share' must be from 0 to 1, not 1.5"),
            ("m: !Gauge {parts: [{amount: 0, kind: Many}]}", "'amount' of 'Many' must be 1 or more, not 0"),
            ("n: !Gauge {parts: [{kind: Unranged}]}", "has no range for Unranged"),
            ("o: !Gauge {pace: 1, blocks: !table {rows: 9, first: 1, grow: {add: 1}}}", "not 8"),
            ("p: !Tally {}", "'marks' is empty; it needs at least 1"),
            ("q: !Gauge {parts: [{kind: Many, amount: .nan}]}", "Expected a number, such as 2 or 0.25, not '.nan'."),
            ("r: !Gauge {parts: [{kind: Manny, amount: 0}]}", "'Manny' is not one of: Share, Many, Unranged."),
            (
                "s: !Gauge {fee: 1_000_000_000_000_000_000_000}",
                "a whole number from -9223372036854775808 to 9223372036854775807"
            ),
            ("t: !Dock {}", "Dock needs 'tally', which the game cannot do without; it is left out."),
            (
                "u: !Gauge {parts: !table {rows: 100000, first: {id: 1, kind: Share, amount: 2}, grow: {id: {add: 1}, amount: {add: 1}}}}",
                "'amount' of 'Share' must be from 0 to 1, not 2. This line gives 99999 more like it."
            ),
        ];

        // Joining with line breaks puts the case at index i on line i + 1, so each case must stay
        // on one line.
        var error = Assert.Throws<ContentException>(() => LoadConfig(string.Join('\n', cases.Select(c => c.Line))));

        // Assert.Single also fails if a line gives two problems. Line r thus yields just the
        // unknown kind, with no range complaint about its amount, and line u folds 100000 bad rows
        // (2, 3, 4 and so on) into one problem that counts the other 99999.
        Assert.All(
            cases,
            (expected, i) =>
                Assert.Contains(
                    expected.Reason,
                    Assert.Single(error.Problems, p => p.Place == new SourcePlace("config/test.yaml", i + 1)).Reason
                )
        );
    }

    [Fact]
    public void Numbers_at_the_edges_of_their_ranges_load()
    {
        // Both ends of a range are allowed. The three kinds replace the two default ones; added to
        // them they would make five, over the limit of three.
        LoadConfig(
            """
            a: !Gauge
              pace: 0.5
              offset: [-5, 5]
              blocks: [1, 7]
              kinds: [a, b, c]
              parts: [{id: 1, kind: Share, amount: 1}, {id: 2, kind: Many, amount: 40}]
            """
        );

        var gauge = Assets.Get<Gauge>("a");
        Assert.Equal(
            (0.5f, new Vector2(-5, 5), 3, 40f),
            (gauge.pace, gauge.offset, gauge.kinds.Count, gauge.parts[1].amount)
        );
    }

    [Fact]
    public void A_number_out_of_range_in_a_list_is_named_at_its_own_line()
    {
        var error = Assert.Throws<ContentException>(() =>
            LoadConfig(
                """
                a: !Gauge
                  blocks:
                    - 3
                    - 0
                """
            )
        );

        Assert.Equal(
            "config/test.yaml:4: 'blocks' must be from 1 to 7, not 0.",
            Assert.Single(error.Problems).ToString()
        );
    }

    [Fact]
    public void The_audit_of_ranges_names_each_number_that_content_may_set_without_one_though_no_file_sets_it()
    {
        var undeclared = ContentCheck.NumbersWithoutRange([GetType().Assembly]);

        // Nested types have a plus sign before their name in FullName, and the audit's names
        // follow that form.
        string Name(string member) => $"{typeof(ContentRangeTests).FullName}+{member}";
        Assert.All(
            ["Meter.plain", "Meter.spot", "Reading.count", "Probe.depth", "Dial.turn", "Part.id"],
            member => Assert.Contains(Name(member), undeclared)
        );
        // These are left out for different reasons: a range of its own, a range taken from another
        // field, a type no asset reaches, and a text field.
        Assert.All(
            ["Meter.share", "Gauge.pace", "Part.amount", "Loose.never", "Probe.label"],
            member => Assert.DoesNotContain(Name(member), undeclared)
        );
        // A vector is reported as the field that holds it, Meter.spot, and not by its components.
        Assert.DoesNotContain(undeclared, member => member.Contains("Vector2", StringComparison.Ordinal));
    }

    public enum Measure
    {
        [Within(0, 1)]
        Share,

        [AtLeast(1)]
        Many,
        /// <summary>
        /// Bears no range, so a part of this kind is refused even when its amount is not given, as
        /// line n shows.
        /// </summary>
        Unranged,
    }

    public sealed class Part
    {
        public int id;
        public Measure kind;

        /// <summary>
        /// The range comes from the attribute on the chosen kind: 1.5 is refused for Share but fits
        /// Many. Line m gives the amount before the kind, so the order of keys must not matter.
        /// </summary>
        [RangeBy(nameof(kind))]
        public float amount;
    }

    /// <summary>
    /// The defaults satisfy the attributes, so a line that sets one field gives no problem about
    /// the others.
    /// </summary>
    public sealed class Gauge : ConfigAsset
    {
        [Within(0.5, 10)]
        public float pace = 1;

        [AtLeast(0)]
        public long fee;

        /// <summary>
        /// The range holds for each component: [1, -9] is refused for its -9.
        /// </summary>
        [Within(-5, 5)]
        public Vector2 offset;

        [Within(1, 7)]
        public List<int> blocks = [];

        /// <summary>
        /// The values are held to the range: {1: 3, 2: -3} is refused for the -3.
        /// </summary>
        [AtLeast(0)]
        public Dictionary<int, int> weights = [];

        [Count(2, 3)]
        public List<string> kinds = ["a", "b"];

        [Unique(nameof(Part.id))]
        public List<Part> parts = [];
    }

    public sealed class Tally : ConfigAsset
    {
        /// <summary>
        /// The empty default breaks this rule on purpose, so leaving the field out is refused just
        /// like an empty list.
        /// </summary>
        [Count(1)]
        public List<int> marks = [];
    }

    public sealed class Dock : ConfigAsset
    {
        [Required]
        public Tally? tally;
    }

    /// <summary>Numbers that no file sets, reached through a list, a dictionary and a tagged interface.</summary>
    public sealed class Meter : ConfigAsset
    {
        [Within(0, 1)]
        public float share;
        public int plain;
        public Vector2 spot;
        public List<Reading> readings = [];
        public Dictionary<string, Dial> dials = [];
        /// <summary>
        /// The audit gets from this interface to Probe, which implements it, and so names
        /// Probe.depth.
        /// </summary>
        public IReading? tagged;
    }

    public sealed class Reading
    {
        public long count;
    }

    public interface IReading;

    public sealed class Probe : IReading
    {
        public double depth;
        public string label = "";
    }

    public sealed class Dial
    {
        public float turn;
    }

    /// <summary>No asset holds one, so the content can never set its number.</summary>
    public sealed class Loose
    {
        public int never;
    }
}
