using SkiaSharp;

namespace Wallwright.Engine;

/// <summary>The shape of one character. It is painted white, once plain and once for each width of outline.</summary>
sealed class Glyph(SKPath? path, float advance)
{
    const int WidestOutline = 24;

    readonly Picture?[] pictures = new Picture?[WidestOutline + 1];

    /// <summary>How far it moves the pen, as a share of the size.</summary>
    public float Advance { get; } = advance;
    public bool IsBlank { get; } = path == null || path.IsEmpty;

    /// <summary>The shape, grown by an outline that is given as a share of the size. Null for a blank.</summary>
    public Picture? Picture(float outline)
    {
        if (IsBlank || path == null)
            return null;

        int reach = Math.Clamp(Maths.RoundToInt(outline * Typeface.Em), 0, WidestOutline);
        // Glyphs serve every run, and two of them may want the same outline at once: the first one made is kept.
        return pictures[reach]
            ?? Interlocked.CompareExchange(ref pictures[reach], new GlyphPicture(new(path), reach), null)
            ?? pictures[reach]!;
    }

    sealed class GlyphPicture(SKPath path, float reach) : Picture(BoxOf(path.Bounds).Grown(reach + Margin))
    {
        const float Margin = 4;

        public override void Paint(SKCanvas canvas)
        {
            using SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
            canvas.Scale(1, -1);
            canvas.DrawPath(path, paint);
            if (reach == 0)
                return;

            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * reach);
            canvas.DrawPath(path, paint);
        }

        static Rect BoxOf(SKRect bounds) => new(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height);
    }
}
