using System.Text;

namespace Wallwright.Engine;

/// <summary>
/// A key whose text the code fills with a fixed number of values. Each is declared once and handed to
/// <see cref="Texts.Declare"/>, so that the load reports a text which marks a place for another value, or leaves a brace
/// open, at its line rather than on the screen that shows it.
/// </summary>
public sealed class FilledText(string key, int values)
{
    public string Key { get; } = key;

    /// <summary>How many values the code gives it.</summary>
    public int Values { get; } = values >= 0 ? values : throw new ArgumentOutOfRangeException(nameof(values));

    /// <summary>The text with the values in the places that it marks.</summary>
    public string Format(params ReadOnlySpan<object?> values) => Texts.Format(Key, values);

    public override string ToString() => Key;
}

/// <summary>Checks the texts of the declared keys against the number of values the code gives each.</summary>
static class FilledTexts
{
    public static void Check(
        IEnumerable<(SourcePlace Place, string Key, string Text)> texts,
        IReadOnlyDictionary<string, int> declared,
        ContentProblems problems
    )
    {
        if (declared.Count == 0)
            return;

        foreach (var (place, key, text) in texts)
        {
            if (declared.TryGetValue(key, out int values) && Fault(text, values) is { } fault)
                problems.Add(
                    place,
                    $"The text '{key}' {fault}, but the game gives it {Given(values)}. {Advice(values)}"
                );
        }
    }

    /// <summary>What is wrong with a text as the code fills it, read as the filling reads it; null when nothing is.</summary>
    static string? Fault(string text, int values)
    {
        int needed;
        try
        {
            needed = CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return $"(\"{text}\") leaves a brace open, or marks a place by other than its number";
        }

        return needed > values ? $"(\"{text}\") marks a place for value {{{needed - 1}}}" : null;
    }

    static string Given(int values) => values == 1 ? "1 value" : $"{values} values";

    /// <summary>How to write a text that takes that many values, for the load's problem and for the log alike.</summary>
    public static string Advice(int values) =>
        values switch
        {
            0 => "It marks no places; write a brace as {{ or }}.",
            1 => "Mark its place {0}, and write a brace as {{ or }}.",
            _ => $"Mark their places {{0}} to {{{values - 1}}}, and write a brace as {{{{ or }}}}.",
        };
}
