using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wallwright.Engine;

/// <summary>
/// Turns YAML text into nodes that know their line, with aliases and merge keys resolved. A content file may come from
/// anyone, so how deep its values nest and how much its aliases repeat are held to budgets while the parser's events
/// stream in: every later step walks the nodes by recursion, and an alias of an alias of an alias multiplies.
/// </summary>
sealed class YamlReader(string file, string text, ContentProblems problems)
{
    const string MergeKey = "<<";

    /// <summary>How many levels a value may lie below the top of its file; the shipped content goes 13 deep.</summary>
    public const int MostDepth = 64;

    /// <summary>
    /// How many values the aliases of one file may repeat in all, counting what an alias inside an anchor repeats
    /// again at each use; the shipped content repeats at most about 530 in a file.
    /// </summary>
    public const long MostRepeated = 100_000;

    readonly Parser parser = new(new StringReader(text));
    readonly Dictionary<AnchorName, Anchored> anchors = [];

    /// <summary>The level of the node being read, the top-level mapping being 1.</summary>
    int depth;

    /// <summary>The deepest level reached within the node being read, which gives an anchored node its height.</summary>
    int deepest;

    /// <summary>The values read so far, with every repeat that an alias makes.</summary>
    long count;

    /// <summary>The values that the aliases read so far repeat.</summary>
    long repeated;

    /// <summary>An anchored node, with how many values it stands for and how many levels it spans.</summary>
    readonly record struct Anchored(DataNode Node, long Size, int Height);

    /// <summary>A budget passed: the reading stops there, since what follows may be more of the same.</summary>
    sealed class BudgetPassed(Mark at, string reason) : Exception(reason)
    {
        public Mark At => at;
    }

    /// <summary>
    /// Reads a few lines, so that the parser's own set-up, which every reader of a content load would otherwise wait
    /// for at once, is done while the host is still defining its scenes and templates. A warm-up, for another thread.
    /// </summary>
    public static void WarmUp() => new YamlReader("", "a: &b !c {d: [1, 'e']}\nf: *b\n", new()).ReadEntries();

    /// <summary>The entries of the file's top-level mapping; none if it cannot be read.</summary>
    public List<MapEntry> ReadEntries()
    {
        try
        {
            return ReadDocuments();
        }
        catch (BudgetPassed passed)
        {
            problems.Add(new(file, (int)passed.At.Line), passed.Message);
            return [];
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // The scanner gives some unclosed brackets no position; the last event read is then the best guess.
            var mark = (exception as YamlException)?.Start ?? parser.Current?.Start ?? Mark.Empty;
            if (
                exception.Message.Contains(" tab ", StringComparison.Ordinal)
                && IndentedWithTab((int)mark.Line) is int tabbed
            )
                problems.Add(new(file, tabbed), "A tab cannot indent YAML; indent with spaces.");
            else
                problems.Add(new(file, (int)mark.Line), $"This is not valid YAML: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// The first line from the one given on that a tab indents, or null. The scanner names the start of the mapping
    /// that the tab breaks, which may be far above it.
    /// </summary>
    int? IndentedWithTab(int from)
    {
        int number = 0;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            number++;
            if (number >= from && line[..(line.Length - line.TrimStart(" \t").Length)].Contains('\t'))
                return number;
        }

        return null;
    }

    List<MapEntry> ReadDocuments()
    {
        List<MapEntry> entries = [];
        parser.Consume<StreamStart>();
        while (parser.TryConsume<DocumentStart>(out _))
        {
            var root = ReadNode();
            if (root is MapNode map)
                entries.AddRange(map.Entries);
            else if (root is not ScalarNode { IsNull: true })
                problems.Add(root.Place, "A file must consist of 'key: value' entries.");
            parser.Consume<DocumentEnd>();
        }

        return entries;
    }

    DataNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return Repeat(alias);

        var start = parser.Consume<NodeEvent>();
        if (depth == MostDepth)
            throw new BudgetPassed(start.Start, $"Values nest more than {MostDepth} levels deep here.");

        depth++;
        count++;
        (long countBefore, int deepestBefore) = (count, deepest);
        deepest = depth;
        var node = Read(start);
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = new(node, count - countBefore + 1, deepest - depth + 1);
        deepest = Math.Max(deepest, deepestBefore);
        depth--;
        return node;
    }

    DataNode Read(NodeEvent start)
    {
        var place = new SourcePlace(file, (int)start.Start.Line);
        string? tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        return start switch
        {
            Scalar scalar => new ScalarNode(place, scalar.Value, scalar.Style != ScalarStyle.Plain) { Tag = tag },
            SequenceStart => new ListNode(place, ReadItems()) { Tag = tag },
            _ => ReadMap(place, tag),
        };
    }

    /// <summary>The anchored node itself: nodes never change, so every alias shares it, and only the count grows.</summary>
    DataNode Repeat(AnchorAlias alias)
    {
        if (!anchors.TryGetValue(alias.Value, out var anchored))
            throw new YamlException(alias.Start, alias.End, $"There is no anchor '{alias.Value}' above.");
        if (depth + anchored.Height > MostDepth)
            throw new BudgetPassed(alias.Start, $"*{alias.Value} puts values more than {MostDepth} levels deep here.");

        count += anchored.Size;
        repeated += anchored.Size;
        if (repeated > MostRepeated)
            throw new BudgetPassed(
                alias.Start,
                $"With *{alias.Value}, the aliases of this file repeat more than {MostRepeated} values."
            );
        deepest = Math.Max(deepest, depth + anchored.Height);
        return anchored.Node;
    }

    List<DataNode> ReadItems()
    {
        List<DataNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    MapNode ReadMap(SourcePlace place, string? tag)
    {
        var map = new MapNode(place, []) { Tag = tag };
        List<DataNode> merged = [];

        // The keys of a file's top level are checked by those who read them, across all the files of a folder.
        Dictionary<string, int>? given = depth == 1 ? null : new(StringComparer.Ordinal);
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (ReadNode(), ReadNode());
            if (key is not ScalarNode name)
                problems.Add(key.Place, "A key must be a plain value.");
            else if (given != null && !given.TryAdd(name.Text, name.Place.Line))
                problems.Add(name.Place, $"The key '{name.Text}' is already given at line {given[name.Text]}.");
            else if (name.Text != MergeKey)
                map.Entries.Add(new(name, value));
            else
                merged.AddRange(value is ListNode list ? list.Items : [value]);
        }

        if (merged.Count > 0)
            Merge(merged, map);
        return map;
    }

    /// <summary>
    /// Fills in what the mapping leaves out from each source in turn, an earlier source before a later one. The keys are
    /// looked up in a set: a large anchor merged into a large mapping would otherwise compare every key with every other.
    /// </summary>
    void Merge(List<DataNode> sources, MapNode target)
    {
        var keys = new HashSet<string>(target.Entries.Select(entry => entry.Key.Text), StringComparer.Ordinal);
        foreach (var source in sources)
        {
            if (source is MapNode map)
                target.Entries.InsertRange(0, map.Entries.FindAll(entry => keys.Add(entry.Key.Text)));
            else
                problems.Add(target.Place, "Only a mapping can be merged.");
        }
    }
}
