namespace Wallwright.Engine;

/// <summary>Translations, read on first use from the <c>key: text</c> files of <c>content/text/LANGUAGE</c>.</summary>
public static class Texts
{
    public const string DefaultLanguage = "en";

    static Catalogue Current => Runtime.Service<Catalogue>();

    /// <summary>Raised after the language has changed, so that labels translate themselves again.</summary>
    public static Signal Localised => Current.Localised;

    /// <summary>The name of a folder in <c>content/text</c>. What it does not translate is taken from English.</summary>
    public static string Language
    {
        get => Current.Language;
        set
        {
            Current.Entries = Read(value);
            Current.Language = value;
            Localised.Raise();
        }
    }

    /// <summary>The keys that <see cref="Get"/> was asked for and did not have.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Current.Missing;

    internal static IEnumerable<string> UnusedKeys => Entries.Keys.Except(Current.Used);

    static Dictionary<string, string> Entries => Current.Entries ??= Read(Language);

    /// <summary>The text of a key; empty when there is none, which the content check then reports.</summary>
    public static string Get(string? key)
    {
        if (Find(key) is { } text)
            return text;

        if (!string.IsNullOrEmpty(key))
            Current.Missing.Add(key);
        return "";
    }

    /// <summary>The text of a key that may rightly have none, or null.</summary>
    public static string? Find(string? key)
    {
        if (key == null || !Entries.TryGetValue(key, out string? text))
            return null;

        Current.Used.Add(key);
        return text;
    }

    /// <summary>Gives a key its text for this run, until the language changes; for tests.</summary>
    public static void Define(string key, string text) => Entries[key] = text;

    /// <summary>
    /// Starts reading this run's texts on another thread, unless it has them already, for a load that has other work
    /// meanwhile. The load then calls what this returns, on its own thread and before anything asks for a text.
    /// </summary>
    internal static Action<ContentProblems> LoadAside()
    {
        var catalogue = Current;
        if (catalogue.Entries != null)
            return static _ => { };

        // The reading touches only the files and the parsed-file cache, never this run's catalogue.
        string language = catalogue.Language;
        var reading = Task.Run(() =>
        {
            var found = new ContentProblems();
            return (Entries: Read(language, found), Problems: found.Sorted());
        });
        return problems =>
        {
            var (entries, found) = reading.GetAwaiter().GetResult();
            problems.AddRead(found);
            catalogue.Entries ??= entries;
        };
    }

    static Dictionary<string, string> Read(string language)
    {
        var problems = new ContentProblems();
        var entries = Read(language, problems);
        problems.ThrowIfAny();
        return entries;
    }

    static Dictionary<string, string> Read(string language, ContentProblems problems)
    {
        var entries = language == DefaultLanguage ? [] : Read(DefaultLanguage, problems);
        var places = new Dictionary<string, SourcePlace>();
        foreach (var (key, value) in YamlFiles.EntriesIn($"text/{language}", problems))
        {
            if (value is not ScalarNode text)
                problems.Add(key.Place, $"'{key.Text}' must be a text; quote one that starts with a bracket.");
            else if (!places.TryAdd(key.Text, key.Place))
                problems.Add(key.Place, $"The key '{key.Text}' is already given at {places[key.Text]}.");
            else
                entries[key.Text] = text.Text;
        }

        return entries;
    }

    sealed class Catalogue : EngineService
    {
        public string Language { get; set; } = DefaultLanguage;
        public Dictionary<string, string>? Entries { get; set; }
        public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);
        public HashSet<string> Used { get; } = [];
        public Signal Localised { get; } = new();
    }
}
