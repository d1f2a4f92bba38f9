using System.Globalization;
using System.Text;

namespace Wallwright.Engine;

/// <summary>One character of a text, with what the tags around it said and, once laid out, its place.</summary>
struct Letter
{
    public Glyph Glyph;
    public int CodePoint;

    /// <summary>Relative to the style's size.</summary>
    public float Scale;
    public Color? Color;
    public string? Link;

    /// <summary>The left end of its baseline, from the top left of the box.</summary>
    public Vector2 Position;

    public readonly bool IsSpace => CodePoint is ' ' or '\n';
}

/// <summary>Turns tagged text into letters. What looks like a tag but is none stays as text.</summary>
sealed class RichText
{
    readonly Stack<Color> colors = [];
    readonly Stack<float> scales = [];
    int boldDepth;
    string? link;

    public void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        scales.Clear();
        (boldDepth, link) = (0, null);
        // A tag holds no '<', and the next '<' and '>' serve every place before them: looked up afresh at each '<', or
        // a tag read to a '>' past other '<', a text of many '<' and few '>' would cost its length squared, minutes for
        // a text file of a few megabytes.
        var (open, close) = (-1, -1);
        for (int at = 0; at < text.Length; )
        {
            if (style.ReadsTags && text[at] == '<')
            {
                if (open <= at)
                    open = After(text, at + 1, '<');
                if (close < at)
                    close = After(text, at, '>');
                if (close < open && close > at + 1 && Apply(text[(at + 1)..close], style))
                {
                    at = close + 1;
                    continue;
                }
            }

            Rune.DecodeFromUtf16(text[at..], out var rune, out int length);
            at += length;
            if (rune.Value != '\r')
                letters.Add(LetterFor(rune.Value == '\t' ? ' ' : rune.Value, style));
        }
    }

    /// <summary>Where the first of those characters from a place on lies, or the end of the text where there is none.</summary>
    static int After(ReadOnlySpan<char> text, int at, char character) =>
        text[at..].IndexOf(character) is >= 0 and var offset ? at + offset : text.Length;

    static Color? ParseColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" or "gray" => Color.FromBytes(0xaa, 0xb2, 0xc5),
            "red" => Color.FromBytes(0xf0, 0x54, 0x4f),
            "green" => Color.FromBytes(0x9b, 0xe5, 0x64),
            "blue" => Color.FromBytes(0x7f, 0xd4, 0xff),
            "yellow" => Color.FromBytes(0xff, 0xe2, 0x7a),
            "orange" => Color.FromBytes(0xff, 0xb6, 0x2e),
            "purple" => Color.FromBytes(0xd0, 0xa2, 0xff),
            _ => Color.TryParse(value, out var color) ? color : null,
        };

    /// <summary>The largest size, or step either way, that a size tag of a text may give.</summary>
    public const float MostSize = 200;

    /// <summary>The largest share of the style's size that a size tag of a text may give.</summary>
    public const float MostShare = 400;

    /// <summary>
    /// The size tags of a text whose value is no number within what a label can use: a size from over 0 to
    /// <see cref="MostSize"/>, a step of at most as much either way, or a share to <see cref="MostShare"/>%. A giant size
    /// would lay the text out far wider than any screen, and one that is no number would show as text.
    /// </summary>
    public static IEnumerable<string> UnusableSizes(string text)
    {
        for (int start = text.IndexOf("<size=", StringComparison.Ordinal); start >= 0; )
        {
            int end = text.IndexOf('>', start);
            if (end < 0)
                yield break;

            if (!IsUsableSize(SizeValue(text.AsSpan(start + 1, end - start - 1))))
                yield return text[start..(end + 1)];
            start = text.IndexOf("<size=", end, StringComparison.Ordinal);
        }
    }

    static ReadOnlySpan<char> SizeValue(ReadOnlySpan<char> tag) => tag["size=".Length..].Trim("\"' ");

    static bool IsUsableSize(ReadOnlySpan<char> value)
    {
        if (value.IsEmpty || ParseNumber(value) is not { } number)
            return false;

        return value[^1] == '%' ? number is > 0 and <= MostShare
            : value[0] is '+' or '-' ? Math.Abs(number) <= MostSize
            : number is > 0 and <= MostSize;
    }

    static float? ParseNumber(ReadOnlySpan<char> value) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number)
            ? number
            : null;

    /// <summary>The share of the style's size that a step down to no size or past it leaves.</summary>
    const float SmallestStep = 0.05f;

    /// <summary>
    /// Reads "40", "+4", "-4" or "120%". A step down to no size or past it, which the load lets by since it cannot know
    /// the label's size, draws its letters at a twentieth of that size rather than show the tag as text.
    /// </summary>
    static float? ParseScale(ReadOnlySpan<char> value, float size)
    {
        if (ParseNumber(value) is not { } number)
            return null;

        float scale =
            value[^1] == '%' ? number / 100
            : value[0] is '+' or '-' ? StepScale(number, size)
            : number / size;
        return scale > 0 && float.IsFinite(scale) ? scale : null;
    }

    static float StepScale(float step, float size) => 1 + step / size is var scale && scale > 0 ? scale : SmallestStep;

    Letter LetterFor(int codePoint, in TextStyle style) =>
        new()
        {
            Glyph = Typeface
                .Of(boldDepth > 0 ? FontWeight.Bold : style.Weight)
                .GlyphFor(codePoint == '\n' ? ' ' : codePoint),
            CodePoint = codePoint,
            Scale = scales.TryPeek(out float scale) ? scale : 1,
            Color = colors.TryPeek(out var color) ? color : null,
            Link = link,
        };

    bool Apply(ReadOnlySpan<char> tag, in TextStyle style)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color=" when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size=" when ParseScale(value, style.Size) is { } scale:
                scales.Push(scale);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "link=":
                link = value.ToString();
                return true;
            case "/link":
                link = null;
                return true;
            default:
                return false;
        }
    }
}
