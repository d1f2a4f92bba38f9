using System.Globalization;

namespace Wallwright.Engine;

/// <summary>Writes out a <c>!table</c>: a number of rows, the first of them, how its fields grow, and the exceptions.</summary>
sealed class TableRule(ContentProblems problems)
{
    public const string Tag = "table";

    /// <summary>More would stall start-up for a slip of the pen. A <c>$each</c> stamps no more copies than this either.</summary>
    public const int MostRows = 100_000;

    /// <summary>
    /// How many values the rules of a table may rewrite in all. Each rule and each exception rewrites the row it changes,
    /// so many rules over long rows cost far more than the rows they make; the shipped tables rewrite some 10,000 at most.
    /// </summary>
    public const long MostRewritten = 10_000_000;

    public static ListNode WriteOut(MapNode table, ContentProblems problems) =>
        new(table.Place, new TableRule(problems).Rows(table));

    static DataNode? Child(DataNode? node, string step) =>
        node switch
        {
            MapNode map => map[step],
            ListNode list when int.TryParse(step, out int index) => list.Items.ElementAtOrDefault(index),
            _ => null,
        };

    static DataNode? At(DataNode row, string[] path) => path.Aggregate((DataNode?)row, Child);

    /// <summary>A copy of the node with one value changed, or null when the path leads nowhere.</summary>
    static DataNode? With(DataNode? node, ReadOnlySpan<string> path, DataNode value)
    {
        if (path.IsEmpty)
            return value;

        string step = path[0];
        if (With(Child(node, step), path[1..], value) is not { } child)
            return null;

        if (node is MapNode map)
        {
            // The key is kept, so that the families that stamp the rows know it for the one that the first row gives.
            var key = map.Entries.Find(entry => entry.Key.Text == step).Key ?? new(value.Place, step);
            List<MapEntry> entries = [.. map.Entries.Where(entry => entry.Key.Text != step)];
            entries.Add(new(key, child));
            return map with { Entries = entries };
        }

        if (node is not ListNode list || !int.TryParse(step, out int index) || (uint)index >= list.Items.Count)
            return null;

        List<DataNode> items = [.. list.Items];
        items[index] = child;
        return list with { Items = items };
    }

    List<DataNode> Rows(MapNode table)
    {
        AllowOnly(table, "rows", "first", "grow", "except");
        double count = Number(table["rows"]) ?? 0;
        if (table["first"] is not { } first || count is < 1 or > MostRows || !double.IsInteger(count))
        {
            problems.Add(table.Place, $"A !table needs its 'first' row and a number of 'rows' from 1 to {MostRows}.");
            return [];
        }

        var rules = first is ScalarNode ? [] : EntriesOf(table["grow"]);
        if (!Affordable(table, (int)count, first, rules.Count))
            return [];

        List<DataNode> rows = [.. Enumerable.Repeat(first, (int)count)];
        if (first is ScalarNode && table["grow"] is { } onlyRule)
            Grow(rows, [], onlyRule);

        // Totals come last, so that they count the exceptions too.
        foreach (var (field, rule) in rules.Where(entry => Child(entry.Value, "total") == null))
            Grow(rows, field.Text.Split('.'), rule);
        foreach (var (row, changes) in EntriesOf(table["except"]))
            Except(rows, row, changes);
        foreach (var (field, rule) in rules.Where(entry => Child(entry.Value, "total") != null))
            Total(rows, field.Text.Split('.'), (MapNode)rule);
        return rows;
    }

    /// <summary>
    /// Whether the table fits in what a file may write out, and its rules in what they may rewrite, told before any row
    /// is made: the rows are only counted once written out, and a long first row over many rows would fill the memory
    /// before that.
    /// </summary>
    bool Affordable(MapNode table, int count, DataNode first, int rules)
    {
        long size = Shorthand.SizeOf(first, Shorthand.MostWritten);
        if (count * size > Shorthand.MostWritten)
        {
            problems.Add(
                table.Place,
                $"This !table writes out more than {Shorthand.MostWritten} values: {count} rows of {size}."
            );
            return false;
        }

        long exceptions =
            (table["except"] as MapNode)?.Entries.Sum(row => (row.Value as MapNode)?.Entries.Count ?? 1) ?? 0;
        long changes = (long)count * rules + exceptions;
        if (changes * size <= MostRewritten)
            return true;

        problems.Add(
            table.Place,
            $"The rules of this !table rewrite more than {MostRewritten} values: {changes} changes to rows of {size}."
        );
        return false;
    }

    void Grow(List<DataNode> rows, string[] path, DataNode node)
    {
        if (node is not MapNode rule)
        {
            problems.Add(node.Place, "A growth rule looks like {add: 5, times: 1.1, round: 10}.");
            return;
        }

        int every = Math.Max(1, (int)(Number(rule["every"]) ?? 1));
        var valueAt = rule["cycle"] == null ? Formula(rule, At(rows[0], path)) : Cycle(rule);
        for (int row = 0; valueAt != null && row < rows.Count; row++)
            Set(rows, row, path, valueAt(row / every));
    }

    Func<int, DataNode>? Cycle(MapNode rule)
    {
        AllowOnly(rule, "cycle", "every");
        if (rule["cycle"] is ListNode { Items: { Count: > 0 } values })
            return step => values[step % values.Count];

        problems.Add(rule.Place, "'cycle' needs a list of values.");
        return null;
    }

    Func<int, DataNode>? Formula(MapNode rule, DataNode? start)
    {
        AllowOnly(rule, "add", "times", "every", "round", "min", "max");
        if (start == null)
            problems.Add(rule.Place, "The first row has no such field to grow.");
        if (Number(start) is not { } first)
            return null;

        double add = Number(rule["add"]) ?? 0;
        double times = Number(rule["times"]) ?? 1;
        double round = Number(rule["round"]) ?? 0;
        double min = Number(rule["min"]) ?? double.MinValue;
        double max = Number(rule["max"]) ?? double.MaxValue;
        return step =>
        {
            double value = (first + add * step) * Math.Pow(times, step);
            if (round > 0)
                value = Math.Round(value / round) * round;
            return ScalarNode.Number(rule.Place, Math.Min(Math.Max(value, min), max));
        };
    }

    void Except(List<DataNode> rows, ScalarNode number, DataNode changes)
    {
        if (!int.TryParse(number.Text, out int row) || row < 1 || row > rows.Count)
            problems.Add(number.Place, $"'{number.Text}' is not a row from 1 to {rows.Count}.");
        else if (changes is MapNode fields)
            fields.Entries.ForEach(field => Set(rows, row - 1, field.Key.Text.Split('.'), field.Value));
        else
            rows[row - 1] = changes;
    }

    void Total(List<DataNode> rows, string[] path, MapNode rule)
    {
        AllowOnly(rule, "total");
        string[] source = (rule["total"] as ScalarNode)?.Text.Split('.') ?? [];
        double sum = 0;
        for (int row = 0; row < rows.Count; row++)
        {
            if (Number(At(rows[row], source)) is not { } value || !double.IsInteger(value))
            {
                problems.Add(rule.Place, "'total' needs a field that is a whole number in every row; round it.");
                return;
            }

            sum += value;
            Set(rows, row, path, ScalarNode.Number(rule.Place, sum));
        }
    }

    void Set(List<DataNode> rows, int row, string[] path, DataNode value)
    {
        if (With(rows[row], path, value) is { } changed)
            rows[row] = changed;
        else
            problems.Add(value.Place, $"The rows have no '{string.Join('.', path)}'.");
    }

    double? Number(DataNode? node)
    {
        if (node == null)
            return null;

        string? text = (node as ScalarNode)?.Text.Replace("_", "");
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number))
            return number;

        problems.Add(node.Place, "A table rule needs a number here.");
        return null;
    }

    List<MapEntry> EntriesOf(DataNode? node)
    {
        if (node is not (null or MapNode))
            problems.Add(node.Place, "A table rule needs a mapping here.");
        return (node as MapNode)?.Entries ?? [];
    }

    void AllowOnly(MapNode map, params string[] keys)
    {
        foreach (var (key, _) in map.Entries.Where(entry => !keys.Contains(entry.Key.Text)))
            problems.Add(key.Place, $"'{key.Text}' is not one of: {string.Join(", ", keys)}.");
    }
}
