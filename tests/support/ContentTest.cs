namespace Wallwright.Tests;

/// <summary>An engine whose content folder starts empty but for the typeface, and is written by the test.</summary>
public abstract class ContentTest : EngineTest
{
    protected ContentTest()
    {
        ShippedFonts.LinkInto(ContentFolder);
        StartEngine(ContentFolder);
    }

    protected string ContentFolder => Path.Combine(DataFolder, "content");

    protected void WriteContent(string name, string text)
    {
        var file = new FileInfo(Path.Combine(ContentFolder, name));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    protected void LoadConfig(string yaml)
    {
        WriteContent("config/test.yaml", yaml);
        Assets.Load(GetType().Assembly);
    }
}
