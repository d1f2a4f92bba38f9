using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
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

    /// <summary>The files of the weights, in <c>content/fonts</c>, in the order of <see cref="FontWeight"/>.</summary>
    public static IReadOnlyList<string> Files { get; } = ["Inter-Bold.ttf", "Inter-Medium.ttf"];

    [SharedAcrossRuns("The letters of font files, which no run writes; a glyph table is safe from any thread.")]
    static readonly ConcurrentDictionary<string, Lazy<Typeface>> byFile = new();

    [SharedAcrossRuns("Where each content folder's fonts really lie, which no run changes.")]
    static readonly ConcurrentDictionary<string, Shelf> byContentFolder = new();

    // Text is laid out letter by letter, so the run's shelf is kept at hand rather than looked up by its folder each time.
    [SharedAcrossRuns("The shelf of the folder that was asked for last; each run checks that it is its own.")]
    static volatile Shelf? lastShelf;

    /// <summary>How many of the characters that a damaged typeface draws nothing for its problem names.</summary>
    const int BlanksNamed = 5;

    /// <summary>The signs, digits and letters of ASCII, which every label and number is drawn with.</summary>
    static IEnumerable<int> Plain => Enumerable.Range('!', '~' - '!' + 1);

    // Runs side by side lay out text at the same time, so the glyphs are read without a lock.
    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly Lock shaping = new();
    readonly SKFont font;
    readonly SourcePlace place;

    Typeface(string path)
    {
        place = new SourcePlace($"fonts/{Path.GetFileName(path)}", 0);
        byte[] bytes = ContentFiles.Read(Path.GetDirectoryName(path)!, path, place.File, ContentFiles.LargestTypeface);
        using var data = bytes.Length > 0 ? SKData.CreateCopy(bytes) : null;
        if (data == null)
            throw new ContentException([new(place, "The typeface is missing.")]);

        var face = SKTypeface.FromData(data) ?? throw new ContentException([new(place, "This is not a typeface.")]);
        font = new(face, Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

        // Checked here, so that a damaged file is read again at the next look, as a missing one is.
        if (DamageAmong(Plain) is { } damaged)
            throw new ContentException([damaged]);
    }

    /// <summary>A weight from the run's content folder. A file that is missing or is no typeface is broken content.</summary>
    public static Typeface Of(FontWeight weight)
    {
        string root = Runtime.Options.ContentFolder;
        var shelf = lastShelf;
        if (shelf == null || !ReferenceEquals(shelf.Root, root))
            lastShelf = shelf = byContentFolder.GetOrAdd(root, static root => new(root));

        return shelf.Get(weight);
    }

    /// <summary>A file that could not be read is read again at the next look, which meets its fault once more.</summary>
    static Typeface Read(string path)
    {
        var reading = byFile.GetOrAdd(path, static path => new(() => new(path)));
        try
        {
            return reading.Value;
        }
        catch (ContentException)
        {
            byFile.TryRemove(new(path, reading));
            throw;
        }
    }

    public bool Has(int codePoint)
    {
        lock (shaping)
            return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// A problem at the file where the typeface names a glyph for some of these characters but draws nothing for it,
    /// or null. A file whose table of outlines, or the index into it, is spoilt still names a glyph for every character
    /// and reads without a fault, and every label would be blank.
    /// </summary>
    public ContentProblem? DamageAmong(IEnumerable<int> codePoints)
    {
        List<int> blank =
        [
            .. codePoints.Where(codePoint =>
                !IsBlankByNature(codePoint) && Has(codePoint) && GlyphFor(codePoint).IsBlank
            ),
        ];
        if (blank.Count == 0)
            return null;

        string named = string.Join(
            ", ",
            blank.Take(BlanksNamed).Select(static codePoint => Lettering.Describe(new Rune(codePoint)))
        );
        string more = blank.Count > BlanksNamed ? $" and {blank.Count - BlanksNamed} more characters" : "";
        return new(place, $"The typeface is damaged: it draws nothing for {named}{more}.");
    }

    /// <summary>A space of any width and an invisible sign have no outline in a sound typeface either.</summary>
    static bool IsBlankByNature(int codePoint) =>
        !Rune.IsValid(codePoint)
        || Rune.IsWhiteSpace(new Rune(codePoint))
        || Rune.GetUnicodeCategory(new Rune(codePoint)) is UnicodeCategory.Format or UnicodeCategory.Control;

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

    /// <summary>
    /// The weights of one content folder. Folders whose fonts are linked to the same files share their letters, as the
    /// copies of the content that tests and modders play.
    /// </summary>
    sealed class Shelf(string root)
    {
        readonly string fonts = RealFolder(Path.Combine(root, "fonts"));
        readonly Typeface?[] weights = new Typeface?[Files.Count];

        public string Root { get; } = root;

        public Typeface Get(FontWeight weight) =>
            weights[(int)weight] ??= Read(Path.Combine(fonts, Files[(int)weight]));

        static string RealFolder(string folder)
        {
            try
            {
                return Directory.ResolveLinkTarget(folder, returnFinalTarget: true)?.FullName
                    ?? Path.GetFullPath(folder);
            }
            catch (IOException)
            {
                // A link that leads nowhere: the file inside it is missing, which the read names.
                return Path.GetFullPath(folder);
            }
        }
    }
}
