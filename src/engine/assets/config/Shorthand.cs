namespace Wallwright.Engine;

/// <summary>
/// Writes out the families and table rules of a file, so that the loader sees plain data only. What a file writes out
/// is held to a budget: a family stamps its pattern whole, values that aliases share included, and one family in
/// another, or a table of long rows, multiplies what each may make on its own. What a family fills in is held to the
/// reader's depth as well, since a placeholder deep in a pattern may take a deep value.
/// </summary>
sealed class Shorthand(RowNames names, WrittenTotal total, ContentProblems problems)
{
    /// <summary>How many values the assets of one file may come to once written out; the shipped files make 5,600.</summary>
    public const long MostWritten = 1_000_000;

    /// <summary>
    /// How many characters the placeholders of one file may fill its texts with, each text counted whole, so that what a
    /// file fills in weighs no more than the largest file may; the shipped files fill in some 18,000 at most.
    /// </summary>
    public const long MostFilled = ContentFiles.LargestText;

    long written;
    long filled;

    /// <summary>The level of the value being written out, that of the file's top-level mapping being 1.</summary>
    int level = 1;

    /// <summary>A budget is passed: nothing more is written out, and the file gives nothing.</summary>
    bool passed;

    /// <summary>
    /// Top-level keys that start with an underscore only hold anchors, and are dropped. A file that passes a budget gives
    /// nothing, since what it gave would be cut short. Also gives how many values the file wrote out.
    /// </summary>
    public static (List<MapEntry> Entries, long Values) Expand(
        List<MapEntry> entries,
        RowNames names,
        WrittenTotal total,
        ContentProblems problems
    )
    {
        var shorthand = new Shorthand(names, total, problems);
        var expanded = shorthand.ExpandEntries(entries.FindAll(entry => !entry.Key.Text.StartsWith('_')));
        return (shorthand.passed ? [] : expanded, shorthand.written);
    }

    DataNode Expand(DataNode node)
    {
        if (level == YamlReader.MostDepth && !passed)
            Stop(
                node.Place,
                $"Values nest more than {YamlReader.MostDepth} levels deep here, with what families fill in."
            );
        if (!Afford(node.Place, 1))
            return Nothing(node);

        level++;
        var expanded = ExpandWithin(node);
        level--;
        return expanded;
    }

    DataNode ExpandWithin(DataNode node)
    {
        switch (node)
        {
            case ListNode list:
                return list with { Items = ExpandItems(list.Items) };
            case MapNode map:
                var expanded = map with { Entries = ExpandEntries(map.Entries) };
                if (map.Tag != TableRule.Tag)
                    return expanded;

                // The rows of a table share what they do not change, so they are counted as the values they stand for.
                var rows = TableRule.WriteOut(expanded, problems);
                return Afford(node.Place, SizeOf(rows, MostWritten - written)) ? rows : Nothing(node);
            case ScalarNode scalar when Family.HasPlaceholder(scalar.Text):
                problems.Add(node.Place, $"No $each gives a value to the placeholder in '{scalar.Text}'.");
                return node;
            default:
                return node;
        }
    }

    List<MapEntry> ExpandEntries(List<MapEntry> entries)
    {
        List<MapEntry> expanded = [];
        foreach (var (key, value) in entries)
        {
            if (passed)
                break;
            if (Family.Of(value, names, AffordText, problems) is { } family)
            {
                if (AffordCopies(value.Place, family))
                    expanded.AddRange(ExpandEntries(family.Stamp(key)));
            }
            else
                expanded.Add(new((ScalarNode)Expand(key), Expand(value)));
        }

        return expanded;
    }

    List<DataNode> ExpandItems(List<DataNode> items)
    {
        List<DataNode> expanded = [];
        foreach (var item in items)
        {
            if (passed)
                break;
            if (Family.Of(item, names, AffordText, problems) is { } family)
            {
                if (AffordCopies(item.Place, family))
                    expanded.AddRange(ExpandItems(family.Stamp()));
            }
            else if (item is MapNode { Tag: TableRule.Tag })
                expanded.AddRange(Expand(item) is ListNode rows ? rows.Items : []);
            else
                expanded.Add(Expand(item));
        }

        return expanded;
    }

    /// <summary>
    /// Whether the copies fit in what is left, told before any is made, since each copies the whole of its pattern.
    /// They are counted as they are written out.
    /// </summary>
    bool AffordCopies(SourcePlace place, Family family)
    {
        long left = MostWritten - written;
        long each = SizeOf(family.Pattern, left / Math.Max(family.Copies, 1));
        return family.Copies * each <= left || Afford(place, left + 1);
    }

    /// <summary>Counts the values, and reports the place that passes a budget; nothing is written out after it.</summary>
    bool Afford(SourcePlace place, long values)
    {
        if (passed)
            return false;

        written += values;
        if (written > MostWritten)
            Stop(
                place,
                $"This file writes out more than {MostWritten} values by here, with its families, tables and aliases."
            );
        else if (!total.Add(values))
            Stop(
                place,
                $"The files of the configuration write out more than {WrittenTotal.Most} values together by here."
            );
        return !passed;
    }

    /// <summary>Counts the characters of a text that a family fills in, and reports the place that passes the budget.</summary>
    bool AffordText(SourcePlace place, long length)
    {
        if (passed)
            return false;

        filled += length;
        if (filled > MostFilled)
            Stop(
                place,
                $"The texts that this file's families fill in come to more than {MostFilled} characters by here."
            );
        return !passed;
    }

    void Stop(SourcePlace place, string reason)
    {
        problems.Add(place, reason);
        passed = true;
    }

    static ScalarNode Nothing(DataNode node) => new(node.Place, "");

    /// <summary>The values that the node stands for, counted no further than one past the most.</summary>
    internal static long SizeOf(DataNode node, long most)
    {
        long size = 0;
        Count(node);
        return size;

        void Count(DataNode node)
        {
            if (++size > most)
                return;
            if (node is ListNode list)
            {
                for (int i = 0; i < list.Items.Count && size <= most; i++)
                    Count(list.Items[i]);
            }
            else if (node is MapNode map)
            {
                // A key is a value too, as the written-out entries count it.
                for (int i = 0; i < map.Entries.Count && ++size <= most; i++)
                    Count(map.Entries[i].Value);
            }
        }
    }
}
