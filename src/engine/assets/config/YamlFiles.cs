using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>Reads the YAML files of a content folder. A file is parsed once a process, unless it changes.</summary>
static class YamlFiles
{
    static readonly ConcurrentDictionary<string, ParsedFile> cache = new();

    public delegate List<MapEntry> Rewrite(List<MapEntry> entries, ContentProblems problems);

    /// <summary>The top-level entries of all files in and below the folder, by file name and then by line.</summary>
    public static IEnumerable<MapEntry> EntriesIn(string folder, ContentProblems problems, Rewrite? rewrite = null)
    {
        string root = Runtime.Options.ContentFolder;
        string[] names = NamesIn(folder, "*.yaml");
        var files = new ParsedFile[names.Length];
        Parallel.For(0, names.Length, i => files[i] = Read(root, names[i], rewrite));
        problems.AddRange(files.SelectMany(file => file.Problems));
        return files.SelectMany(file => file.Entries);
    }

    static string[] NamesIn(string folder, string pattern)
    {
        string root = Runtime.Options.ContentFolder;
        string directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            return [];

        return
        [
            .. Directory
                .EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    static ParsedFile Read(string root, string name, Rewrite? rewrite)
    {
        string path = Path.Combine(root, name);
        string text = File.ReadAllText(path);
        if (cache.TryGetValue(path, out var known) && known.Text == text)
            return known;

        var problems = new ContentProblems();
        var entries = new YamlReader(name, text, problems).ReadEntries();
        return cache[path] = new(text, rewrite?.Invoke(entries, problems) ?? entries, problems.Sorted());
    }

    sealed record ParsedFile(string Text, List<MapEntry> Entries, List<ContentProblem> Problems);
}
