/*
 * Checks how texts are read from YAML files in the content folder, merged by language, filled with
 * values and matched against the typefaces. A test writes its files first and then triggers the
 * reading, through a call on Texts or through Assets.Load. Faults in content are expected as a
 * ContentException whose problems name file and line, while a text that fails as it is being
 * filled gives a logged error and is shown raw. The damaged typefaces are made by editing the
 * bytes of a copied font, found through its table directory.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Wallwright.Tests;

public sealed class TextsTests : ContentTest
{
    [Fact]
    public void Files_are_merged_and_another_language_falls_back_on_English()
    {
        WriteContent("text/en/a.yaml", "Menu/Play: Play");
        WriteContent("text/en/b.yaml", "Menu/Quit: Quit");
        WriteContent("text/vi/a.yaml", "Menu/Play: Chơi");
        // A key that no file gives yields an empty string and does not throw.
        Assert.Equal(("Play", ""), (Texts.Get("Menu/Play"), Texts.Get("Menu/None")));

        string shown = "";
        // The callback reads both keys afresh, so the assertion holds only if it runs after the
        // switch to "vi". Menu/Quit has no Vietnamese text and must come from the English file.
        Texts.Localised.Add(() => shown = $"{Texts.Get("Menu/Play")} {Texts.Get("Menu/Quit")}");
        Texts.Language = "vi";

        Assert.Equal("Chơi Quit", shown);
    }

    /// <summary>
    /// With one value given, {1} is out of range, "{0" is not closed, {zero} is not a number and a
    /// lone } is not escaped.
    /// </summary>
    [Theory]
    [InlineData("Stage {1}")]
    [InlineData("Stage {0")]
    [InlineData("Stage {zero}")]
    [InlineData("Stage } {0}")]
    public void A_text_that_cannot_take_its_values_is_shown_as_it_stands_and_named_once(string text)
    {
        // In this interpolated string the doubled braces reach the file as {0} and {1}, while the
        // tested text goes in unchanged.
        WriteContent("text/en/a.yaml", $"HomeUI/Stage: \"{text}\"\nHomeUI/Fine: Stage {{0}} of {{1}}");

        Assert.Equal(text, Texts.Format("HomeUI/Stage", 3));
        // The second call brings another value, yet must not log again: the single error below
        // covers both calls.
        Assert.Equal(text, Texts.Format("HomeUI/Stage", 4));
        Assert.Equal("Stage 3 of 7", Texts.Format("HomeUI/Fine", 3, 7));

        var error = Assert.Single(Logged, entry => entry.Level == LogLevel.Error);
        Assert.Contains("'HomeUI/Stage' cannot take its 1 value(s)", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_declared_text_is_checked_in_every_language_and_when_read_before_it_was_declared()
    {
        // HomeUI/Free is broken from the start, but stays unreported until it is declared.
        WriteContent("text/en/a.yaml", "Other: x\nHomeUI/Stage: Stage {0}\nHomeUI/Free: \"{1} {\"");
        WriteContent("text/vi/a.yaml", "HomeUI/Stage: \"Màn {0} {1}\"");
        Assert.Equal("Stage 3", Texts.Format("HomeUI/Stage", 3));

        // Read already, and fine: the English text takes its one value, and the free key is not declared.
        Texts.Declare([new FilledText("HomeUI/Stage", 1)]);
        // Declaring passed because the English text was fine. The Vietnamese one is checked when
        // its language is loaded, and its {1} is out of range for one value.
        var error = Assert.Throws<ContentException>(() => Texts.Language = "vi");

        Assert.Equal(
            "text/vi/a.yaml:1: The text 'HomeUI/Stage' (\"Màn {0} {1}\") marks a place for value {1}, but the game gives it 1 value. Mark its place {0}, and write a brace as {{ or }}.",
            Assert.Single(error.Problems).ToString()
        );
        // {1} is in range for two values, but the open brace at the end still cannot be formatted.
        // The text is loaded by now, so Declare itself must throw.
        Assert.Throws<ContentException>(() => Texts.Declare([new FilledText("HomeUI/Free", 2)]));
    }

    [Fact]
    public void A_key_given_twice_is_reported_with_both_places()
    {
        WriteContent("text/en/a.yaml", "Key: one");
        WriteContent("text/en/b.yaml", "Other: two\nKey: three");

        var error = Assert.Throws<ContentException>(() => Assets.Load());
        Assert.Equal("text/en/b.yaml:2: The key 'Key' is already given at text/en/a.yaml:1.", error.Message);
    }

    [Fact]
    public void A_text_with_letters_that_the_typeface_cannot_draw_is_reported_with_them()
    {
        // The raw string keeps the backslashes, so YAML turns them into a tab and line breaks.
        // These have no glyph to draw and must not be reported, nor must the accented letters and
        // signs of the first line.
        WriteContent(
            "text/en/a.yaml",
            """
            Heroes/frost: Băng giá ỵ Ư × “ok” …
            Heroes/ronin: "浪人 the ronin"
            Heroes/sand: "رمل and 🏜"
            Tabbed: "a\tb\r\nc"
            """
        );

        var error = Assert.Throws<ContentException>(() => Assets.Load());

        // Letters are named in the order they occur in the text. The last one of the third line
        // takes two chars in a string but is reported as one code point.
        Assert.Equal(
            [
                "text/en/a.yaml:2: The text 'Heroes/ronin' holds '浪' (U+6D6A), '人' (U+4EBA), which the typeface in content/fonts cannot draw.",
                "text/en/a.yaml:3: The text 'Heroes/sand' holds 'ر' (U+0631), 'م' (U+0645), 'ل' (U+0644), '🏜' (U+1F3DC), which the typeface in content/fonts cannot draw.",
            ],
            error.Problems.Select(problem => problem.ToString())
        );
    }

    [Fact]
    public void A_text_of_a_great_many_letters_that_are_not_drawn_names_the_first_and_counts_the_rest()
    {
        // Chinese, Korean and the last two planes, each letter once: comparing each with those found before would take
        // minutes.
        int[] letters =
        [
            .. Enumerable.Range(0x4E00, 0x5200),
            .. Enumerable.Range(0xAC00, 0x2BA4),
            .. Enumerable.Range(0x20000, 0xA6E0),
            .. Enumerable.Range(0xF0000, 0xFFFE),
            .. Enumerable.Range(0x100000, 0xFFFE),
        ];
        // The second argument of Range is a count, so the first block runs from U+4E00 to U+9FFF.
        // Together the blocks hold 205,952 letters, and those above U+FFFF become surrogate pairs
        // here.
        WriteContent("text/en/a.yaml", $"Many: \"{string.Concat(letters.Select(char.ConvertFromUtf32))}\"");

        var error = Assert.Throws<ContentException>(() => Assets.Load());

        // The first twenty are U+4E00 to U+4E13, which leaves 205,932 for the count at the end of
        // the message.
        string named = string.Join(
            ", ",
            letters.Take(20).Select(letter => $"'{char.ConvertFromUtf32(letter)}' (U+{letter:X4})")
        );
        Assert.Equal(
            $"text/en/a.yaml:1: The text 'Many' holds {named} and {letters.Length - 20} more, which the typeface in content/fonts cannot draw.",
            Assert.Single(error.Problems).ToString()
        );
    }

    [Fact]
    public void A_size_tag_that_gives_no_size_a_label_can_use_is_reported_at_its_line()
    {
        // Plain, relative, percentage and quoted sizes pass on the first line. The faulty ones are
        // too large, zero or no number; 1e39 is even beyond the range of a float.
        WriteContent(
            "text/en/a.yaml",
            """
            Fine: "<size=20>x</size>5 <size=+8>up</size> <size=-8>down</size> <size=150%>big</size> <size='200'>a</size>"
            Giant: "Gold <size=3e37>coins</size>"
            Share: "<size=1e30%>Gold</size>"
            Endless: "<size=1e39>Gold"
            Steps: "<size=+500>a</size><size=0>b</size><size=-3>c"
            Word: "<size=big>a"
            Plain: "a < b, <sized> and size=9000 are no tags"
            """
        );

        var error = Assert.Throws<ContentException>(() => Assets.Load());

        Assert.Equal(
            [
                (2, "<size=3e37>"),
                (3, "<size=1e30%>"),
                (4, "<size=1e39>"),
                (5, "<size=+500>"),
                (5, "<size=0>"),
                (6, "<size=big>"),
            ],
            error.Problems.Select(problem => (problem.Place.Line, problem.Reason.Split(' ')[4].TrimEnd(';')))
        );
        Assert.All(error.Problems, problem => Assert.Contains("a size tag gives a size above 0", problem.Reason));
    }

    [Theory]
    [InlineData("not a font", "This is not a typeface.")]
    [InlineData(null, "The typeface is missing.")]
    public void The_typeface_is_read_from_the_content_folder_and_a_weight_that_is_not_there_is_named(
        string? bold,
        string reason
    )
    {
        WriteContent("text/en/a.yaml", "Menu/Play: Play");
        string fonts = Path.Combine(ContentFolder, "fonts");
        // Without the recursive flag, Delete throws on a real folder that holds files, so at this
        // point fonts must be a link or empty. A real folder takes its place, in which a single
        // weight can be left out or spoilt.
        Directory.Delete(fonts);
        Directory.CreateDirectory(fonts);
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Inter-Medium.ttf"),
            Path.Combine(fonts, "Inter-Medium.ttf")
        );
        // With null no file is written, which is the case of the missing weight.
        if (bold != null)
            WriteContent("fonts/Inter-Bold.ttf", bold);

        var error = Assert.Throws<ContentException>(() => Assets.Load());

        Assert.Equal($"fonts/Inter-Bold.ttf: {reason}", error.Message);
    }

    /// <summary>
    /// A typeface with its outlines spoilt still reads as one and names a glyph for every character, but draws nothing.
    /// A spoilt index, or a spoilt byte in every seven of the outlines, blanks them all; an outline of its own, one letter.
    /// </summary>
    [Theory]
    [InlineData(
        "index",
        "draws nothing for '!' (U+0021), '\"' (U+0022), '#' (U+0023), '$' (U+0024), '%' (U+0025) and "
    )]
    [InlineData(
        "every seventh byte",
        "draws nothing for '!' (U+0021), '\"' (U+0022), '#' (U+0023), '$' (U+0024), '%' (U+0025) and "
    )]
    [InlineData("one letter", "draws nothing for 'ă' (U+0103).")]
    public void A_damaged_typeface_that_draws_nothing_for_what_the_texts_use_is_named_at_its_file(
        string damage,
        string reason
    )
    {
        // The expected lists start at '!', which no text here uses, so the check covers more than
        // the letters of the texts. 'ă' comes from the second text.
        WriteContent("text/en/a.yaml", "Menu/Play: Play\nHeroes/frost: Băng giá");
        string fonts = Path.Combine(ContentFolder, "fonts");
        Directory.Delete(fonts);
        Directory.CreateDirectory(fonts);
        string shipped = Path.Combine(AppContext.BaseDirectory, "content", "fonts");
        File.Copy(Path.Combine(shipped, "Inter-Medium.ttf"), Path.Combine(fonts, "Inter-Medium.ttf"));
        byte[] bold = File.ReadAllBytes(Path.Combine(shipped, "Inter-Bold.ttf"));
        // The table "loca" holds where each glyph's outline starts in "glyf"; a glyph ends where
        // the next one starts.
        var (index, indexLength) = FontTable(bold, "loca");
        var (outlines, outlinesLength) = FontTable(bold, "glyf");
        switch (damage)
        {
            case "index":
                // With zeros throughout, each outline starts and ends at 0 and so has no length.
                Array.Clear(bold, index, indexLength);
                break;
            case "every seventh byte":
                for (int at = outlines; at < outlines + outlinesLength; at += 7)
                    bold[at] ^= 0xFF;
                break;
            default:
                EmptyOutline(bold, 'ă');
                break;
        }
        File.WriteAllBytes(Path.Combine(fonts, "Inter-Bold.ttf"), bold);

        var error = Assert.Throws<ContentException>(() => Assets.Load());

        Assert.StartsWith(
            $"fonts/Inter-Bold.ttf: The typeface is damaged: it {reason}",
            Assert.Single(error.Problems).ToString()
        );
    }

    /// <summary>Where a table of a font file lies, from the file's directory of tables.</summary>
    static (int Offset, int Length) FontTable(byte[] font, string tag)
    {
        // Font files are big-endian. The number of tables stands at byte 4 of a 12-byte header,
        // and the 16-byte entries follow it.
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < tables; i++)
        {
            // An entry holds the tag, a checksum, the offset and the length, four bytes each. The
            // entry for i = 2 starts at byte 44.
            var entry = font.AsSpan(12 + 16 * i, 16);
            if (Encoding.ASCII.GetString(entry[..4]) == tag)
                return (
                    (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]),
                    (int)BinaryPrimitives.ReadUInt32BigEndian(entry[12..])
                );
        }

        throw new InvalidDataException($"The font has no table '{tag}'.");
    }

    /// <summary>Makes the letter's outline empty, by letting it end in the index where it starts.</summary>
    static void EmptyOutline(byte[] font, char letter)
    {
        // The face reads its own copy of the bytes, so changing the array below does not disturb
        // it.
        using var data = SKData.CreateCopy(font);
        using var face = SKTypeface.FromData(data);
        using var sized = new SKFont(face);
        int glyph = sized.GetGlyph(letter);
        var (index, _) = FontTable(font, "loca");
        var (head, _) = FontTable(font, "head");
        // This field of "head" tells the width of the index entries: 1 means four bytes, 0 means
        // two.
        bool wide = BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(head + 50)) == 1;
        // Entry glyph + 1 is both the end of this letter and the start of the next, so copying the
        // start over it leaves this letter no length. The next glyph's range grows by the same
        // bytes and does not become empty.
        if (wide)
            font.AsSpan(index + 4 * glyph, 4).CopyTo(font.AsSpan(index + 4 * (glyph + 1)));
        else
            font.AsSpan(index + 2 * glyph, 2).CopyTo(font.AsSpan(index + 2 * (glyph + 1)));
    }

    /// <summary>
    /// 0.3f * 100 lands slightly above 30 and is rounded back, negative zero loses its sign, and
    /// 1234.5678 keeps four digits before the point and three after it.
    /// </summary>
    [Theory]
    [InlineData(0.3f * 100, "30")]
    [InlineData(-0f, "0")]
    [InlineData(1234.5678f, "1234.568")]
    public void Floats_print_with_seven_significant_digits(float value, string expected) =>
        Assert.Equal(expected, value.ToText());
}
