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
}
