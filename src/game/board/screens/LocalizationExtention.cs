using System.Xml.Linq;

namespace Wallwright.Board;

/// <summary>The board's own few texts, from the XML table of the player's language or else the English one.</summary>
public static class LocalizationExtention
{
    public static void SetLocalizedTextForTag(this Label txt, string tag)
    {
        string language = Preferences.GetString("currentLangCode", Texts.Language).ToLowerInvariant();
        string? table = Assets.FindText($"text/strings-{language}.xml") ?? Assets.FindText("text/strings-en.xml");
        var entries = table == null ? [] : XElement.Parse(table).Elements("string");
        txt.Text =
            entries.FirstOrDefault(entry => entry.Attribute("name")?.Value == tag)?.Attribute("text")?.Value ?? "";
    }
}
