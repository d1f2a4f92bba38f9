namespace Wallwright.Engine;

/// <summary>
/// Holds the samples of one library's built clips within a budget. A clip that does not fit lets go of the clips played
/// longest ago that are not playing now, which are built again when they next play; while the clips that are playing
/// fill the budget, a clip waits for room.
/// </summary>
sealed class SampleCache(long budget)
{
    /// <summary>
    /// Two clips of the longest, five minutes each, as a content whose music is long wants both tracks ready; all the
    /// shipped clips together hold some 15 MB.
    /// </summary>
    public const long Budget = 128L << 20;

    readonly Lock gate = new();

    /// <summary>The built clips, the one played longest ago first.</summary>
    readonly LinkedList<SoundClip> built = [];
    long held;

    /// <summary>Only a test sets one other than <see cref="Budget"/>, to see clips let go of without building many large ones.</summary>
    public long Limit { get; set; } = budget;

    /// <summary>The bytes of the clips that are built and of those being built.</summary>
    public long Held
    {
        get
        {
            lock (gate)
                return held;
        }
    }

    /// <summary>
    /// Counts the clip's samples in, letting go of others for them where <paramref name="makeRoom"/> allows; false
    /// where they do not fit.
    /// </summary>
    public bool TryReserve(SoundClip clip, bool makeRoom)
    {
        lock (gate)
        {
            if (makeRoom && held + clip.Bytes > Limit)
                LetGoOf(held + clip.Bytes - Limit);
            if (held + clip.Bytes > Limit)
                return false;

            held += clip.Bytes;
            return true;
        }
    }

    /// <summary>Gives back what <see cref="TryReserve"/> counted for a clip that was not built after all.</summary>
    public void Release(SoundClip clip)
    {
        lock (gate)
            held -= clip.Bytes;
    }

    public void Add(SoundClip clip)
    {
        lock (gate)
            built.AddLast(clip.CacheEntry ??= new(clip));
    }

    /// <summary>Marks the clip as the one played last, where it is built.</summary>
    public void Touch(SoundClip clip)
    {
        lock (gate)
        {
            if (clip.CacheEntry is not { } entry || entry.List != built)
                return;

            built.Remove(entry);
            built.AddLast(entry);
        }
    }

    /// <summary>
    /// Lets go of the clips played longest ago that are not playing, until they have freed that many bytes; none, where
    /// all that could go would not free as many, since their going would only leave them to be built again.
    /// </summary>
    void LetGoOf(long bytes)
    {
        long free = 0;
        var end = built.First;
        for (; end != null && free < bytes; end = end.Next)
        {
            if (!end.Value.IsPlaying)
                free += end.Value.Bytes;
        }

        if (free < bytes)
            return;

        for (var entry = built.First; entry != end && entry != null; )
        {
            var next = entry.Next;
            if (!entry.Value.IsPlaying)
            {
                built.Remove(entry);
                held -= entry.Value.Bytes;
                entry.Value.LetGo();
            }

            entry = next;
        }
    }
}
