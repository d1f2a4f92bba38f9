namespace Wallwright.Engine;

/// <summary>
/// Puts in the values that <c>!from FILE _KEY</c> takes from another file of the same folder, before the families and
/// rules are written out. The value keeps its own file and line, so that a problem in it is reported where it is written.
/// </summary>
sealed class Imports(IReadOnlyDictionary<string, YamlFiles.ParsedFile> files, ContentProblems problems)
{
    public const string Tag = "from";

    readonly Stack<(string File, string Key)> resolving = [];

    /// <summary>The files whose values were taken, so that a cached result can tell when it is stale.</summary>
    public HashSet<YamlFiles.ParsedFile> Used { get; } = [];

    public List<MapEntry> Resolve(List<MapEntry> entries) =>
        entries.ConvertAll(entry => new MapEntry(entry.Key, Resolve(entry.Value)));

    DataNode Resolve(DataNode node) =>
        node switch
        {
            ScalarNode { Tag: Tag } from => Take(from),
            ListNode list => list with { Items = list.Items.ConvertAll(Resolve) },
            MapNode map => map with { Entries = Resolve(map.Entries) },
            _ => node,
        };

    DataNode Take(ScalarNode from)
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
        int at = file.Entries.FindIndex(entry => entry.Key.Text == key);
        if (at < 0)
            return Refuse(from, $"{name} has no top-level '{key}'.");
        if (resolving.Contains((name, key)))
            return Refuse(from, $"The value of '{key}' in {name} comes round to itself through !from.");

        resolving.Push((name, key));
        var value = Resolve(file.Entries[at].Value);
        resolving.Pop();
        return value;
    }

    DataNode Refuse(ScalarNode from, string reason)
    {
        problems.Add(from.Place, reason);
        return new ScalarNode(from.Place, "");
    }
}
