namespace Wallwright.Engine;

/// <summary>
/// Puts in the values that <c>!from FILE _KEY</c> takes from another file of the same folder, before the families and
/// rules are written out. The value keeps its own file and line, so that a problem in it is reported where it is written.
/// A value is taken once and shared wherever it is named, as an alias shares its anchor; and as with aliases, what a
/// file takes in all is held to a budget, since a list of <c>!from</c> that each take a list of <c>!from</c> multiplies.
/// </summary>
sealed class Imports(IReadOnlyDictionary<string, YamlFiles.ParsedFile> files, ContentProblems problems)
{
    public const string Tag = "from";

    /// <summary>
    /// A value may be taken from a file that took it from another, and so on this many files in a row (the shipped ones
    /// go one). Each file follows its chain alone, so a long chain would be followed once for every file on it.
    /// </summary>
    public const int MostChained = 16;

    /// <summary>Sizes stop growing here, well past the budget, so that no sum of them can overflow.</summary>
    const long Ceiling = YamlReader.MostRepeated * 16;

    readonly Stack<(string File, string Key)> resolving = [];
    readonly Dictionary<(string File, string Key), Resolved> taken = [];

    /// <summary>The values that the imports of the file being written out have put into it.</summary>
    long brought;

    /// <summary>The files whose values were taken, so that a cached result can tell when it is stale.</summary>
    public HashSet<YamlFiles.ParsedFile> Used { get; } = [];

    /// <summary>A node with its imports put in, how many values it stands for and how many levels it spans.</summary>
    readonly record struct Resolved(DataNode Node, long Size, int Height);

    public List<MapEntry> Resolve(List<MapEntry> entries) => Resolve(entries, 1, out _, out _);

    /// <summary>The entries of a mapping at the given level, and the same list if no value changed.</summary>
    List<MapEntry> Resolve(List<MapEntry> entries, int depth, out long size, out int height)
    {
        (size, height) = (0, 0);
        List<MapEntry>? changed = null;
        for (int i = 0; i < entries.Count; i++)
        {
            var (key, value) = entries[i];
            var resolved = Resolve(value, depth + 1);
            size = Math.Min(size + 1 + resolved.Size, Ceiling);
            height = Math.Max(height, resolved.Height);
            if (changed == null && !ReferenceEquals(resolved.Node, value))
                changed = entries[..i];
            changed?.Add(new(key, resolved.Node));
        }

        return changed ?? entries;
    }

    Resolved Resolve(DataNode node, int depth)
    {
        switch (node)
        {
            case ScalarNode { Tag: Tag } from:
                return Take(from, depth);
            case ListNode list:
                var items = Resolve(list.Items, depth, out long size, out int height);
                return new(
                    ReferenceEquals(items, list.Items) ? list : list with { Items = items },
                    size + 1,
                    height + 1
                );
            case MapNode map:
                var entries = Resolve(map.Entries, depth, out size, out height);
                return new(
                    ReferenceEquals(entries, map.Entries) ? map : map with { Entries = entries },
                    size + 1,
                    height + 1
                );
            default:
                return new(node, 1, 1);
        }
    }

    List<DataNode> Resolve(List<DataNode> items, int depth, out long size, out int height)
    {
        (size, height) = (0, 0);
        List<DataNode>? changed = null;
        for (int i = 0; i < items.Count; i++)
        {
            var resolved = Resolve(items[i], depth + 1);
            size = Math.Min(size + resolved.Size, Ceiling);
            height = Math.Max(height, resolved.Height);
            if (changed == null && !ReferenceEquals(resolved.Node, items[i]))
                changed = items[..i];
            changed?.Add(resolved.Node);
        }

        return changed ?? items;
    }

    Resolved Take(ScalarNode from, int depth)
    {
        string[] words = from.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var name, var key] || !key.StartsWith('_'))
            return Refuse(
                from,
                "!from needs a file and one of its keys that start with '_', such as !from heroes.yaml _heroes."
            );
        if (!files.TryGetValue(name, out var file))
            return Refuse(from, $"There is no file '{name}' to take '{key}' from.");
        Used.Add(file);
        if (!taken.TryGetValue((name, key), out var value))
        {
            int at = file.Entries.FindIndex(entry => entry.Key.Text == key);
            if (at < 0)
                return Refuse(from, $"{name} has no top-level '{key}'.");
            if (resolving.Contains((name, key)))
                return Refuse(from, $"The value of '{key}' in {name} comes round to itself through !from.");
            if (resolving.Count >= MostChained)
                return Refuse(
                    from,
                    $"!from {from.Text} takes a value that more than {MostChained} files in a row have taken from each other."
                );

            resolving.Push((name, key));
            value = taken[(name, key)] = Resolve(file.Entries[at].Value, 2);
            resolving.Pop();
        }

        return Place(from, value, depth);
    }

    /// <summary>The value taken, where the budgets allow it to stand in for the <c>!from</c> at the given level.</summary>
    Resolved Place(ScalarNode from, Resolved value, int depth)
    {
        if (depth + value.Height - 1 > YamlReader.MostDepth)
            return Refuse(from, $"!from {from.Text} puts values more than {YamlReader.MostDepth} levels deep here.");
        if (resolving.Count > 0)
            return value;

        // Once the budget is passed, every later import is left out too, but the file has one problem, at the first.
        bool passedBefore = brought > YamlReader.MostRepeated;
        brought = Math.Min(brought + value.Size, Ceiling);
        if (brought <= YamlReader.MostRepeated)
            return value;
        if (passedBefore)
            return new(new ScalarNode(from.Place, ""), 1, 1);

        return Refuse(
            from,
            $"With !from {from.Text}, the values that this file takes from others come to more than "
                + $"{YamlReader.MostRepeated}."
        );
    }

    Resolved Refuse(ScalarNode from, string reason)
    {
        problems.Add(from.Place, reason);
        return new(new ScalarNode(from.Place, ""), 1, 1);
    }
}
