using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Engine;

/// <summary>A pattern with <c>$each</c>: stamped once for every combination of its choices, the last varying fastest.</summary>
sealed partial class Family(DataNode pattern, List<List<MapEntry>> combinations, ContentProblems problems)
{
    const string EachKey = "$each";
    const string ValueKey = "$value";

    [GeneratedRegex(@"\$\((\w+)(?::(0+))?\)")]
    static partial Regex Placeholder { get; }

    [GeneratedRegex(@"^(-?\d{1,9})\.\.(-?\d{1,9})$")]
    static partial Regex NumberRange { get; }

    public static bool HasPlaceholder(string text) => text.Contains("$(", StringComparison.Ordinal);

    /// <summary>The family that the node describes, or null for an ordinary node.</summary>
    public static Family? Of(DataNode node, ContentProblems problems)
    {
        if (node is not MapNode map || map[EachKey] is not { } each)
            return null;

        var rest = map with { Entries = map.Entries.FindAll(entry => entry.Key.Text is not (EachKey or ValueKey)) };
        if (map[ValueKey] != null && rest.Entries.Count > 0)
            problems.Add(map.Place, "A pattern with $value cannot have other fields.");
        return new(map[ValueKey] ?? rest, Combine(each, problems), problems);
    }

    public List<DataNode> Stamp() => combinations.ConvertAll(values => Fill(pattern, values));

    public List<MapEntry> Stamp(ScalarNode key) =>
        combinations.ConvertAll(values => new MapEntry(FillText(key, values), Fill(pattern, values)));

    static List<List<MapEntry>> Combine(DataNode each, ContentProblems problems)
    {
        if (each is not MapNode axes)
        {
            problems.Add(each.Place, "$each needs names with their choices, such as {kind: [ruby, emerald]}.");
            return [];
        }

        var axisChoices = axes.Entries.ConvertAll(axis =>
            Choices(axis.Value, problems).ConvertAll(c => c is MapNode row ? row.Entries : [new(axis.Key, c)])
        );

        // Counted before anything is stamped: a few long ranges multiply into more than memory holds.
        double count = axisChoices.Aggregate(1.0, (total, choices) => total * choices.Count);
        if (count > TableRule.MostRows)
        {
            problems.Add(
                each.Place,
                $"$each can stamp from 1 to {TableRule.MostRows} copies, and these choices make {count:0}."
            );
            return [];
        }

        List<List<MapEntry>> combinations =
        [
            [],
        ];
        foreach (var choices in axisChoices)
            combinations = [.. combinations.SelectMany(chosen => choices.Select(c => chosen.Concat(c).ToList()))];

        return combinations;
    }

    static List<DataNode> Choices(DataNode node, ContentProblems problems)
    {
        if (node is ListNode list)
            return list.Items;
        if (node is MapNode { Tag: TableRule.Tag } table)
            return TableRule.WriteOut(table, problems).Items;

        if (node is ScalarNode scalar && NumberRange.Match(scalar.Text) is { Success: true } range)
        {
            int first = int.Parse(range.Groups[1].Value, CultureInfo.InvariantCulture);
            int last = int.Parse(range.Groups[2].Value, CultureInfo.InvariantCulture);
            long length = (long)last - first + 1;
            if (length > TableRule.MostRows)
            {
                problems.Add(
                    node.Place,
                    $"$each can stamp from 1 to {TableRule.MostRows} copies, and {scalar.Text} makes {length}."
                );
                return [];
            }

            if (first <= last)
                return [.. Enumerable.Range(first, last - first + 1).Select(n => ScalarNode.Number(node.Place, n))];
        }

        problems.Add(node.Place, "The choices must be a list, a !table or a rising range such as 1..12.");
        return [];
    }

    static DataNode? ValueOf(Match placeholder, List<MapEntry> values) =>
        values.Find(entry => entry.Key.Text == placeholder.Groups[1].Value).Value;

    DataNode Fill(DataNode node, List<MapEntry> values) =>
        node switch
        {
            ListNode list => list with { Items = list.Items.ConvertAll(item => Fill(item, values)) },
            MapNode map => map with
            {
                Entries = map.Entries.ConvertAll(e => new MapEntry(FillText(e.Key, values), Fill(e.Value, values))),
            },
            ScalarNode scalar when HasPlaceholder(scalar.Text) => FillScalar(scalar, values),
            _ => node,
        };

    // A placeholder that stands alone takes its value whole, which may be a list or a record.
    DataNode FillScalar(ScalarNode scalar, List<MapEntry> values)
    {
        var match = Placeholder.Match(scalar.Text);
        bool standsAlone = match.Length == scalar.Text.Length && !match.Groups[2].Success;
        return standsAlone && ValueOf(match, values) is { } value
            ? value with
            {
                Tag = scalar.Tag ?? value.Tag,
            }
            : FillText(scalar, values);
    }

    ScalarNode FillText(ScalarNode scalar, List<MapEntry> values)
    {
        return HasPlaceholder(scalar.Text) ? scalar with { Text = Placeholder.Replace(scalar.Text, Replace) } : scalar;

        string Replace(Match placeholder)
        {
            var value = ValueOf(placeholder, values);
            if (value is ScalarNode text)
                return text.Text.PadLeft(placeholder.Groups[2].Length, '0');

            // An unknown name is left for a family further in.
            if (value != null)
                problems.Add(scalar.Place, $"{placeholder.Value} is a list or record and cannot be part of a text.");
            return placeholder.Value;
        }
    }
}
