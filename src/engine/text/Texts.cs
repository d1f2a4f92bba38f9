using System.Globalization;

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

    /// <summary>
    /// Names the keys that the code fills with values, and how many each gets, before the texts are read; the load then
    /// reports a text of any language that cannot take its values at its line. A key is declared once.
    /// </summary>
    public static void Declare(IEnumerable<FilledText> keys)
    {
        var fills = new Dictionary<string, int>(Current.Fills);
        foreach (var key in keys)
        {
            if (!fills.TryAdd(key.Key, key.Values) && fills[key.Key] != key.Values)
                throw new ArgumentException(
                    $"The text '{key.Key}' is declared to take both {fills[key.Key]} and {key.Values} values.",
                    nameof(keys)
                );
        }

        Current.Fills = fills;
        // Texts read before this are read again, so that they are checked as well.
        if (Current.Entries != null)
            Current.Entries = Read(Language);
    }

    /// <summary>The keys that <see cref="Get"/> was asked for and did not have.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Current.Missing;

    internal static IEnumerable<string> UnusedKeys => Entries.Keys.Except(Current.Used);

    static Dictionary<string, string> Entries => Current.Entries ??= Read(Language);

    /// <summary>
    /// The file that a missing key belongs in, such as "content/text/en/battle.yaml": the one that holds most keys of its
    /// folder ("Heroes/"). Null for a key of a folder that no file has.
    /// </summary>
    internal static string? FileFor(string key)
    {
        _ = Entries;
        string folder = key[..(key.LastIndexOf('/') + 1)];
        if (folder.Length == 0)
            return null;

        return Current
            .Files.Where(entry => entry.Key.StartsWith(folder, StringComparison.Ordinal))
            .GroupBy(entry => entry.Value, StringComparer.Ordinal)
            .OrderByDescending(file => file.Count())
            .ThenBy(file => file.Key, StringComparer.Ordinal)
            .Select(file => $"content/{file.Key}")
            .FirstOrDefault();
    }

    internal static string MissingReason(string key) =>
        FileFor(key) is { } file
            ? $"There is no text '{key}'; add it to {file}."
            : $"There is no text '{key}' in content/text/{DefaultLanguage}.";

    /// <summary>The text of a key; empty when there is none, which the content check then reports.</summary>
    public static string Get(string? key)
    {
        if (Find(key) is { } text)
            return text;

        if (!string.IsNullOrEmpty(key))
            Current.Missing.Add(key);
        return "";
    }

    /// <summary>The text of a key with its values in the places that it marks, <c>{0}</c> for the first.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => Fill(Get(key), key, values);

    /// <summary>
    /// Puts the values into a text that came from a key, named for the log. The load has checked the texts of declared
    /// keys already; this still shows a text that cannot be filled as it stands, and the log names it once a run, for
    /// what the load could not see: a key that is not declared, or a template that a screen takes from its label.
    /// </summary>
    public static string Fill(string text, string key, params ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            if (Current.Unfilled.Add(key))
                Log.Error(
                    $"The text '{key}' cannot take its {values.Length} value(s), as it marks a place for another or "
                        + $"leaves a brace open: \"{text}\". {FilledTexts.Advice(values.Length)}"
                );
            return text;
        }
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
        var fills = catalogue.Fills;
        var reading = Task.Run(() =>
        {
            var found = new ContentProblems();
            var files = new Dictionary<string, string>();
            return (Entries: Read(language, fills, files, found), Files: files, Problems: found.Sorted());
        });
        return problems =>
        {
            var (entries, files, found) = reading.GetAwaiter().GetResult();
            problems.AddRead(found);
            if (catalogue.Entries != null)
                return;

            catalogue.Entries = entries;
            catalogue.Files = files;
        };
    }

    static Dictionary<string, string> Read(string language)
    {
        var problems = new ContentProblems();
        Current.Files = [];
        var entries = Read(language, Current.Fills, Current.Files, problems);
        problems.ThrowIfAny();
        return entries;
    }

    /// <summary>The texts of a language, over those of English, and the file that gives each key.</summary>
    static Dictionary<string, string> Read(
        string language,
        IReadOnlyDictionary<string, int> fills,
        Dictionary<string, string> files,
        ContentProblems problems
    )
    {
        var entries = language == DefaultLanguage ? [] : Read(DefaultLanguage, fills, files, problems);
        var places = new Dictionary<string, SourcePlace>();
        var read = new List<(SourcePlace, string, string)>();
        foreach (var (key, value) in YamlFiles.EntriesIn($"text/{language}", problems))
        {
            if (value is not ScalarNode text)
                problems.Add(key.Place, $"'{key.Text}' must be a text; quote one that starts with a bracket.");
            else if (!places.TryAdd(key.Text, key.Place))
                problems.Add(key.Place, $"The key '{key.Text}' is already given at {places[key.Text]}.");
            else
            {
                (entries[key.Text], files[key.Text]) = (text.Text, key.Place.File);
                read.Add((key.Place, key.Text, text.Text));
            }
        }

        Lettering.Check(read, problems);
        FilledTexts.Check(read, fills, problems);
        return entries;
    }

    sealed class Catalogue : EngineService
    {
        public string Language { get; set; } = DefaultLanguage;
        public Dictionary<string, string>? Entries { get; set; }

        /// <summary>The file of each key, named from the content folder.</summary>
        public Dictionary<string, string> Files { get; set; } = [];

        /// <summary>How many values the code gives each declared key.</summary>
        public IReadOnlyDictionary<string, int> Fills { get; set; } = new Dictionary<string, int>();
        public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);
        public HashSet<string> Used { get; } = [];
        public HashSet<string> Unfilled { get; } = [];
        public Signal Localised { get; } = new();
    }
}
