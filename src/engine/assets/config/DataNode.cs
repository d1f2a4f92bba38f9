using System.Globalization;

namespace Wallwright.Engine;

/// <summary>A value of a YAML file. Nodes never change once read, so runs and aliases share them.</summary>
abstract record DataNode(SourcePlace Place)
{
    /// <summary>The tag without its "!".</summary>
    public string? Tag { get; init; }
}

sealed record ScalarNode(SourcePlace Place, string Text, bool IsQuoted = false) : DataNode(Place)
{
    public bool IsNull => this is { IsQuoted: false, Tag: null, Text: "" or "~" or "null" };

    /// <summary>True for the result of a rule, which a whole-number field rounds instead of refusing.</summary>
    public bool IsComputed { get; init; }

    public static ScalarNode Number(SourcePlace place, double value) =>
        new(place, value.ToString("0.############", CultureInfo.InvariantCulture)) { IsComputed = true };
}

sealed record ListNode(SourcePlace Place, List<DataNode> Items) : DataNode(Place);

readonly record struct MapEntry(ScalarNode Key, DataNode Value);

sealed record MapNode(SourcePlace Place, List<MapEntry> Entries) : DataNode(Place)
{
    public DataNode? this[string key]
    {
        get
        {
            foreach (var entry in Entries)
            {
                if (entry.Key.Text == key)
                    return entry.Value;
            }

            return null;
        }
    }

    /// <summary>
    /// The number, such as "1,6", where a flow mapping such as <c>{power: 1,6}</c> was read as power 1 and a key 6
    /// without a value; null for an entry that is no such key.
    /// </summary>
    public string? CommaNumberAt(int index)
    {
        if (index == 0 || Entries[index] is not { Key.Text: var digits, Value: ScalarNode { IsNull: true, Text: "" } })
            return null;
        if (digits.Length == 0 || !digits.All(char.IsAsciiDigit))
            return null;

        return Entries[index - 1].Value is ScalarNode { IsQuoted: false, Text: var whole } && IsNumber(whole)
            ? $"{whole},{digits}"
            : null;
    }

    public static string CommaNumberReason(string written) =>
        $"'{written}' reads as {written[..written.IndexOf(',')]} and a key '{written[(written.IndexOf(',') + 1)..]}' "
        + $"without a value; a number such as {written.Replace(',', '.')} is written with a point.";

    static bool IsNumber(string text) =>
        double.TryParse(text.Replace("_", ""), NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}
