/*
 * Cuts rectangles off shelves stacked down the page, takes none back, and returns null when
 * AtlasPages must try another page.
 */
namespace Wallwright.Engine;

/// <summary>Hands out rectangles of a square page, in rows of similar height.</summary>
sealed class ShelfPacker(int side)
{
    /// <summary>
    /// Each entry is only the free right end of its shelf.
    /// </summary>
    readonly List<PixelRect> shelves = [];
    int bottom;

    public PixelRect? Take(int width, int height)
    {
        int best = -1;
        for (int i = 0; i < shelves.Count; i++)
        {
            bool fits = shelves[i].Width >= width && shelves[i].Height >= height;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        int shelfHeight = (height + 7) / 8 * 8;
        // For a height of 13, shelfHeight is 16, so a shelf taller than 24 is used only when no
        // new one fits below.
        if ((best < 0 || shelves[best].Height > shelfHeight * 3 / 2) && bottom + shelfHeight <= side)
        {
            best = shelves.Count;
            shelves.Add(new(0, bottom, side, shelfHeight));
            bottom += shelfHeight;
        }

        if (best < 0)
            return null;

        var free = shelves[best];
        shelves[best] = free with { X = free.X + width, Width = free.Width - width };
        return new(free.X, free.Y, width, height);
    }
}
