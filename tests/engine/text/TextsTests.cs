namespace Wallwright.Tests;

public sealed class TextsTests : ContentTest
{
    [Fact]
    public void Files_are_merged_and_another_language_falls_back_on_English()
    {
        WriteContent("text/en/a.yaml", "Menu/Play: Play");
        WriteContent("text/en/b.yaml", "Menu/Quit: Quit");
        WriteContent("text/vi/a.yaml", "Menu/Play: Chơi");
        Assert.Equal(("Play", ""), (Texts.Get("Menu/Play"), Texts.Get("Menu/None")));

        string shown = "";
        Texts.Localised.Add(() => shown = $"{Texts.Get("Menu/Play")} {Texts.Get("Menu/Quit")}");
        Texts.Language = "vi";

        Assert.Equal("Chơi Quit", shown);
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

        Assert.Equal(
            [
                "text/en/a.yaml:2: The text 'Heroes/ronin' holds '浪' (U+6D6A), '人' (U+4EBA), which the typeface in content/fonts cannot draw.",
                "text/en/a.yaml:3: The text 'Heroes/sand' holds 'ر' (U+0631), 'م' (U+0645), 'ل' (U+0644), '🏜' (U+1F3DC), which the typeface in content/fonts cannot draw.",
            ],
            error.Problems.Select(problem => problem.ToString())
        );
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
        Directory.Delete(fonts);
        Directory.CreateDirectory(fonts);
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Inter-Medium.ttf"),
            Path.Combine(fonts, "Inter-Medium.ttf")
        );
        if (bold != null)
            WriteContent("fonts/Inter-Bold.ttf", bold);

        var error = Assert.Throws<ContentException>(() => Assets.Load());

        Assert.Equal($"fonts/Inter-Bold.ttf: {reason}", error.Message);
    }

    [Theory]
    [InlineData(0.3f * 100, "30")]
    [InlineData(-0f, "0")]
    [InlineData(1234.5678f, "1234.568")]
    public void Floats_print_with_seven_significant_digits(float value, string expected) =>
        Assert.Equal(expected, value.ToText());
}
