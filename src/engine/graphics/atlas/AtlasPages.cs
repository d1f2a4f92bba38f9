namespace Wallwright.Engine;

/// <summary>The atlas's memory: shared pages for small pictures, and a page each for large ones.</summary>
sealed class AtlasPages
{
    const int WhiteSide = 4;
    const int IdleLargeBytes = 12 << 20;

    readonly List<(TexturePage Page, ShelfPacker Packer)> shared = [];
    readonly List<TexturePage> large = [];
    readonly List<TexturePage> retiring = [];

    /// <summary>The side of the shared pages that are made from now on.</summary>
    public int Side { get; set; } = 2048;
    public int SharedCount => shared.Count;
    public bool HasRetiring => retiring.Count > 0;
    public TexturePage FirstShared => shared.Count > 0 ? shared[0].Page : AddShared().Page;

    /// <summary>
    /// Gives a picture that will be large a page of its own to be painted onto, in a frame that has found all that it
    /// shows by now. The backdrops that it would push out once it is no longer shown make room first, so that memory
    /// never holds them and it together; the rest waits for the end of the frame, in case it fits beside them after all.
    /// </summary>
    public void GiveOwnPageIfLarge(RasterJob job, long frame)
    {
        var (width, height) = (job.Width + 2, job.Height + 2);
        if (!IsLarge(width, height))
            return;

        Evict(frame, (long)width * height * 4, backdropsOnly: true);
        job.OwnPage = new(width, height);
    }

    /// <summary>Puts a painted picture on a page, in the frame that painted it.</summary>
    public Raster Store(RasterJob job, long frame)
    {
        if (job.OwnPage is { } own && job.FillsOwnPage)
        {
            own.IsOpaque = job.IsOpaque;
            large.Add(own);
            return job.CopyTo(own, new(0, 0, own.Width, own.Height));
        }

        // A small picture, or a large one with less ink than it was painted on, is copied to a page of its ink's size
        // or to a shared one.
        var raster = StoreInk(job, frame);
        job.OwnPage?.Release();
        return raster;
    }

    Raster StoreInk(RasterJob job, long frame)
    {
        var (width, height) = (job.PaddedWidth, job.PaddedHeight);
        if (IsLarge(width, height))
        {
            Evict(frame, (long)width * height * 4, backdropsOnly: true);
            large.Add(new(width, height) { IsOpaque = job.IsOpaque });
            return job.CopyTo(large[^1], new(0, 0, width, height));
        }

        for (int i = 0; ; i++)
        {
            var (page, packer) = i < shared.Count ? shared[i] : AddShared();
            if (packer.Take(width, height) is { } room)
                return job.CopyTo(page, room);
        }
    }

    bool IsLarge(int paddedWidth, int paddedHeight) =>
        paddedWidth * paddedHeight > Side * Side / 20 || Math.Max(paddedWidth, paddedHeight) > Side / 2;

    /// <summary>
    /// Releases large pictures that this frame did not show until few enough are left: backdrops first, then the
    /// rest, each oldest first. A backdrop is on show from the first frame of its scene, so it is painted again as the
    /// scene comes in, where a frame has room for it; the art that comes and goes inside a scene, such as a battle's
    /// result, would be painted again in the middle of play.
    /// </summary>
    public void EvictIdle(long frame) => Evict(frame, 0, backdropsOnly: false);

    void Evict(long frame, long incomingBytes, bool backdropsOnly)
    {
        while (true)
        {
            TexturePage? first = null;
            long idleBytes = incomingBytes;
            foreach (var page in large)
            {
                if (page.LastUsed == frame)
                    continue;

                idleBytes += page.ByteCount;
                if (first == null || GoesBefore(page, first))
                    first = page;
            }

            if (first == null || idleBytes <= IdleLargeBytes || backdropsOnly && !first.IsOpaque)
                return;

            first.Release();
            large.Remove(first);
        }
    }

    static bool GoesBefore(TexturePage page, TexturePage other) =>
        page.IsOpaque != other.IsOpaque ? page.IsOpaque : page.LastUsed < other.LastUsed;

    public void ReleaseShared()
    {
        shared.ForEach(static entry => entry.Page.Release());
        shared.Clear();
        ReleaseRetiring();
    }

    /// <summary>Starts new shared pages, and keeps the old ones to draw from until <see cref="ReleaseRetiring"/>.</summary>
    public void RetireShared()
    {
        foreach (var (page, _) in shared)
        {
            page.IsRetiring = true;
            retiring.Add(page);
        }

        shared.Clear();
    }

    public void ReleaseRetiring()
    {
        retiring.ForEach(static page => page.Release());
        retiring.Clear();
    }

    public void ReleaseAll()
    {
        ReleaseShared();
        large.ForEach(static page => page.Release());
        large.Clear();
    }

    // Every shared page has a white spot, so that plain shapes never start a batch of their own.
    (TexturePage Page, ShelfPacker Packer) AddShared()
    {
        TexturePage page = new(Side, Side) { WhiteUv = new(WhiteSide / 2f / Side) };
        ShelfPacker packer = new(Side);
        page.MarkChanged(packer.Take(WhiteSide, WhiteSide).GetValueOrDefault());
        for (int y = 0; y < WhiteSide; y++)
            page.Row(y)[..WhiteSide].Fill(uint.MaxValue);
        shared.Add((page, packer));
        return shared[^1];
    }
}
