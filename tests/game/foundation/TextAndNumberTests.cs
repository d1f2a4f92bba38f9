/*
 * Pins how the text and number helpers format, parse, draw and measure, mostly as inputs with
 * exact results. xUnit builds a new instance for each case, so the constructor puts a decimal
 * comma in force before the test body and Dispose restores the earlier culture. A helper that used
 * the current culture would then print 1.5 as 1,5. Random draws are judged by the set of values
 * that come out, not by their order.
 */
using System.Globalization;
using System.Text.Json;

namespace Wallwright.Tests;

/// <summary>All of these run with a decimal comma, which must make no difference.</summary>
public sealed class TextAndNumberTests : FoundationTest
{
    sealed class Line
    {
        public int itemid = -1;
        public float rate = -1;
        public Axis axis = Axis.Horizontal;
        public int[] costs = [];
    }

    /// <summary>
    /// The initializer runs before the constructor body, so this holds the culture from before the
    /// change.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public TextAndNumberTests()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        base.Dispose();
    }

    /// <summary>
    /// One decimal is kept and the rest cut: 999,999 gives 999.9K where rounding would give 1000K,
    /// and 10,099 gives 10K because the decimal kept is zero.
    /// </summary>
    [Theory]
    [InlineData(-50_000, "-50000")]
    [InlineData(9_999, "9999")]
    [InlineData(10_099, "10K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_250_000, "1.2M")]
    [InlineData(1_999_999_999, "1.9B")]
    [InlineData(1_000_000_000_000, "1000000000000")]
    public void Amounts_are_cut_off_not_rounded(long amount, string text) =>
        Assert.Equal(text, StringUtils.convertMoneyAndAddText(amount));

    /// <summary>
    /// K, M and T stand for 3, 6 and 12 zeros, aa for 15 and ab for 18. 12ab exceeds a long, so the
    /// digits travel as a string.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1.5K", "1500")]
    [InlineData("2.35M", "2350000")]
    [InlineData("4.125T", "4125000000000")]
    [InlineData("7aa", "7000000000000000")]
    [InlineData("12ab", "12000000000000000000")]
    public void Compact_texts_of_huge_numbers_go_both_ways(string compact, string digits) =>
        Assert.Equal((digits, compact), (objExtend.clearDot(compact), objExtend.ToKMBTA(digits)));

    [Fact]
    public void Durations_damage_and_settings_read_and_print_alike_everywhere()
    {
        Assert.Equal("1.5H", objExtend.toTimeHour(5400));
        Assert.Equal("01d 03h", GameHelper.ConvertTimeToStringFormat(TimeSpan.FromHours(27)));
        // Damage is rounded, unlike the amounts above: 1600 gives 2K.
        Assert.Equal(
            ["12.5", "2K", "3M", "2M500K"],
            Array.ConvertAll([12.5, 1600, 3e6, 2.5e6], GameUtilities.DamageFormat)
        );
        // Without a type the text is a bonus on top of one, 1 + 0.25; with f it is the plain
        // number.
        Assert.Equal(1.25f, LogicUtils.GetValueByModType("0.25", LogicUtils.GetModType(null)));
        Assert.Equal(0.25f, LogicUtils.GetValueByModType("0.25", LogicUtils.GetModType("f")));
        // Halves go to the even neighbour: 2.5 to 2, but 3.5 to 4.
        Assert.Equal([2, 4, -2], Array.ConvertAll([2.5f, 3.5f, -2.5f], value => GameHelper.Round(value, 0)));
    }

    [Fact]
    public void Comma_separated_text_fills_fields_by_header_or_by_row()
    {
        // Inside quotes, a doubled quote and a backslash quote both give one quote. The empty line
        // makes no row, and the comma at the very end makes no third field.
        Assert.Equal(
            [
                ["a", "b,\"c\"\n", "", "d"],
                ["e", "f"],
            ],
            CSVParser.ParseCSV("a,\"b,\"\"c\\\"\\n\",,d\r\n\ne,f,")
        );

        // The header Item Id finds itemid despite its capitals and space.
        var line = Assert.Single(CSVParser.Deserialize<Line>("Item Id,rate,axis,costs\n2.5,0.25,Vertical,\"1,2\""));
        Assert.Equal((2, 0.25f, Axis.Vertical), (line.itemid, line.rate, line.axis));
        Assert.Equal([1, 2], line.costs);
        Assert.Equal(0.5f, CSVParser.DeserializeIdValue<Line>("id,value\nrate ,0.5").rate);
        Assert.True(WasLogged("Miss itemid"));
    }

    /// <summary>
    /// The window is five wide and centred, 8 to 12 around 10. It shifts at the edges and shrinks
    /// when there are fewer pages.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 1, 5)]
    [InlineData(10, 20, 8, 12)]
    [InlineData(19, 20, 16, 20)]
    [InlineData(3, 2, 1, 2)]
    public void The_page_window_stays_inside_the_pages(int current, int max, int first, int last) =>
        Assert.Equal(Enumerable.Range(first, last - first + 1), MathExtensions.GetNumberRange(current, max, 5));

    [Fact]
    public void Colours_parse_without_a_sign_and_a_ramp_of_single_steps_holds_numbers()
    {
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), GameUtilities.StringToColor("FF000080"));
        Assert.Equal(Color.FromBytes(255, 0, 0), GameUtilities.StringToColor("FF0000"));
        Assert.Equal(Color.Black, GameUtilities.StringToColor("#FF0000"));
        Assert.Equal(
            [Color.Green, Color.Red],
            GameUtilities.GenerateSimilarColors(Color.Red, Color.Green, Color.Blue, 2)
        );
    }

    [Fact]
    public void Draws_choose_only_what_has_weight()
    {
        // If picks follow the weights, index 1 comes up a third of the time, so 200 rounds
        // practically cannot miss it.
        var rounds = Enumerable.Range(0, 200).ToList();
        Assert.Equal(
            [1, 3],
            rounds.Select(_ => GameUtilities.Randomizer.Random([0, 0.1f, 0, 0.2f])).Distinct().Order()
        );
        Assert.Equal([2, 3], rounds.Select(_ => GameUtilities.Randomizer.Random<int>(2.5f, 1)).Distinct().Order());
        Assert.Equal(Axis.Vertical, GameUtilities.Randomizer.Random<Axis>([0, 5]));
        Assert.Equal(-1, GameUtilities.Randomizer.Random([0, 0]));
        Assert.Throws<ArgumentException>(() => GameUtilities.Randomizer.Random<float>(1, 2));
    }

    /// <summary>
    /// For the object the converter must read on to its closing brace, since the serializer throws
    /// when a converter stops midway.
    /// </summary>
    [Theory]
    [InlineData("\"Friday\"", DayOfWeek.Friday)]
    [InlineData("2", DayOfWeek.Tuesday)]
    [InlineData("\"Someday\"", DayOfWeek.Monday)]
    [InlineData("{\"a\": 1}", DayOfWeek.Monday)]
    public void The_safe_reader_falls_back_on_its_default(string json, DayOfWeek day) =>
        Assert.Equal(day, JsonSerializer.Deserialize<DayOfWeek>(json, SafeDays));

    /// <summary>
    /// Monday is not the zero value of DayOfWeek, so a fallback to the enum's own default, Sunday,
    /// would be noticed.
    /// </summary>
    static readonly JsonSerializerOptions SafeDays = new()
    {
        Converters = { new SafeStringEnumConverter<DayOfWeek>(DayOfWeek.Monday) },
    };

    [Fact]
    public void An_arc_bulges_upwards_whichever_end_is_higher()
    {
        Assert.Equal(new(2, 3, 0), Vector2Ultis.SampleParabola(Vector3.Zero, new(4, 0, 0), 3, 0.5f));
        // Halfway, the straight line between the ends is at height 1, so a larger Y means that the
        // arc lies above it.
        Assert.True(MathExtends.paraboldDraw(Vector3.Zero, new(4, 2, 0), 1, 0.5f).Y > 1);
        Assert.True(MathExtends.paraboldDraw(new(0, 2, 0), new(4, 0, 0), 1, 0.5f).Y > 1);
        Assert.Equal(3.96f, Vector2Ultis.ParabolLength(Vector3.Zero, new(4, 0, 0), 0), 0.001f);
    }
}
