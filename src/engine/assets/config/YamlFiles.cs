using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>
/// Reads the YAML files of a content folder. A file is parsed once a process, and written out again only when it or a
/// file that it takes values from changes.
/// </summary>
static class YamlFiles
{
    [SharedAcrossRuns("Parsed files, kept by their text; nodes never change once read, so any run may use them.")]
    static readonly ConcurrentDictionary<string, ParsedFile> cache = new();

    public delegate (List<MapEntry> Entries, long Values) Rewrite(
        List<MapEntry> entries,
        RowNames names,
        WrittenTotal total,
        ContentProblems problems
    );

    /// <summary>
    /// The top-level entries of all files in and below the folder, by file name and then by line. With a rewrite, the
    /// values that <c>!from</c> names in other files of the folder are put in first, and a name of a row that no file
    /// reads is a problem.
    /// </summary>
    public static IEnumerable<MapEntry> EntriesIn(string folder, ContentProblems problems, Rewrite? rewrite = null)
    {
        string root = Runtime.Options.ContentFolder;
        string[] names =
        [
            .. ContentFiles
                .In(new(Path.Combine(root, folder)), ".yaml", folder, problems)
                .Select(name => $"{folder}/{name}"),
        ];

        // A file is read as one of the top folder's, as the texts of every language are of the texts.
        var part = new ContentFiles.Part(Path.Combine(root, folder.Split('/')[0]));
        var files = new ParsedFile[names.Length];
        Parallel.For(0, names.Length, i => files[i] = Read(root, part, names[i]));
        problems.AddRange(files.SelectMany(file => file.Problems));
        if (rewrite == null)
            return files.SelectMany(file => file.Entries);

        string prefix = folder + "/";
        var byName = files.ToDictionary(file => file.Name[prefix.Length..]);
        var written = new WrittenFile[files.Length];
        var total = new WrittenTotal();
        Parallel.For(0, files.Length, i => written[i] = WriteOut(files[i], byName, rewrite, total));
        problems.AddRange(written.SelectMany(file => file.Problems));
        problems.AddRange(RowNames.Unread([.. written.Select(file => file.Names)]));
        return written.SelectMany(file => file.Entries);
    }

    static ParsedFile Read(string root, ContentFiles.Part part, string name)
    {
        string path = Path.Combine(root, name);
        string text;
        try
        {
            text = ContentFiles.ReadText(part, path, name);
        }
        catch (ContentException unread)
        {
            // Not kept, so that the file is read again once it is mended.
            return new(name, "", [], [.. unread.Problems]);
        }

        if (cache.TryGetValue(path, out var known) && known.Text == text)
            return known;

        var problems = new ContentProblems();
        var entries = new YamlReader(name, text, problems).ReadEntries();
        return cache[path] = new(name, text, entries, problems.Sorted());
    }

    static WrittenFile WriteOut(
        ParsedFile file,
        Dictionary<string, ParsedFile> folder,
        Rewrite rewrite,
        WrittenTotal total
    )
    {
        // A parsed file is replaced when its text changes, so the same instances mean the same input. A result with
        // problems is not kept, since a file that was missing then may be there now. One kept that no longer fits in
        // the total is written out again, to be stopped where it passes.
        if (
            file.Written is { Problems: [] } known
            && known.Sources.All(source => folder.ContainsValue(source))
            && total.TryAdd(known.Values)
        )
            return known;

        var problems = new ContentProblems();
        var imports = new Imports(folder, problems);
        var names = new RowNames();
        var (entries, values) = rewrite(imports.Resolve(file.Entries), names, total, problems);
        return file.Written = new(entries, problems.Sorted(), [.. imports.Used], names, values);
    }

    internal sealed class ParsedFile(string name, string text, List<MapEntry> entries, List<ContentProblem> problems)
    {
        public string Name => name;
        public string Text => text;
        public List<MapEntry> Entries => entries;
        public List<ContentProblem> Problems => problems;

        /// <summary>The last result of writing the file out, and the files whose values it took.</summary>
        public WrittenFile? Written { get; set; }
    }

    internal sealed record WrittenFile(
        List<MapEntry> Entries,
        List<ContentProblem> Problems,
        List<ParsedFile> Sources,
        RowNames Names,
        long Values
    );
}
