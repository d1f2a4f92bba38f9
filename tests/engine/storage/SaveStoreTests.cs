/*
 * Checks that what SaveStore and Preferences save comes back after a restart with its values and
 * types, and that a file which breaks the rules is refused as a whole. Tests save, restart with
 * StartEngine so that the store reads from the disk, then load. Those on damage flush two versions
 * first, so that a sound backup exists, and then overwrite the file by hand. The small types at
 * the end supply the cases, and their SavedAs names appear as $type in the handwritten JSON.
 */
using System.Globalization;

namespace Wallwright.Tests;

public sealed class SaveStoreTests : EngineTest
{
    interface IExtra;

    string StorePath => Path.Combine(DataFolder, "save.json");

    [Fact]
    public void A_whole_graph_comes_back_after_a_restart_in_another_culture()
    {
        var usual = CultureInfo.CurrentCulture;
        // A culture that writes 0.1 as 0,1 and -2 as ~2. The save is made under it and loaded
        // under the usual one, so numbers formatted by the current culture would not come back.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NegativeSign) = (",", "~");
        Document saved = new()
        {
            name = "Lửa \"1\"",
            claimed = new DateTime(2026, 3, 10, 1, 2, 3).AddTicks(7),
            earned = -BigInteger.Pow(10, 40),
            revenue = 0.10m,
            total = ulong.MaxValue,
            rates = [0.1f, float.NaN, float.NegativeInfinity, 3e30f, -2],
            quotas = new() { ["2026-03-10"] = 144, ["$type"] = 1 },
            levels = new() { [-3] = DayOfWeek.Friday },
            seen = ["a"],
            extras = [new Gem { level = 3 }, null, Assets.Add("relics/crown", new Relic())],
            Place = new(1.5f, -2),
            cache = 9,
        };
        try
        {
            CultureInfo.CurrentCulture = comma;
            SaveStore.Default.Save("player", saved);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        StartEngine();
        // The restart needs the asset registered again. The loaded list must hold this new relic,
        // so the save has to refer to the asset by its name.
        var crown = Assets.Add("relics/crown", new Relic());
        var loaded = Assert.IsType<Document>(SaveStore.Default.Load("player"));

        Assert.Equal(
            (saved.name, saved.claimed, DateTime.MinValue, saved.earned, saved.revenue, saved.total, saved.Place, 0),
            (
                loaded.name,
                loaded.claimed,
                loaded.never,
                loaded.earned,
                loaded.revenue,
                loaded.total,
                loaded.Place,
                loaded.cache
            )
        );
        Assert.Equal(saved.rates, loaded.rates);
        Assert.Equal(saved.quotas, loaded.quotas);
        Assert.Equal(saved.levels, loaded.levels);
        Assert.Equal(saved.seen, loaded.seen);
        Assert.Equal([new Gem { level = 3 }, null, crown], loaded.extras);
    }

    [Fact]
    public void Plain_values_keep_their_types()
    {
        // Five of these would all be the digit 1 in plain JSON, so each value has to be saved
        // together with its type.
        object[] values =
        [
            1,
            1L,
            1f,
            1.0,
            1m,
            "1",
            true,
            DateTime.MinValue,
            new List<int[]> { new[] { 1 } },
            new Dictionary<string, long>(),
        ];
        for (int i = 0; i < values.Length; i++)
            SaveStore.Default.Save($"{i}", values[i]);

        StartEngine();

        Assert.Equal(values, values.Select((_, i) => SaveStore.Default.Load($"{i}")));
        Assert.Equal(5, SaveStore.Default.Load("absent", 5));
    }

    /// <summary>
    /// The count beside the bad value is sound, yet 1 from the backup must load and not 2: one bad
    /// entry condemns the whole file, even though the test never asks for the player.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"test-document","total":-1}""")]
    [InlineData("""{"$type":"test-document","claimed":"soon"}""")]
    [InlineData("""{"$type":"test-document","revenue":null}""")]
    [InlineData("""{"$type":"test-document","extras":[{"level":1}]}""")]
    [InlineData("""{"$type":"test-document","extras":[{"$type":"test-document"}]}""")]
    [InlineData("""{"$type":"System.Diagnostics.Process"}""")]
    [InlineData("""{"$type":"Unmarked"}""")]
    public void A_garbled_value_or_an_unknown_type_makes_the_file_unreadable(string value)
    {
        SaveStore.Default.Save("count", 1);
        SaveFile.Flush();
        SaveStore.Default.Save("count", 2);
        SaveFile.Flush();
        File.WriteAllText(StorePath, $$"""{"count":2,"player":{{value}}}""");

        StartEngine();

        Assert.Equal(1, SaveStore.Default.Load("count", 0));
        Assert.NotNull(SaveStore.Default.ReadError);
        Assert.Contains(value, File.ReadAllText(StorePath + ".unreadable-1"));
    }

    /// <summary>
    /// In the last case the second player has the right type, so a reader that let the later of two
    /// equal names win would accept the file. The backup holds the player alone, which is enough to
    /// meet the expectation.
    /// </summary>
    [Theory]
    [InlineData("""{}""")]
    [InlineData("""{"count":2}""")]
    [InlineData("""{"count":2,"player":7}""")]
    [InlineData("""{"count":2,"player":null}""")]
    [InlineData("""{"count":2,"player":{"$type":"test-gem"},"player":{"$type":"test-document"}}""")]
    public void A_file_that_lacks_what_every_real_one_holds_is_set_aside_like_a_garbled_one(string text)
    {
        SaveStore.Default.Save("player", new Document());
        SaveFile.Flush();
        SaveStore.Default.Save("count", 1);
        SaveFile.Flush();
        File.WriteAllText(StorePath, text);

        StartEngine();
        // Asking how the read went reads nothing, so the owner can still say what the file must hold.
        Assert.Throws<InvalidOperationException>(() => SaveStore.Default.LoadedBackup);
        // Has to come before the first read, which applies it to the file and the backup; once the
        // store has been read, Expect throws.
        SaveStore.Default.Expect("player", typeof(Document), required: true);
        SaveStore.Default.Read();

        Assert.True(SaveStore.Default.LoadedBackup);
        Assert.IsType<Document>(SaveStore.Default.Load("player"));
        Assert.Equal(text, File.ReadAllText(StorePath + ".unreadable-1"));
        Assert.Throws<InvalidOperationException>(() => SaveStore.Default.Expect("count", typeof(int), true));
    }

    /// <summary>
    /// An empty store counts as damaged if it is expected to hold something, so deleting the last
    /// value must not leave a file that the next start reports as an error.
    /// </summary>
    [Fact]
    public void A_store_whose_last_value_goes_leaves_no_file_that_would_read_as_damaged()
    {
        Preferences.SetInt("only", 1);
        Preferences.Flush();
        Preferences.Delete("only");
        Preferences.Flush();

        StartEngine();

        Assert.False(Preferences.Has("only"));
        Assert.Null(SaveStore.Named("preferences.json").ReadError);
    }

    [Fact]
    public void What_could_not_be_read_back_is_refused_before_it_reaches_the_file()
    {
        Document loop = new();
        // The document holds a gem whose owner is the document, so writing it out would never end.
        // Both refusals come from Save itself, and the 1 stored before stays.
        loop.extras.Add(loop.inner = new Gem { owner = loop });
        SaveStore.Default.Save("player", 1);

        Assert.Throws<NotSupportedException>(() => SaveStore.Default.Save("player", new Unmarked()));
        Assert.Throws<InvalidOperationException>(() => SaveStore.Default.Save("player", loop));

        StartEngine();
        Assert.Equal(1, SaveStore.Default.Load("player"));
    }

    [Fact]
    public void An_asset_that_is_gone_does_not_cost_the_rest_of_the_save()
    {
        SaveStore.Default.Save("player", new Document { total = 4, extras = [Assets.Add("relics/old", new Relic())] });

        StartEngine();

        // The relic is not registered after this restart, so its place in the list becomes null. A
        // total of 4 shows that the file loaded, since the fallback document has 0.
        var loaded = SaveStore.Default.Load("player", new Document());
        Assert.Equal(4ul, loaded.total);
        Assert.Null(Assert.Single(loaded.extras));
    }

    [Fact]
    public void Preferences_save_themselves_soon_also_while_time_stands_and_at_pause_and_quit()
    {
        string path = Path.Combine(DataFolder, "preferences.json");
        // Game time stands still from here, so the delayed save has to run on a clock that Scale
        // does not stop.
        Clock.Scale = 0;
        Preferences.SetInt("Sound", 1);
        Assert.False(File.Exists(path));
        RunSeconds(1);
        RunUntil(() => File.Exists(path));
        Assert.Contains("Sound", File.ReadAllText(path));

        Preferences.SetString("language", "vi");
        Runtime.SetPaused(true);
        Assert.Contains("language", File.ReadAllText(path));

        Preferences.Delete("Sound");
        StartEngine();
        Assert.False(Preferences.Has("Sound"));
        // The language is stored as text, so asking for it as a number gives the fallback of 3.
        Assert.Equal(("vi", 3), (Preferences.GetString("language"), Preferences.GetInt("language", 3)));
    }

    [SavedAs("test-document")]
    sealed class Document
    {
        public string? name;
        public DateTime claimed;
        public DateTime never = DateTime.MinValue;
        public BigInteger earned;
        public decimal revenue;
        public ulong total;
        public float[] rates = [];
        public Dictionary<string, int> quotas = [];
        public Dictionary<int, DayOfWeek> levels = [];
        public HashSet<string> seen = [];
        public List<IExtra?> extras = [];
        public IExtra? inner;

        [Transient]
        public int cache;

        public Vector2 Place { get; set; }
    }

    /// <summary>
    /// A record, so that the loaded gem equals a new one with the same level.
    /// </summary>
    [SavedAs("test-gem")]
    sealed record Gem : IExtra
    {
        public int level;
        public Document? owner;
    }

    sealed class Relic : ConfigAsset, IExtra;

    sealed class Unmarked;
}
