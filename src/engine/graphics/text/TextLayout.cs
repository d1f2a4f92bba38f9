using System.Runtime.InteropServices;

namespace Wallwright.Engine;

/// <summary>
/// Text arranged in a box, which it never leaves: what does not fit, once it has shrunk as far as its style lets it, is
/// cut short with an ellipsis. A box with no area is no bound, as for a number that floats over the battle. Call <see cref="Set"/> as often as is handy: it works only when something has changed and
/// allocates nothing once warm, so a number formatted into a stack buffer costs no garbage.
/// </summary>
[Transient]
public sealed class TextLayout
{
    const float Slack = 0.01f;
    const float ShrinkStep = 0.96f;
    const int Ellipsis = '\u2026';

    readonly List<char> source = [];
    readonly List<Letter> letters = [];

    // All the letters of a text that had to be cut, from which each trial cut takes its start.
    readonly List<Letter> whole = [];
    readonly List<Line> lines = [];
    readonly RichText reader = new();
    TextStyle style;
    Vector2 box;
    bool splitsAWord;
    bool cut;

    /// <summary>The room that the text takes, which may be more than its box.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size of the letters after shrinking to fit.</summary>
    public float FontSize { get; private set; }

    /// <summary>Characters without the tags, spaces and line ends included.</summary>
    public int CharacterCount => letters.Count;
    public int LineCount => lines.Count;

    /// <summary>True if the text did not fit its box, even after shrinking, and was cut short.</summary>
    public bool Overflows => cut || Spills;

    // One line may stand as tall as its style's size in a low box; letters that a size tag makes taller than both spill.
    bool Spills =>
        Size.X > box.X + Slack
        || lines.Count > 1 && Size.Y > box.Y + Slack
        || lines.Count == 1 && lines[0].LetterSize > MathF.Max(FontSize, box.Y) + Slack;

    Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The character drawn at a place of <see cref="CharacterCount"/>: the ellipsis, where the text is cut.</summary>
    internal int CodePointAt(int index) => letters[index].CodePoint;

    /// <summary>To measure text, give a box that is infinite in one direction or both and read <see cref="Size"/>.</summary>
    public void Set(ReadOnlySpan<char> text, in TextStyle textStyle, Vector2 boxSize)
    {
        // Colours move no letter, so fading text is not laid out again.
        bool sameStyle = textStyle == style with { Color = textStyle.Color, OutlineColor = textStyle.OutlineColor };
        bool sameLetters = sameStyle && text.SequenceEqual(CollectionsMarshal.AsSpan(source));
        style = textStyle;
        if (sameLetters && boxSize == box)
            return;

        box = boxSize;
        if (!sameLetters || cut)
        {
            source.Clear();
            source.AddRange(text);
            reader.Read(text, style, letters);
        }

        FontSize = style.Size;
        BreakLines();
        while (style.MinSize > 0 && FontSize > style.MinSize && (splitsAWord || Spills || FontSize > box.Y))
        {
            FontSize = MathF.Max(style.MinSize, FontSize * ShrinkStep);
            BreakLines();
        }

        cut = Spills && box.X > 0 && box.Y > 0;
        if (cut)
            Cut();
        PlaceLetters();
    }

    /// <summary>Keeps as many of the first letters as fit before an ellipsis.</summary>
    void Cut()
    {
        whole.Clear();
        whole.AddRange(letters);
        int fits = 0;
        int fails = whole.Count;
        while (fails - fits > 1)
        {
            int kept = (fits + fails) / 2;
            if (FitsWith(kept))
                fits = kept;
            else
                fails = kept;
        }

        FitsWith(fits);
    }

    bool FitsWith(int kept)
    {
        letters.Clear();
        int end = kept;
        while (end > 0 && whole[end - 1].IsSpace)
            end--;
        for (int i = 0; i < end; i++)
            letters.Add(whole[i]);

        // The ellipsis takes the colour of the letter it replaces but the style's size, which fits where a letter that
        // a size tag made large would not.
        letters.Add(
            whole[kept] with
            {
                Glyph = Typeface.Of(style.Weight).GlyphFor(Ellipsis),
                CodePoint = Ellipsis,
                Scale = 1,
                Link = null,
            }
        );
        BreakLines();
        return !Spills;
    }

    /// <summary>Draws the first characters in <paramref name="rect"/>, which has the size that was given to <see cref="Set"/>.</summary>
    public void Draw(
        DrawList list,
        Rect rect,
        in Matrix3x2 pose,
        float opacity = 1,
        int visibleCharacters = int.MaxValue
    )
    {
        var shown = Letters[..Math.Clamp(visibleCharacters, 0, letters.Count)];
        var origin = TopLeft(rect);

        // All outlines go first, so that none covers a neighbouring letter. They overlap, so they have to fade faster.
        float alpha = style.Color.A * opacity;
        var outlineColor = style.OutlineColor.WithAlpha(style.OutlineColor.A * alpha * alpha);
        for (int i = 0; style.Outline > 0 && i < shown.Length; i++)
            DrawLetter(list, shown[i], origin, pose, style.Outline, outlineColor);

        foreach (ref var letter in shown)
        {
            var color = letter.Color ?? style.Color.WithAlpha(1);
            DrawLetter(list, letter, origin, pose, 0, color.WithAlpha(color.A * alpha));
        }
    }

    /// <summary>The id of the link tag under a point, which is in the same space as the rectangle; or null.</summary>
    public string? LinkAt(Rect rect, Vector2 point)
    {
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Link is { } link && CharacterBounds(rect, i).Contains(point))
                return link;
        }

        return null;
    }

    /// <summary>The cell of one character, as high as its line, when the text is drawn in the rectangle.</summary>
    public Rect CharacterBounds(Rect rect, int index)
    {
        var letter = letters[index];
        float size = letter.Scale * FontSize;
        var centre = TopLeft(rect) + letter.Position + new Vector2(Advance(letter), size * Typeface.CapHeight) / 2;
        return Rect.Around(centre, new(Advance(letter), size * style.LineHeight));
    }

    static Vector2 TopLeft(Rect rect) => new(rect.Min.X, rect.Max.Y);

    // Outlines eat into the gaps between words, so spaces grow with them.
    float Advance(in Letter letter) =>
        (letter.Glyph.Advance + (letter.IsSpace ? style.Outline * 0.7f : 0)) * letter.Scale * FontSize;

    void DrawLetter(DrawList list, in Letter letter, Vector2 origin, in Matrix3x2 pose, float outline, Color color)
    {
        if (letter.Glyph.Picture(outline) is not { } picture)
            return;

        float scale = letter.Scale * FontSize / Typeface.Em;
        var pen = origin + letter.Position;
        list.Picture(picture, new(pen + picture.Box.Min * scale, pen + picture.Box.Max * scale), pose, color);
    }

    void BreakLines()
    {
        lines.Clear();
        splitsAWord = false;
        Size = Vector2.Zero;
        for (int start = 0; start < letters.Count; start = lines[^1].End)
        {
            var line = Measure(start, EndOfLine(start));
            lines.Add(line);
            Size = new(MathF.Max(Size.X, line.Width), Size.Y + line.LetterSize * style.LineHeight);
        }
    }

    int EndOfLine(int start)
    {
        var all = Letters;
        float width = 0;
        int afterGap = start;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;

            width += Advance(all[i]);
            if (all[i].IsSpace)
                afterGap = i + 1;
            else if (style.Wraps && width > box.X + Slack && i > start)
            {
                splitsAWord |= afterGap == start;
                return afterGap == start ? i : afterGap;
            }
        }

        return all.Length;
    }

    Line Measure(int start, int end)
    {
        float pen = 0;
        float width = 0;
        float scale = 0;
        foreach (ref var letter in Letters[start..end])
        {
            pen += Advance(letter);
            scale = MathF.Max(scale, letter.Scale);
            if (!letter.IsSpace)
                width = pen;
        }

        return new(start, end, width, scale * FontSize);
    }

    void PlaceLetters()
    {
        var (row, column) = Math.DivRem((int)style.Align, 3);
        Vector2 room = new(float.IsFinite(box.X) ? box.X : Size.X, float.IsFinite(box.Y) ? box.Y : Size.Y);
        float top = (Size.Y - room.Y) * row / 2;
        foreach (var line in lines)
        {
            // Capitals are centred in their line, which is what the eye takes for centred text.
            float height = line.LetterSize * style.LineHeight;
            Vector2 pen = new(
                (room.X - line.Width) * column / 2,
                top - (height + line.LetterSize * Typeface.CapHeight) / 2
            );
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Position = pen;
                pen.X += Advance(letter);
            }

            top -= height;
        }
    }

    readonly record struct Line(int Start, int End, float Width, float LetterSize);
}
