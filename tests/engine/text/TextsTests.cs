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

    [Theory]
    [InlineData(0.3f * 100, "30")]
    [InlineData(-0f, "0")]
    [InlineData(1234.5678f, "1234.568")]
    public void Floats_print_with_seven_significant_digits(float value, string expected) =>
        Assert.Equal(expected, value.ToText());
}
