using System.Globalization;
using System.Text.RegularExpressions;

namespace Wallwright.Engine;

/// <summary>
/// A pattern with <c>$each</c>: stamped once for every combination of its choices, the last varying fastest. A copy
/// takes the line of its row, and a value made from a row that of the row, since that is where a mistake in it is made.
/// </summary>
sealed partial class Family(
    DataNode pattern,
    List<Family.Combination> combinations,
    RowNames names,
    Family.TextBudget afford,
    ContentProblems problems
)
{
    /// <summary>
    /// Whether a text of this length, made by filling in placeholders at the place given, may still be written out. A
    /// short text of placeholders that each take a long value, stamped many times, would otherwise fill the memory.
    /// </summary>
    public delegate bool TextBudget(SourcePlace place, long length);

    const string EachKey = "$each";
    const string ValueKey = "$value";

    [GeneratedRegex(@"\$\((\w+)(?::(0+))?\)")]
    static partial Regex Placeholder { get; }

    [GeneratedRegex(@"^(-?\d{1,9})\.\.(-?\d{1,9})$")]
    static partial Regex NumberRange { get; }

    public static bool HasPlaceholder(string text) => text.Contains("$(", StringComparison.Ordinal);

    /// <summary>The values of one copy, and the line of the row that gives the first of them.</summary>
    public sealed record Combination(List<MapEntry> Values, SourcePlace Row)
    {
        Dictionary<string, MapEntry>? byName;

        /// <summary>The first value of each name, which is the one a placeholder takes; a row may give many thousand.</summary>
        public Dictionary<string, MapEntry> ByName => byName ??= FirstOfEach(Values);

        static Dictionary<string, MapEntry> FirstOfEach(List<MapEntry> values)
        {
            var byName = new Dictionary<string, MapEntry>(values.Count, StringComparer.Ordinal);
            foreach (var entry in values)
                byName.TryAdd(entry.Key.Text, entry);
            return byName;
        }
    }

    /// <summary>The family that the node describes, or null for an ordinary node.</summary>
    public static Family? Of(DataNode node, RowNames names, TextBudget afford, ContentProblems problems)
    {
        if (node is not MapNode map || map[EachKey] is not { } each)
            return null;

        var rest = map with { Entries = map.Entries.FindAll(entry => entry.Key.Text is not (EachKey or ValueKey)) };
        if (map[ValueKey] != null && rest.Entries.Count > 0)
            problems.Add(map.Place, "A pattern with $value cannot have other fields.");
        return new(map[ValueKey] ?? rest, Combine(each, names, problems), names, afford, problems);
    }

    /// <summary>How many copies are stamped, and what each is a copy of.</summary>
    public int Copies => combinations.Count;

    public DataNode Pattern => pattern;

    public List<DataNode> Stamp() => combinations.ConvertAll(Copy);

    public List<MapEntry> Stamp(ScalarNode key) =>
        combinations.ConvertAll(c => new MapEntry(FillText(key, c.ByName) with { Place = c.Row }, Copy(c)));

    DataNode Copy(Combination combination)
    {
        var copy = Fill(pattern, combination.ByName);
        return copy is ScalarNode ? copy : copy with { Place = combination.Row };
    }

    static List<Combination> Combine(DataNode each, RowNames names, ContentProblems problems)
    {
        if (each is not MapNode axes)
        {
            problems.Add(each.Place, "$each needs names with their choices, such as {kind: [ruby, emerald]}.");
            return [];
        }

        var axisChoices = axes.Entries.ConvertAll(axis =>
            Choices(axis.Value, problems).ConvertAll(c => c is MapNode row ? names.Offer(row) : new(axis.Key, c))
        );

        RefuseNamesGivenTwice(axisChoices, names, problems);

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

        // Each copy holds every name that its choices give, so a long row times many copies fills the memory too.
        double named = count * axisChoices.Sum(choices => choices.Count == 0 ? 0 : choices.Max(c => c.Values.Count));
        if (named > Shorthand.MostWritten)
        {
            problems.Add(
                each.Place,
                $"$each gives its {count:0} copies more than {Shorthand.MostWritten} names in all, {named:0} with these choices."
            );

            // Nothing is stamped, so no name is left unread by a mistake of its own.
            axisChoices
                .SelectMany(choices => choices)
                .SelectMany(c => c.Values)
                .ToList()
                .ForEach(v => names.Read(v.Key));
            return [];
        }

        List<Combination> combinations = [new([], each.Place)];
        foreach (var (axis, choices) in axisChoices.Index())
        {
            combinations =
            [
                .. combinations.SelectMany(chosen =>
                    choices.Select(c => new Combination(
                        [.. chosen.Values, .. c.Values],
                        axis == 0 ? c.Place : chosen.Row
                    ))
                ),
            ];
        }

        return combinations;
    }

    /// <summary>
    /// A placeholder takes the first value of its name, so a name that a later choice gives as well would be lost; it
    /// is reported where it is given again, rather than as a name that nothing reads.
    /// </summary>
    static void RefuseNamesGivenTwice(List<List<Choice>> axisChoices, RowNames names, ContentProblems problems)
    {
        var given = new HashSet<string>(StringComparer.Ordinal);
        foreach (var choices in axisChoices)
        {
            var keys = choices.SelectMany(choice => choice.Values).Select(value => value.Key).ToList();
            foreach (var key in keys.Where(key => given.Contains(key.Text)))
            {
                problems.Add(key.Place, $"'{key.Text}' is given by another choice of this $each as well.");
                names.Read(key);
            }

            given.UnionWith(keys.Select(key => key.Text));
        }
    }

    /// <summary>The names that one choice gives, and the line it is written on.</summary>
    internal readonly record struct Choice(List<MapEntry> Values, SourcePlace Place)
    {
        public Choice(ScalarNode axis, DataNode value)
            : this([new(axis, value)], value.Place) { }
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

    DataNode? ValueOf(Match placeholder, Dictionary<string, MapEntry> values)
    {
        if (!values.TryGetValue(placeholder.Groups[1].Value, out var found))
            return null;

        names.Read(found.Key);
        return found.Value;
    }

    DataNode Fill(DataNode node, Dictionary<string, MapEntry> values) =>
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
    DataNode FillScalar(ScalarNode scalar, Dictionary<string, MapEntry> values)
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

    /// <summary>The length of the text once its placeholders are filled in, worked out before any of it is made.</summary>
    static long FilledLength(string text, Dictionary<string, MapEntry> values)
    {
        long length = text.Length;
        foreach (Match placeholder in Placeholder.Matches(text))
        {
            if (values.TryGetValue(placeholder.Groups[1].Value, out var found) && found.Value is ScalarNode value)
                length += Math.Max(value.Text.Length, placeholder.Groups[2].Length) - placeholder.Length;
        }

        return length;
    }

    ScalarNode FillText(ScalarNode scalar, Dictionary<string, MapEntry> values)
    {
        if (!HasPlaceholder(scalar.Text) || !afford(scalar.Place, FilledLength(scalar.Text, values)))
            return scalar;

        SourcePlace? row = null;
        string text = Placeholder.Replace(scalar.Text, Replace);
        return scalar with { Text = text, Place = row ?? scalar.Place };

        string Replace(Match placeholder)
        {
            var value = ValueOf(placeholder, values);
            if (value is ScalarNode text)
            {
                row ??= text.Place;
                return text.Text.PadLeft(placeholder.Groups[2].Length, '0');
            }

            // An unknown name is left for a family further in.
            if (value != null)
                problems.Add(scalar.Place, $"{placeholder.Value} is a list or record and cannot be part of a text.");
            return placeholder.Value;
        }
    }
}
