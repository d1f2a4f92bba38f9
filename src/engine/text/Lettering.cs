using System.Text;

namespace Wallwright.Engine;

/// <summary>
/// Finds the characters of the texts that the typeface cannot draw, which a player would see as boxes: a name in a script
/// that the fonts do not cover, or an emoji; and the size tags that give no size a label can use.
/// </summary>
static class Lettering
{
    /// <summary>Reports each text that holds such a character at its key's line, with the characters.</summary>
    public static void Check(IEnumerable<(SourcePlace Place, string Key, string Text)> texts, ContentProblems problems)
    {
        Typeface[] weights;
        try
        {
            weights = Array.ConvertAll(Enum.GetValues<FontWeight>(), Typeface.Of);
        }
        catch (ContentException missing)
        {
            problems.AddRange(missing.Problems);
            return;
        }

        var drawn = new Dictionary<int, bool>();
        var lacking = new List<Rune>();
        var seen = new HashSet<Rune>();
        foreach (var (place, key, text) in texts)
        {
            lacking.Clear();
            seen.Clear();
            // Nearly every letter is drawn, and is only looked up: a text of the configuration may be any name or key.
            // What is not drawn is kept in a set, since a text may hold many thousand such letters.
            foreach (var rune in text.EnumerateRunes())
            {
                if (!Draws(weights, rune.Value, drawn) && seen.Add(rune))
                    lacking.Add(rune);
            }

            if (lacking.Count > 0)
                problems.Add(
                    place,
                    $"The text '{key}' holds {Listed(lacking)}, which the typeface in content/fonts cannot draw."
                );
            CheckSizes(place, key, text, problems);
        }

        // A character that a damaged file names and draws nothing for leaves every text that holds it blank: the fault
        // is the file's, and named once there.
        foreach (var weight in weights)
        {
            if (weight.DamageAmong(drawn.Keys) is { } damaged)
                problems.AddRange([damaged]);
        }
    }

    /// <summary>How many of a text's letters that are not drawn its problem names; the rest it counts.</summary>
    const int MostListed = 20;

    static string Listed(List<Rune> lacking)
    {
        string named = string.Join(", ", lacking.Take(MostListed).Select(Describe));
        return lacking.Count > MostListed ? $"{named} and {lacking.Count - MostListed} more" : named;
    }

    static void CheckSizes(SourcePlace place, string key, string text, ContentProblems problems)
    {
        if (!text.Contains("<size=", StringComparison.Ordinal))
            return;

        foreach (string tag in RichText.UnusableSizes(text))
            problems.Add(
                place,
                $"The text '{key}' holds {tag}; a size tag gives a size above 0 and up to {RichText.MostSize}, a step of at most {RichText.MostSize} either way, or a share up to {RichText.MostShare}%."
            );
    }

    static bool Draws(Typeface[] weights, int codePoint, Dictionary<int, bool> drawn)
    {
        // The layout drops carriage returns and draws tabs and line ends as spaces.
        if (codePoint is '\r' or '\n' or '\t')
            return true;
        if (drawn.TryGetValue(codePoint, out bool known))
            return known;

        return drawn[codePoint] = Array.TrueForAll(weights, weight => weight.Has(codePoint));
    }

    public static string Describe(Rune rune) =>
        Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format
            ? $"U+{rune.Value:X4}"
            : $"'{rune}' (U+{rune.Value:X4})";
}
