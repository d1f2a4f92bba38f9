namespace Wallwright.Engine;

/// <summary>
/// The names that the rows of families give and those that placeholders read, by the key node that gives each, so that
/// a name that nothing reads, as a misspelt one, is reported at its row. A row may serve the families of several files,
/// so what is unread is known only once every file is written out.
/// </summary>
sealed class RowNames
{
    readonly HashSet<ScalarNode> offered = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<ScalarNode> read = new(ReferenceEqualityComparer.Instance);

    /// <summary>For the keys of a row that one such as <c>{power: 1,6}</c> gives, which reads as a key 6.</summary>
    readonly Dictionary<ScalarNode, string> commaNumbers = new(ReferenceEqualityComparer.Instance);

    public Family.Choice Offer(MapNode row)
    {
        for (int i = 0; i < row.Entries.Count; i++)
        {
            if (offered.Add(row.Entries[i].Key) && row.CommaNumberAt(i) is { } written)
                commaNumbers[row.Entries[i].Key] = written;
        }

        return new(row.Entries, row.Place);
    }

    public void Read(ScalarNode name) => read.Add(name);

    public static IEnumerable<ContentProblem> Unread(IReadOnlyCollection<RowNames> files)
    {
        var read = files.SelectMany(names => names.read).ToHashSet(ReferenceEqualityComparer.Instance);
        var reported = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var names in files)
        {
            foreach (var name in names.offered.Where(name => !read.Contains(name) && reported.Add(name)))
                yield return new(name.Place, names.Reason(name));
        }
    }

    string Reason(ScalarNode name) =>
        commaNumbers.TryGetValue(name, out string? written)
            ? MapNode.CommaNumberReason(written)
            : $"Nothing reads '{name.Text}': no placeholder $({name.Text}) of the patterns that this row fills uses it.";
}
