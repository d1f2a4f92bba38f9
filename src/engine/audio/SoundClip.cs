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

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Null until the synthesiser is done.</summary>
    internal float[]? Samples => samples;

    /// <summary>The clip of that name ("button") or resource path ("Sounds/Button"), or null.</summary>
    public static SoundClip? Find(string path) => SoundLibrary.Current.Find(path);

    public static SoundClip Get(string path) =>
        Find(path) ?? throw new KeyNotFoundException($"There is no sound '{path}'.");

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
}
