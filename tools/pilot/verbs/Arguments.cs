/*
 * Sorts the words after a verb into plain words, found by position, and options, found by name.
 * The constructor fills both stores once and refuses unknown options. The readers only look up and
 * convert, so a missing word or a malformed number shows when a verb asks for it, as a
 * UsageException.
 */
using System.Globalization;

namespace Wallwright.Piloting;

/// <summary>What follows the verb: plain words, and options written as <c>--name value</c>.</summary>
sealed class Arguments
{
    readonly List<string> plain = [];
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] words, string usage)
    {
        for (int i = 0; i < words.Length; i++)
        {
            // An option is known if the usage text holds it with a space after it, so a new one
            // must be written there too. The next word becomes its value whatever it looks like,
            // and a repeated option keeps the last: "3 --seed 7" gives the plain word 3 and seed =
            // 7.
            if (!words[i].StartsWith("--", StringComparison.Ordinal))
                plain.Add(words[i]);
            else if (!usage.Contains(words[i] + " "))
                throw new UsageException($"There is no option {words[i]}.");
            else if (i + 1 == words.Length)
                throw new UsageException($"{words[i]} needs a value.");
            else
                options[words[i][2..]] = words[++i];
        }
    }

    /// <summary>
    /// The start that <c>--seed</c>, <c>--data</c>, <c>--content</c>, <c>--tutorial</c> and <c>--advanced</c> ask for.
    /// </summary>
    public PilotOptions PilotOptions =>
        new()
        {
            Seed = Number("seed", 1),
            DataFolder = Text("data"),
            ContentFolder = ContentFolder(),
            Tutorial = Text("tutorial") == "on",
            Advanced = Text("advanced") == "on",
        };

    /// <summary>A folder laid out as <c>content/</c> is, which the game would otherwise find broken.</summary>
    string? ContentFolder() =>
        Text("content") is { } folder && !Directory.Exists(Path.Combine(folder, "config"))
            ? throw new UsageException($"{folder} is no content folder: it has no config folder.")
            : Text("content");

    public string Word(int index, string meaning) =>
        plain.ElementAtOrDefault(index) ?? throw new UsageException($"{meaning} is missing.");

    public string? OptionalWord(int index) => plain.ElementAtOrDefault(index);

    public string? Text(string option) => options.GetValueOrDefault(option);

    public int Number(string option, int fallback)
    {
        if (Text(option) is not { } text)
            return fallback;

        // A number too large for an int is refused like any other text; limits such as "at least
        // one" are left to the caller.
        return int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new UsageException($"--{option} takes a whole number, not '{text}'.");
    }
}
