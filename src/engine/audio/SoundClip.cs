namespace Wallwright.Engine;

/// <summary>
/// A sound from content/audio. Its samples are made in the background, and only once a device wants them; its library
/// may let go of them while it is not playing (see <see cref="SampleCache"/>), and they are made again, the same, when
/// it next plays.
/// </summary>
public sealed class SoundClip : Asset
{
    readonly SoundRecipe recipe;
    readonly SampleCache cache;
    readonly Lock building = new();
    volatile float[]? samples;
    int isRequested;
    int voices;

    /// <summary>A clip of no library keeps its samples in a cache of its own.</summary>
    internal SoundClip(string name, SoundRecipe recipe, SampleCache? cache = null)
    {
        this.recipe = recipe;
        this.cache = cache ?? new(SampleCache.Budget);
        AssetName = name;
        Length = recipe.Seconds;
        Bytes = Synthesiser.SampleCount(recipe) * (long)sizeof(float);
    }

    public static IEnumerable<SoundClip> All => SoundLibrary.Current.Clips;
    public static IEnumerable<string> AllPaths => All.Select(static clip => clip.AssetName);

    /// <summary>The names of the clips that were found in this run.</summary>
    public static IReadOnlyCollection<string> UsedPaths => Runtime.Service<Lookups>().Used;

    /// <summary>What <see cref="Get"/> was asked for in vain in this run.</summary>
    public static IReadOnlyCollection<string> MissingPaths => Runtime.Service<Lookups>().Missing;

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Null until the synthesiser is done, and again once the library has let go of them.</summary>
    internal float[]? Samples => samples;

    /// <summary>What the samples hold once made.</summary>
    internal long Bytes { get; }

    /// <summary>True while a voice of any mixer holds the clip, which its library then keeps.</summary>
    internal bool IsPlaying => Volatile.Read(ref voices) > 0;

    /// <summary>The clip's place in its cache's order of play; only the cache touches it, under its lock.</summary>
    internal LinkedListNode<SoundClip>? CacheEntry { get; set; }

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

    /// <summary>Starts making the samples on another thread, where they are not there yet nor being made.</summary>
    internal void RequestSamples()
    {
        if (samples == null && Interlocked.Exchange(ref isRequested, 1) == 0)
            Task.Run(() => Log.Guard(this, static clip => clip.BuildAside()));
    }

    /// <summary>Makes the samples at once, where the clips that are playing leave room for them.</summary>
    internal float[] Synthesise() =>
        Build(makeRoom: true)
        ?? throw new InvalidOperationException(
            $"The clips that are playing leave no room for the samples of '{AssetName}'."
        );

    /// <summary>Makes the samples where they fit without letting go of any other clip's, as a preload does.</summary>
    internal void BuildIfRoom() => Build(makeRoom: false);

    internal void StartsPlaying()
    {
        Interlocked.Increment(ref voices);
        cache.Touch(this);
    }

    internal void StopsPlaying()
    {
        Interlocked.Decrement(ref voices);
        cache.Touch(this);
    }

    /// <summary>Called by the cache, under its lock, for a clip that is built and not playing.</summary>
    internal void LetGo()
    {
        samples = null;
        Volatile.Write(ref isRequested, 0);
    }

    // A clip that waits for room is asked for again by its voice at the device's next read.
    void BuildAside()
    {
        if (Build(makeRoom: true) == null)
            Volatile.Write(ref isRequested, 0);
    }

    float[]? Build(bool makeRoom)
    {
        lock (building)
        {
            if (samples is { } ready)
                return ready;
            if (!cache.TryReserve(this, makeRoom))
                return null;

            float[] made;
            try
            {
                made = Synthesiser.Render(recipe);
            }
            catch
            {
                cache.Release(this);
                throw;
            }

            samples = made;
            cache.Add(this);
            return made;
        }
    }

    sealed class Lookups : EngineService
    {
        public HashSet<string> Used { get; } = [];
        public HashSet<string> Missing { get; } = [];
    }
}
