/*
 * Paints one shared white disc, which DrawList stretches and tints for line joints and default
 * dots.
 */
using SkiaSharp;

namespace Wallwright.Engine;

/// <summary>A white disc, for the dots and joints of lines.</summary>
sealed class DiscPicture() : Picture(new(-1, -1, 34, 34))
{
    [SharedAcrossRuns("It paints the same disc for every run; its silhouette, made on first use, is the same too.")]
    static readonly DiscPicture instance = new();

    public static DiscPicture Instance => instance;

    public override void Paint(SKCanvas canvas)
    {
        using SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
        // The disc reaches from -0.5 to 32.5 inside a box of -1 to 33.
        canvas.DrawCircle(16, 16, 16.5f, paint);
    }
}
