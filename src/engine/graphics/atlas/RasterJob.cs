using SkiaSharp;

namespace Wallwright.Engine;

/// <summary>Paints one picture at one scale, on any thread, and then copies the inked part to a page.</summary>
sealed class RasterJob(Picture picture, int level, float scale) : IDisposable
{
    const uint OpaqueAlpha = 0xff000000;
    const int PixelsPerBand = 1 << 16;

    readonly int width = Math.Max(1, Maths.CeilToInt(picture.Box.Width * scale - 0.01f));
    readonly int height = Math.Max(1, Maths.CeilToInt(picture.Box.Height * scale - 0.01f));
    readonly SKBitmap bitmap = new();
    nint firstPixel;
    int rowBytes;
    PixelRect ink;

    public Picture Picture => picture;
    public int Level => level;
    public Exception? Failure { get; private set; }
    public bool IsOpaque { get; private set; }
    public int Width => width;
    public int Height => height;

    /// <summary>
    /// A page of its own, a pixel wider on every side, that a large picture is painted straight onto. It is kept if the
    /// ink fills it, which spares holding the pixels twice over while they are copied.
    /// </summary>
    public TexturePage? OwnPage { get; set; }

    public bool FillsOwnPage => OwnPage != null && PaddedWidth == OwnPage.Width && PaddedHeight == OwnPage.Height;

    /// <summary>The room needed: the ink and a rim of one pixel, which keeps neighbours from bleeding in.</summary>
    public int PaddedWidth => ink.Width + 2;
    public int PaddedHeight => ink.Height + 2;

    Vector2 PixelsPerUnit => new Vector2(width, height) / picture.Box.Size;

    public void Paint()
    {
        if (OwnPage != null)
            (firstPixel, rowBytes) = (OwnPage.AddressOf(1, 1), OwnPage.Pitch);
        else if (bitmap.TryAllocPixels(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)))
            (firstPixel, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
        else
            throw new InsufficientMemoryException($"There is no room to rasterise {picture}.");

        // A backdrop takes longer than all else on a screen together, so it is shared among the cores.
        int bands = Math.Clamp(width * height / PixelsPerBand, 1, height);
        if (bands == 1)
            PaintRows(0, height);
        else
            Parallel.For(0, bands, band => PaintRows(height * band / bands, height * (band + 1) / bands));
        FindInk();
    }

    public Raster CopyTo(TexturePage page, PixelRect room)
    {
        for (int y = 0; y < room.Height; y++)
        {
            var source = Row(ink.Y + Math.Clamp(y - 1, 0, ink.Height - 1)).Slice(ink.X, ink.Width);
            var target = page.Row(room.Y + y).Slice(room.X, room.Width);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }

        page.MarkChanged(room);
        Vector2 pageSize = new(page.Width, page.Height);
        return new(
            page,
            new(ToUnits(ink.X, ink.Bottom), ToUnits(ink.Right, ink.Y)),
            new Vector2(room.X + 1, room.Y + 1) / pageSize,
            new Vector2(room.Right - 1, room.Bottom - 1) / pageSize
        );
    }

    public void Dispose() => bitmap.Dispose();

    Vector2 ToUnits(int x, int y) => picture.Box.Min + new Vector2(x, height - y) / PixelsPerUnit;

    unsafe ReadOnlySpan<uint> Row(int y) => new((uint*)(firstPixel + y * rowBytes), width);

    void PaintRows(int top, int bottom)
    {
        SKImageInfo rows = new(width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(rows, firstPixel + top * rowBytes, rowBytes);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(0, -top);
        canvas.Scale(PixelsPerUnit.X, -PixelsPerUnit.Y);
        canvas.Translate(-picture.Box.Min.X, -picture.Box.Max.Y);
        try
        {
            picture.Paint(canvas);
        }
        catch (Exception error)
        {
            // Reported on the main thread. The picture stays blank instead of failing again in every frame.
            Failure = error;
        }
    }

    void FindInk()
    {
        PixelRect? found = null;
        IsOpaque = true;
        for (int y = 0; y < height; y++)
        {
            var row = Row(y);
            IsOpaque = IsOpaque && !row.ContainsAnyExceptInRange(OpaqueAlpha, uint.MaxValue);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            PixelRect run = new(first, y, row.LastIndexOfAnyExcept(0u) - first + 1, 1);
            found = found?.Union(run) ?? run;
        }

        // One clear pixel is kept around the ink, so that its edge stays soft when it is turned.
        var tight = found ?? default;
        var (left, top) = (Math.Max(0, tight.X - 1), Math.Max(0, tight.Y - 1));
        ink = new(left, top, Math.Min(width, tight.Right + 1) - left, Math.Min(height, tight.Bottom + 1) - top);
    }
}
