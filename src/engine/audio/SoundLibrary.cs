using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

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

        foreach (string file in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
            Read(file);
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

        var reading = byContentFolder.GetOrAdd(root, static root => new(() => new(Path.Combine(root, "audio"))));
        string files = FilesOf(folder);
        try
        {
            var library = reading.Value;
            failures.TryRemove(root, out _);
            return library;
        }
        catch (Exception error)
        {
            byContentFolder.TryRemove(new(root, reading));
            if (error is ContentException broken)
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

    public SoundClip? Find(string path) => byPath.GetValueOrDefault(path);

    void Read(string file)
    {
        var reader = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build();
        string shownAs = $"audio/{Path.GetFileName(file)}";
        var parser = new Parser(new StringReader(ContentFiles.ReadText(Path.GetDirectoryName(file)!, file, shownAs)));
        long line = 1;
        try
        {
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            parser.Consume<MappingStart>();
            while (parser.TryConsume<Scalar>(out var name))
            {
                line = name.Start.Line;
                Add(name.Value, reader.Deserialize<SoundRecipe?>(parser) ?? new());
            }
        }
        catch (Exception exception) when (exception is YamlException or FormatException)
        {
            line = (exception as YamlException)?.Start.Line ?? line;
            var place = new SourcePlace(shownAs, (int)line);
            throw new ContentException([new(place, Cause(exception).Message)]);
        }
    }

    /// <summary>The reader wraps what a field could not take in a message that names no field, such as a wave of no kind.</summary>
    static Exception Cause(Exception exception)
    {
        while (exception.InnerException is { } inner)
            exception = inner;
        return exception;
    }

    void Add(string name, SoundRecipe recipe)
    {
        recipe.Validate();
        var clip = new SoundClip(name, recipe);
        if (!byPath.TryAdd(name, clip) || (recipe.ResourcePath is { } path && !byPath.TryAdd(path, clip)))
            throw new FormatException($"The name or path of '{name}' is already taken.");

        Clips.Add(clip);
    }
}
