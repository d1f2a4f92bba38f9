/*
 * Checks how TextLayout turns a string, a style and a box into lines, characters and bounds, and
 * how those are hit-tested and drawn. Nearly every test calls Set first and then reads the
 * results, since line count, size, font size and character positions all describe the text set
 * last. The cases cover line breaking, shrinking, cutting with an ellipsis, inline tags, links and
 * glyph coverage.
 */
namespace Wallwright.Tests;

public sealed class TextTests : GraphicsTest
{
    /// <summary>
    /// Shared by the tests as a base: each one that needs other settings derives a copy with a
    /// "with" expression, so this instance keeps its values.
    /// </summary>
    static readonly TextStyle style = new() { Size = 40 };

    readonly TextLayout layout = new();

    /// <summary>
    /// Empty text has no line at all, while an empty line between two line ends does count, which
    /// makes three in the fourth row. The last row has no space to break at, so the word itself is
    /// split.
    /// </summary>
    [Theory]
    [InlineData("", 200, 0)]
    [InlineData("Hold the wall", 400, 1)]
    [InlineData("Hold the wall", 200, 2)]
    [InlineData("Hold\n\nthe wall", 400, 3)]
    [InlineData("Unbreakable", 150, 2)]
    public void Lines_break_at_spaces_line_ends_and_inside_words_that_are_too_long(string text, float width, int lines)
    {
        layout.Set(text, style, new(width, 500));

        Assert.Equal(lines, layout.LineCount);
        Assert.InRange(layout.Size.X, 0, width);
    }

    [Fact]
    public void Text_shrinks_to_fit_rather_than_split_a_word_but_not_below_its_least_size()
    {
        layout.Set("Unbreakable", style with { MinSize = 20 }, new(180, 500));
        Assert.Equal(1, layout.LineCount);
        // The lower bound shows that shrinking stops close to the largest size that fits, instead
        // of dropping straight to the minimum of 20.
        Assert.InRange(layout.Size.X, 170, 180);

        layout.Set("Far too much text for so small a box", style with { MinSize = 20 }, new(100, 40));
        Assert.Equal(20, layout.FontSize);
        Assert.True(layout.Overflows);
    }

    [Theory]
    [InlineData("Hold the wall against the horde", false, 300, 60, 20)]
    [InlineData("Hold the wall against the horde of the night", true, 200, 100, 0)]
    [InlineData("A name of a thousand letters", true, 150, 50, 28)]
    public void Text_that_does_not_fit_even_at_its_least_size_is_cut_with_an_ellipsis_inside_its_box(
        string words,
        bool wraps,
        float width,
        float height,
        float least
    )
    {
        // A hundred repeats are far more than any of the boxes can hold, so a cut is certain and
        // at most a tenth of the characters may survive it.
        string text = string.Concat(Enumerable.Repeat(words + " ", 100));
        layout.Set(text, style with { Wraps = wraps, MinSize = least }, new(width, height));

        Assert.True(layout.Overflows);
        Assert.InRange(layout.CharacterCount, 2, text.Length / 10);
        Assert.Equal('\u2026', layout.CodePointAt(layout.CharacterCount - 1));
        // Spaces before the cut must go, so the ellipsis follows a visible character directly.
        Assert.NotEqual(' ', layout.CodePointAt(layout.CharacterCount - 2));
        Assert.InRange(layout.Size.X, 0, width);
        // One line is kept even when it is taller than the box; only from two lines on does the
        // height have to hold.
        Assert.True(layout.LineCount == 1 || layout.Size.Y <= height);

        // Setting the same text in a box twice as wide must fill the new width, which shows that
        // the earlier cut leaves nothing behind in the reused layout.
        layout.Set(text, style with { Wraps = wraps, MinSize = least }, new(width * 2, height));
        Assert.True(layout.CharacterCount > 2);
        Assert.InRange(layout.Size.X, width, width * 2);
    }

    [Theory]
    [InlineData("3e37", false)]
    [InlineData("1e30%", false)]
    [InlineData("300", false)]
    [InlineData("300", true)]
    [InlineData("+120", true)]
    [InlineData("250%", false)]
    public void Letters_that_a_size_tag_makes_too_large_are_cut_and_the_ellipsis_stays_inside_the_box(
        string size,
        bool shrinks
    )
    {
        var rect = new Rect(Vector2.Zero, new(300, 60));
        var small = style with { MinSize = shrinks ? 20 : 0, Wraps = false };

        // The first text has normal letters around the oversized ones; the second has nothing
        // before its one huge letter and never closes its tag, so the ellipsis may be all that is
        // left.
        foreach (string text in new[] { $"Gold <size={size}>coins</size> for you", $"<size={size}>x" })
        {
            layout.Set(text, small, rect.Size);

            Assert.True(layout.Overflows, text);
            Assert.Equal('\u2026', layout.CodePointAt(layout.CharacterCount - 1));
            for (int i = 0; i < layout.CharacterCount; i++)
            {
                var bounds = layout.CharacterBounds(rect, i);
                // Both corners inside the rectangle mean that the whole character box is inside
                // it.
                Assert.True(rect.Contains(bounds.Min) && rect.Contains(bounds.Max), $"{text}: {i} at {bounds}");
            }
        }
    }

    /// <summary>
    /// A box of zero by zero sets no limit, so all 13 characters stay, the last at index 12.
    /// </summary>
    [Theory]
    [InlineData(400, 60)]
    [InlineData(0, 0)]
    public void Text_that_fits_or_has_no_box_is_never_cut(float width, float height)
    {
        layout.Set("Hold the wall", style with { Wraps = false }, new(width, height));

        Assert.Equal(13, layout.CharacterCount);
        Assert.Equal('l', layout.CodePointAt(12));
    }

    /// <summary>
    /// A tag with an unusable value stays as text: "&lt;size=x&gt;" gives 8 characters and "a" the
    /// ninth. A stray closing tag vanishes, and an unfinished "&lt;link=a" counts as 7 characters
    /// before the "c".
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a</color><size=80><b>b</b></size>", 2)]
    [InlineData("a < b > c", 9)]
    [InlineData("<size=x>a", 9)]
    [InlineData("<size=-200>a</size>b", 2)]
    [InlineData("</color>a<", 2)]
    [InlineData("<<b>a</b>", 2)]
    [InlineData("<link=a<b>c</b>", 8)]
    public void Tags_are_no_characters_and_what_only_looks_like_one_stays(string text, int characters)
    {
        layout.Set(text, style, new(1000));

        Assert.Equal(characters, layout.CharacterCount);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 110, 480)]
    [InlineData(TextAlign.Centre, 300, 300)]
    [InlineData(TextAlign.BottomRight, 490, 120)]
    public void A_link_is_hit_where_the_alignment_puts_it(TextAlign align, float x, float y)
    {
        // The rectangle spans 100 to 500 on both axes with y pointing up. The point (490, 480) is
        // its top right corner, which stays empty under all three alignments.
        Rect rect = new(100, 100, 400, 400);
        layout.Set("<link=\"terms\">Terms</link>", style with { Align = align }, rect.Size);

        Assert.Equal("terms", layout.LinkAt(rect, new(x, y)));
        Assert.Null(layout.LinkAt(rect, new(490, 480)));
    }

    [Fact]
    public void Only_the_visible_characters_are_drawn_each_in_its_colour_inside_its_outline()
    {
        Rect rect = new(100, 100, 800, 400);
        layout.Set("I<color=#ff0000>I</color> I", style with { Size = 200, OutlineColor = Color.Blue }, rect.Size);
        Paint(list => layout.Draw(list, rect, Matrix3x2.Identity, visibleCharacters: 2));
        // Bounds exist for characters that are not drawn as well. Index 2 is the space and index 3
        // the last "I", which lies past the two visible characters and so must sample as black.
        float[] x = [.. Enumerable.Range(0, 4).Select(i => layout.CharacterBounds(rect, i).Centre.X)];

        Assert.Equal(
            ["ffffff", "ff0000", "0000ff", "000000"],
            [ColorAt(x[0], 300), ColorAt(x[1], 300), ColorAt(x[1], 385), ColorAt(x[3], 300)]
        );
    }

    [Theory]
    [InlineData(FontWeight.Bold)]
    [InlineData(FontWeight.Medium)]
    public void The_typeface_covers_Vietnamese(FontWeight weight) =>
        Assert.All("ăâđêôơưẳặễệỉịổộớợủữựỳỵĐƯỜ×", letter => Assert.True(Typeface.Of(weight).Has(letter)));
}
