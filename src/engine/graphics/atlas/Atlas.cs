using System.Collections.Concurrent;

namespace Wallwright.Engine;

/// <summary>
/// Keeps pictures rasterised at the scales they are shown at. Scales come in levels a quarter of an octave apart. A
/// picture whose scale is changing borrows the nearest level it has, and gets its own once the scale has come to rest.
/// </summary>
sealed class Atlas
{
    const int LevelsPerOctave = 4;
    const int NaturalLevel = 24;
    const int LevelCount = 45;
    const int FramesToRest = 6;
    const int FramesBetweenRepacks = 180;
    const int MostSharedPages = 3;
    const int TolerableBatches = 24;

    /// <summary>How many pictures a frame moves off retiring pages; few enough that no frame is held up by the move.</summary>
    const int MovesPerFrame = 12;
    const float LongestSide = 4000;

    // Small pictures seldom lie on whole pixels; sampled from a finer raster they stay sharp.
    const float OversampledBelow = 96;
    const float Oversampling = 1.41f;

    // Pixels depend on nothing but the art, but the pages, what they hold and when it was last shown follow one run's
    // frames and window, so each run packs its own.
    static readonly RunLocal<Atlas> current = new(static () => new());

    readonly List<RasterJob> orders = [];

    /// <summary>What this atlas knows of each picture at each level of scale, by the picture's number.</summary>
    RasterSlot[]?[] slotsOf = new RasterSlot[256][];
    float density = 1;
    float wantedDensity = 1;
    long frame;
    long densityChangedAt;
    long repackedAt;
    int pagesAfterRepack = 1;
    int movesThisFrame;
    bool showsRetiring;

    /// <summary>Whether the last repack for batches has finished and no page has been taken as needed since.</summary>
    bool mayTakeNextPage;

    /// <summary>The run's atlas. It lasts through restarts of the engine, as the pictures do.</summary>
    public static Atlas Current => current.Value;

    public AtlasPages Pages { get; } = new();

    /// <summary>How many times anything has been rasterised.</summary>
    public int PaintCount { get; private set; }

    public void BeginFrame(float pixelDensity, int lastBatchCount)
    {
        frame++;
        movesThisFrame = 0;
        showsRetiring = false;
        if (pixelDensity != wantedDensity)
            (wantedDensity, densityChangedAt) = (pixelDensity, frame);

        // While a window is being dragged to size, the old pixels are stretched.
        bool atRest = frame - densityChangedAt >= FramesToRest || lastBatchCount == 0;
        if (density != wantedDensity && atRest)
        {
            density = wantedDensity;
            Pages.ReleaseAll();
            Pages.Side = density > 1.3f ? 4096 : 2048;
            repackedAt = frame;
        }
        else if (HasTooManyPages())
        {
            Pages.ReleaseShared();
            repackedAt = frame;
        }
        else if (HasTooManyBatches(lastBatchCount))
            RepackForBatches();
    }

    public void EndFrame()
    {
        if (Pages.HasRetiring && !showsRetiring)
        {
            Pages.ReleaseRetiring();
            pagesAfterRepack = Math.Max(1, Pages.SharedCount);
            mayTakeNextPage = true;
        }
        else if (repackedAt == frame && !Pages.HasRetiring)
        {
            pagesAfterRepack = Math.Max(1, Pages.SharedCount);
            mayTakeNextPage = false;
        }
        Pages.EvictIdle(frame);
    }

    /// <summary>The best pixels there are for this scale. Null if it has to wait for <see cref="PaintOrders"/>.</summary>
    public Raster? Find(Picture picture, float pixelsPerUnit)
    {
        var slots = SlotsOf(picture);
        int level = LevelFor(picture, pixelsPerUnit);
        var raster = Live(slots, level) ?? Live(slots, level + 1) ?? Borrow(picture, slots, level);
        raster?.Page.LastUsed = frame;
        if (raster is { Page.IsRetiring: true })
            MoveOffRetiring(picture, slots, level);
        return raster;
    }

    /// <summary>Rasterises, on all cores, what was found missing. False if nothing was.</summary>
    public bool PaintOrders()
    {
        if (orders.Count == 0)
            return false;

        foreach (var job in orders)
            Pages.GiveOwnPageIfLarge(job, frame);

        Parallel.ForEach(Partitioner.Create(orders, loadBalance: true), static job => job.Paint());
        foreach (var job in orders.OrderByDescending(static job => job.PaddedHeight))
        {
            if (job.Failure != null)
                Log.Exception(job.Failure, job.Picture);

            var raster = Pages.Store(job, frame);
            raster.Page.LastUsed = frame;
            SlotsOf(job.Picture)[job.Level] = new() { Raster = raster };
            job.Dispose();
        }

        PaintCount += orders.Count;
        orders.Clear();
        return true;
    }

    RasterSlot[] SlotsOf(Picture picture)
    {
        int number = picture.Number;
        if (number >= slotsOf.Length)
            Array.Resize(ref slotsOf, Math.Max(number + 1, slotsOf.Length * 2));
        return slotsOf[number] ??= new RasterSlot[LevelCount];
    }

    static Raster? Live(RasterSlot[] slots, int level) =>
        (uint)level < LevelCount && slots[level].Raster is { Page.IsReleased: false } raster ? raster : null;

    // Starting afresh leaves only what is on the screen, which brings it back onto as few pages as possible.
    bool HasTooManyPages() => Pages.SharedCount > Math.Max(MostSharedPages, pagesAfterRepack + 1);

    bool HasTooManyBatches(int lastBatchCount) =>
        !Pages.HasRetiring
        && Pages.SharedCount > pagesAfterRepack
        && lastBatchCount > TolerableBatches
        && frame - repackedAt > FramesBetweenRepacks;

    /// <summary>
    /// Moves what is shown onto new pages, unless the art has only grown back onto one page more since the last such
    /// move: then that page is what the art needs, and is kept. A repack drops every picture that is not on the screen,
    /// so doing it again would paint the same pictures again inside play, each time they come back, for ever.
    /// </summary>
    void RepackForBatches()
    {
        if (mayTakeNextPage && Pages.SharedCount == pagesAfterRepack + 1)
        {
            pagesAfterRepack = Pages.SharedCount;
            mayTakeNextPage = false;
            return;
        }

        // Painting all that is shown again at once would hold up a frame, so the pictures move over a few.
        Pages.RetireShared();
        repackedAt = frame;
    }

    void MoveOffRetiring(Picture picture, RasterSlot[] slots, int level)
    {
        showsRetiring = true;
        if (movesThisFrame >= MovesPerFrame || slots[level].IsOrdered)
            return;

        movesThisFrame++;
        Order(picture, slots, level);
    }

    int LevelFor(Picture picture, float pixelsPerUnit)
    {
        float side = MathF.Max(picture.Box.Width, picture.Box.Height);
        if (side * pixelsPerUnit < OversampledBelow)
            pixelsPerUnit *= Oversampling;

        float octaves = MathF.Log2(MathF.Min(pixelsPerUnit, LongestSide / side) / density);
        return (int)Math.Clamp(MathF.Ceiling(octaves * LevelsPerOctave - 0.2f) + NaturalLevel, 0, LevelCount - 1);
    }

    Raster? Borrow(Picture picture, RasterSlot[] slots, int level)
    {
        ref var slot = ref slots[level];
        if (slot.LastWanted < frame - 1)
            slot.WantedSince = frame;
        slot.LastWanted = frame;
        if (frame - slot.WantedSince >= FramesToRest)
            Order(picture, slots, level);

        for (int finer = level + 2; finer < LevelCount; finer++)
        {
            if (Live(slots, finer) is { } raster)
                return raster;
        }

        for (int coarser = level - 1; coarser >= 0; coarser--)
        {
            if (Live(slots, coarser) is not { } raster)
                continue;

            // It has outgrown its pixels. What grows is mostly on its way to its natural size, so look ahead.
            if (level - coarser > 2)
                Order(picture, slots, Math.Max(level, Math.Min(level + 2 * LevelsPerOctave, NaturalLevel)));
            return raster;
        }

        if (!IsOrderedAtOrAbove(slots, level))
            Order(picture, slots, level);
        return null;
    }

    static bool IsOrderedAtOrAbove(RasterSlot[] slots, int level) =>
        slots[level].IsOrdered || level + 1 < LevelCount && slots[level + 1].IsOrdered;

    void Order(Picture picture, RasterSlot[] slots, int level)
    {
        if (slots[level].IsOrdered)
            return;

        slots[level].IsOrdered = true;
        float scale = density * MathF.Pow(2, (float)(level - NaturalLevel) / LevelsPerOctave);
        float side = MathF.Max(picture.Box.Width, picture.Box.Height);
        orders.Add(new(picture, level, MathF.Min(scale, LongestSide / side)));
    }
}
