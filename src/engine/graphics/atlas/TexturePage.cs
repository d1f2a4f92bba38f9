using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>A rectangle of pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public PixelRect Union(PixelRect other)
    {
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(x, y, Math.Max(Right, other.Right) - x, Math.Max(Bottom, other.Bottom) - y);
    }
}

/// <summary>
/// One texture of the atlas: bytes R, G, B, A with the alpha multiplied in, top row first. A host keeps a texture for
/// each page that a batch names, uploads what <see cref="TakeChanges"/> reports, and drops it once it is released.
/// A host whose textures hold the pixels may <see cref="DropPixels"/> after each upload.
/// </summary>
public sealed unsafe class TexturePage
{
    readonly List<PixelRect> changes = [];
    nint pixels;

    internal TexturePage(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Bytes from one row to the next.</summary>
    public int Pitch => Width * 4;
    public int ByteCount => Pitch * Height;

    /// <summary>
    /// The address of the first pixel; zero once the page is released. Pixels that were dropped come back blank, and
    /// only what is painted after that is in them.
    /// </summary>
    public nint Pixels
    {
        get
        {
            if (pixels != 0 || IsReleased)
                return pixels;

            // The software rasteriser reads pages from several threads at once.
            nint fresh = (nint)NativeMemory.AllocZeroed((nuint)ByteCount);
            if (Interlocked.CompareExchange(ref pixels, fresh, 0) != 0)
                NativeMemory.Free((void*)fresh);
            return pixels;
        }
    }

    public bool IsReleased { get; private set; }

    /// <summary>True for the page of one large picture that hides all behind it.</summary>
    public bool IsOpaque { get; internal set; }

    internal long LastUsed { get; set; }

    /// <summary>A shared page that a repack has set aside: still drawn from while its pictures move to new pages.</summary>
    internal bool IsRetiring { get; set; }

    /// <summary>The texture coordinates of a white pixel, on a page that is shared.</summary>
    internal Vector2? WhiteUv { get; set; }

    public nint AddressOf(int x, int y) => Pixels + y * Pitch + x * 4;

    /// <summary>
    /// Gives the areas that were painted since the last call, if any were: one for each row of pictures that got new
    /// ones. What lies between them may have been dropped, and must not be uploaded again.
    /// </summary>
    public bool TakeChanges(List<PixelRect> areas)
    {
        areas.Clear();
        areas.AddRange(changes);
        changes.Clear();
        return areas.Count > 0;
    }

    /// <summary>
    /// Frees the pixels, for a host that has uploaded all changes and keeps its own copy. A picture stored on the page
    /// later gets fresh memory, of which only its rows are touched.
    /// </summary>
    public void DropPixels()
    {
        NativeMemory.Free((void*)pixels);
        pixels = 0;
    }

    internal Span<uint> Row(int y) => new((void*)AddressOf(0, y), Width);

    /// <summary>Pictures are packed in rows from left to right, so all that a row got since the last upload is new.</summary>
    internal void MarkChanged(PixelRect area)
    {
        for (int i = 0; i < changes.Count; i++)
        {
            if (changes[i].Y == area.Y)
            {
                changes[i] = changes[i].Union(area);
                return;
            }
        }

        changes.Add(area);
    }

    internal void Release()
    {
        DropPixels();
        IsReleased = true;
    }
}
