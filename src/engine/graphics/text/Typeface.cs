using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Wallwright.Engine;

/// <summary>One weight of Inter, the game's typeface (SIL Open Font License 1.1; see THIRD-PARTY.md).</summary>
[SuppressMessage("Design", "CA1001", Justification = "Each weight is made once and lasts as long as the process.")]
sealed class Typeface
{
    /// <summary>The size of letters that glyphs are measured and painted at.</summary>
    public const float Em = 64;

    /// <summary>The height of capitals, as a share of the size.</summary>
    public const float CapHeight = 0.727f;

    static readonly string folder = Path.Combine(AppContext.BaseDirectory, "content", "fonts");

    [SharedAcrossRuns(
        "The letters of a shipped file, the same for every run; its glyph table is safe from any thread."
    )]
    static readonly Lazy<Typeface> bold = new(() => new("Inter-Bold.ttf"));

    [SharedAcrossRuns(
        "The letters of a shipped file, the same for every run; its glyph table is safe from any thread."
    )]
    static readonly Lazy<Typeface> medium = new(() => new("Inter-Medium.ttf"));

    // Runs side by side lay out text at the same time, so the glyphs are read without a lock.
    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly Lock shaping = new();
    readonly SKFont font;

    Typeface(string file)
    {
        string path = Path.Combine(folder, file);
        using var data =
            SKData.Create(path) ?? throw new FileNotFoundException($"The typeface {path} is missing.", path);
        font = new(SKTypeface.FromData(data) ?? throw new InvalidDataException($"{path} is not a typeface."), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Typeface Of(FontWeight weight) => (weight == FontWeight.Bold ? bold : medium).Value;

    public bool Has(int codePoint)
    {
        lock (shaping)
            return font.ContainsGlyph(codePoint);
    }

    public Glyph GlyphFor(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        // Glyphs are only added under the lock, which keeps the font itself to one thread at a time.
        lock (shaping)
        {
            if (glyphs.TryGetValue(codePoint, out glyph))
                return glyph;

            ushort id = font.GetGlyph(codePoint);
            return glyphs[codePoint] = new(font.GetGlyphPath(id), font.MeasureText([id]) / Em);
        }
    }
}
