namespace Wallwright.Engine;

/// <summary>A sound from content/audio. Its samples are made in the background, and only once a device wants them.</summary>
public sealed class SoundClip : Asset
{
    readonly SoundRecipe recipe;
    volatile float[]? samples;
    int isRequested;

    internal SoundClip(string name, SoundRecipe recipe)
    {
        this.recipe = recipe;
        AssetName = name;
        Length = recipe.Seconds;
    }

    public static IEnumerable<SoundClip> All => SoundLibrary.Current.Clips;
    public static IEnumerable<string> AllPaths => All.Select(static clip => clip.AssetName);

    /// <summary>The names of the clips that were found in this run.</summary>
    public static IReadOnlyCollection<string> UsedPaths => Runtime.Service<Lookups>().Used;

    /// <summary>What <see cref="Get"/> was asked for in vain in this run.</summary>
    public static IReadOnlyCollection<string> MissingPaths => Runtime.Service<Lookups>().Missing;

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Null until the synthesiser is done.</summary>
    internal float[]? Samples => samples;

    /// <summary>The clip of that name ("button") or resource path ("Sounds/Button"), or null.</summary>
    public static SoundClip? Find(string path)
    {
        var clip = SoundLibrary.Current.Find(path);
        if (clip != null)
            Runtime.Service<Lookups>().Used.Add(clip.AssetName);
        return clip;
    }

    public static SoundClip Get(string path)
    {
        if (Find(path) is { } clip)
            return clip;

        Runtime.Service<Lookups>().Missing.Add(path);
        throw new KeyNotFoundException(MissingReason(path));
    }

    internal static string MissingReason(string path) => $"There is no sound '{path}' in content/audio.";

    /// <summary>Gets the samples ready ahead of the first play. Does nothing without an audio device.</summary>
    public void Preload()
    {
        if (Mixer.Current.HasDevice)
            RequestSamples();
    }

    internal void RequestSamples()
    {
        if (Interlocked.Exchange(ref isRequested, 1) == 0)
            Task.Run(() => Log.Guard(this, static clip => clip.Synthesise()));
    }

    internal float[] Synthesise() => samples ??= Synthesiser.Render(recipe);

    sealed class Lookups : EngineService
    {
        public HashSet<string> Used { get; } = [];
        public HashSet<string> Missing { get; } = [];
    }
}
