using System.Diagnostics.CodeAnalysis;
using System.Reflection.PortableExecutable;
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

    static readonly Lazy<Typeface> bold = new(() => new("/Assets/Inter-Bold.ttf"));
    static readonly Lazy<Typeface> medium = new(() => new("/Assets/Inter-Medium.ttf"));

    readonly Dictionary<int, Glyph> glyphs = [];
    readonly SKFont font;

    Typeface(string file)
    {
        using var data = SKData.CreateCopy(ReadFont(file));
        font = new(SKTypeface.FromData(data), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public static Typeface Of(FontWeight weight) => (weight == FontWeight.Bold ? bold : medium).Value;

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    public Glyph GlyphFor(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        ushort id = font.GetGlyph(codePoint);
        return glyphs[codePoint] = new(font.GetGlyphPath(id), font.MeasureText([id]) / Em);
    }

    // The fonts come as the only resource of a library: its length, the length of an index, the index, the files.
    static byte[] ReadFont(string file)
    {
        using PEReader library = new(
            typeof(Typeface).Assembly.GetManifestResourceStream("InterFonts")
                ?? throw new FileNotFoundException("The typeface was not built into the engine.")
        );
        var resources = library.PEHeaders.CorHeader?.ResourcesDirectory ?? default;
        var block = library.GetSectionData(resources.RelativeVirtualAddress);
        using BinaryReader reader = new(Open(block));
        reader.ReadInt32();
        long filesStart = reader.ReadInt32() + reader.BaseStream.Position;
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != file)
                continue;

            reader.BaseStream.Position = filesStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException($"The typeface's package has no {file}.");
    }

    static unsafe UnmanagedMemoryStream Open(PEMemoryBlock block) => new(block.Pointer, block.Length);
}
