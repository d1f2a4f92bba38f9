namespace Wallwright.Engine;

/// <summary>Writes out the families and table rules of a file, so that the loader sees plain data only.</summary>
sealed class Shorthand(RowNames names, ContentProblems problems)
{
    /// <summary>Top-level keys that start with an underscore only hold anchors, and are dropped.</summary>
    public static List<MapEntry> Expand(List<MapEntry> entries, RowNames names, ContentProblems problems) =>
        new Shorthand(names, problems).ExpandEntries(entries.FindAll(entry => !entry.Key.Text.StartsWith('_')));

    DataNode Expand(DataNode node)
    {
        switch (node)
        {
            case ListNode list:
                return list with { Items = ExpandItems(list.Items) };
            case MapNode map:
                var expanded = map with { Entries = ExpandEntries(map.Entries) };
                return map.Tag == TableRule.Tag ? TableRule.WriteOut(expanded, problems) : expanded;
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
            if (Family.Of(value, names, problems) is { } family)
                expanded.AddRange(ExpandEntries(family.Stamp(key)));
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
            if (Family.Of(item, names, problems) is { } family)
                expanded.AddRange(ExpandItems(family.Stamp()));
            else if (item is MapNode { Tag: TableRule.Tag })
                expanded.AddRange(((ListNode)Expand(item)).Items);
            else
                expanded.Add(Expand(item));
        }

        return expanded;
    }
}
