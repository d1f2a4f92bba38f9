namespace Wallwright.Tests;

/// <summary>
/// The typeface is content like the rest, read from the run's content folder; a test that writes a folder of its own and
/// lays out or loads text links the shipped one into it.
/// </summary>
static class ShippedFonts
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "fonts");

    public static void LinkInto(string contentFolder)
    {
        string fonts = Path.Combine(Directory.CreateDirectory(contentFolder).FullName, "fonts");
        if (!Path.Exists(fonts))
            Directory.CreateSymbolicLink(fonts, Shipped);
    }
}
