using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>The clips of one audio folder, in which each file maps clip names to recipes.</summary>
sealed class SoundLibrary
{
    [SharedAcrossRuns(
        "The sounds of a content folder, which no run writes; a clip only makes its samples, once, safely."
    )]
    static readonly ConcurrentDictionary<string, Lazy<SoundLibrary>> byContentFolder = new();

    [SharedAcrossRuns("What stopped the reading of a content folder's sounds, kept until one of its files changes.")]
    static readonly ConcurrentDictionary<string, Failure> failures = new();

    readonly Dictionary<string, SoundClip> byPath = [];

    /// <summary>The problems that stopped a reading, and the files as they stood then.</summary>
    sealed record Failure(string Files, IReadOnlyList<ContentProblem> Problems);

    SoundLibrary(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        var problems = new ContentProblems();
        foreach (string file in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
            Read(file, problems);
        problems.ThrowIfAny();
    }

    public static SoundLibrary Current => Of(Runtime.Options.ContentFolder);

    /// <summary>
    /// Starts reading the run's library on another thread, which the content load does beside its own reading, so that
    /// its first reference to a sound does not read them all. A lookup meanwhile waits for that reading. The task ends
    /// without a fault: whatever stops the reading, the lookup that needs a sound reads again and reports it.
    /// </summary>
    public static Task ReadAside()
    {
        string root = Runtime.Options.ContentFolder;
        return Task.Run(() =>
        {
            try
            {
                Of(root);
            }
            catch (Exception unread) when (unread is ContentException or IOException or UnauthorizedAccessException)
            {
                // Left for the lookup, which names it where the load reports its problems.
            }
        });
    }

    /// <summary>
    /// A library that could not be read is read again at the next look once a file of it has changed. Until then the
    /// look meets the same problems without reading: the content load looks up every sound that it names, and a large
    /// broken file read again at each would hold the start for as many times as long.
    /// </summary>
    static SoundLibrary Of(string root)
    {
        string folder = Path.Combine(root, "audio");
        if (failures.TryGetValue(root, out var failed) && failed.Files == FilesOf(folder))
            throw new ContentException(failed.Problems);

        var reading = byContentFolder.GetOrAdd(root, static root => new(() => Read(root)));
        try
        {
            var library = reading.Value;
            failures.TryRemove(root, out _);
            return library;
        }
        catch (Exception)
        {
            byContentFolder.TryRemove(new(root, reading));
            throw;
        }
    }

    /// <summary>
    /// The files are stamped as they stand before the reading, so an edit made while it runs reads them again. Only the
    /// reading does so: a lookup of a library that was read touches no file, as the content load makes one for every
    /// sound that it names, and a folder of many files would have each of those look at all of them.
    /// </summary>
    static SoundLibrary Read(string root)
    {
        string folder = Path.Combine(root, "audio");
        string files = FilesOf(folder);
        try
        {
            return new(folder);
        }
        catch (ContentException broken)
        {
            failures[root] = new(files, broken.Problems);
            throw;
        }
    }

    /// <summary>The recipe files with their sizes and times of writing, which change when any of them is edited.</summary>
    static string FilesOf(string folder)
    {
        if (!Directory.Exists(folder))
            return "";

        return string.Join(
            '\n',
            new DirectoryInfo(folder)
                .EnumerateFiles("*.yaml")
                .OrderBy(static file => file.Name, StringComparer.Ordinal)
                .Select(Stamp)
        );
    }

    static string Stamp(FileInfo file)
    {
        try
        {
            return $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks}";
        }
        catch (IOException)
        {
            // A link that leads nowhere, which the reading names.
            return $"{file.Name} gone";
        }
    }

    public List<SoundClip> Clips { get; } = [];

    /// <summary>What the built clips hold, shared by every run that plays this folder.</summary>
    public SampleCache Samples { get; } = new(SampleCache.Budget);

    /// <summary>
    /// Builds the clips, one after another in the order of the files, as far as they fit the budget beside what is
    /// built already, so that their first plays find them ready. A content of more than fits builds the rest when they
    /// play, and the preload never lets go of one for another.
    /// </summary>
    public void PreloadWhatFits()
    {
        foreach (var clip in Clips)
            clip.BuildIfRoom();
    }

    public SoundClip? Find(string path) => byPath.GetValueOrDefault(path);

    /// <summary>
    /// Reads a recipe file as the configuration is read, with the same budgets, and binds each recipe as the
    /// configuration's records are bound, so that a recipe meets the same messages.
    /// </summary>
    void Read(string file, ContentProblems problems)
    {
        string shownAs = $"audio/{Path.GetFileName(file)}";
        string text;
        try
        {
            text = ContentFiles.ReadText(Path.GetDirectoryName(file)!, file, shownAs);
        }
        catch (ContentException unread)
        {
            problems.AddRange(unread.Problems);
            return;
        }

        foreach (var (name, data) in new YamlReader(shownAs, text, problems).ReadEntries())
            Add(name, data, problems);
    }

    void Add(ScalarNode name, DataNode data, ContentProblems problems)
    {
        // A recipe that the binder refused in part holds defaults where it was refused, which mean nothing to check.
        var refused = new ContentProblems();
        var binder = new DataBinder(new TypeTags([], refused), refused);
        var recipe = new SoundRecipe();
        binder.Fill(recipe, data);
        if (refused.Sorted() is { Count: > 0 } found)
        {
            problems.AddRange(found);
            return;
        }

        if (recipe.Problem() is var (part, reason))
        {
            problems.Add(binder.Places.GetValueOrDefault(part, name.Place), reason);
            return;
        }

        // A second name that is the clip's own names nothing more, rather than a clip that holds it already.
        var clip = new SoundClip(name.Text, recipe, Samples);
        bool secondName = recipe.ResourcePath is { } path && path != name.Text;
        if (!byPath.TryAdd(name.Text, clip) || (secondName && !byPath.TryAdd(recipe.ResourcePath!, clip)))
            problems.Add(name.Place, $"The name or path of '{name.Text}' is already taken.");
        else
            Clips.Add(clip);
    }
}
