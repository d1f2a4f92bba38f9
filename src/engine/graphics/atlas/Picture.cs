using SkiaSharp;

namespace Wallwright.Engine;

/// <summary>Something the atlas can rasterise at any scale: a sprite, a glyph, a plain shape.</summary>
abstract class Picture(Rect box)
{
    [SharedAcrossRuns("Counts the pictures made, so that each atlas can keep its record of a picture by number.")]
    static int made;

    /// <summary>Its place in every atlas's records; pictures are made once, and each has its own number.</summary>
    public int Number { get; } = Interlocked.Increment(ref made) - 1;

    /// <summary>What it covers, in its own units, y up.</summary>
    public Rect Box { get; } = box;

    /// <summary>The same shape in plain white.</summary>
    public Picture Silhouette => field ??= new SilhouettePicture(this);

    /// <summary>Paints in the picture's own units, on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    sealed class SilhouettePicture(Picture source) : Picture(source.Box)
    {
        public override void Paint(SKCanvas canvas)
        {
            source.Paint(canvas);
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }
    }
}

/// <summary>A picture at one level of scale: its pixels if it has any, and since when they have been wanted.</summary>
struct RasterSlot
{
    public Raster? Raster;
    public bool IsOrdered;
    public long WantedSince;
    public long LastWanted;
}
