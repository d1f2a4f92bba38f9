using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wallwright.Engine;

/// <summary>Turns YAML text into nodes that know their line, with aliases and merge keys resolved.</summary>
sealed class YamlReader(string file, string text, ContentProblems problems)
{
    const string MergeKey = "<<";

    readonly Parser parser = new(new StringReader(text));
    readonly Dictionary<AnchorName, DataNode> anchors = [];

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
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"There is no anchor '{alias.Value}' above.");
        }

        var start = parser.Consume<NodeEvent>();
        var place = new SourcePlace(file, (int)start.Start.Line);
        string? tag = start.Tag.IsEmpty ? null : start.Tag.Value.TrimStart('!');
        DataNode node = start switch
        {
            Scalar scalar => new ScalarNode(place, scalar.Value, scalar.Style != ScalarStyle.Plain) { Tag = tag },
            SequenceStart => new ListNode(place, ReadItems()) { Tag = tag },
            _ => ReadMap(place, tag),
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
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
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (ReadNode(), ReadNode());
            if (key is not ScalarNode name)
                problems.Add(key.Place, "A key must be a plain value.");
            else if (name.Text != MergeKey)
                map.Entries.Add(new(name, value));
            else
                merged.AddRange(value is ListNode list ? list.Items : [value]);
        }

        merged.ForEach(source => Merge(source, map));
        return map;
    }

    void Merge(DataNode source, MapNode target)
    {
        if (source is MapNode map)
            target.Entries.InsertRange(0, map.Entries.FindAll(entry => target[entry.Key.Text] == null));
        else
            problems.Add(target.Place, "Only a mapping can be merged.");
    }
}
