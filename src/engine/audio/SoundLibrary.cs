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
    static readonly ConcurrentDictionary<string, SoundLibrary> byContentFolder = new();

    readonly Dictionary<string, SoundClip> byPath = [];

    SoundLibrary(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        foreach (string file in Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
            Read(file);
    }

    public static SoundLibrary Current =>
        byContentFolder.GetOrAdd(Runtime.Options.ContentFolder, static root => new(Path.Combine(root, "audio")));

    public List<SoundClip> Clips { get; } = [];

    public SoundClip? Find(string path) => byPath.GetValueOrDefault(path);

    void Read(string file)
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
        var parser = new Parser(new StringReader(File.ReadAllText(file)));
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
            var place = new SourcePlace($"audio/{Path.GetFileName(file)}", (int)line);
            throw new ContentException([new(place, exception.Message)]);
        }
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
