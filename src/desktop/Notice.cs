using System.Text.RegularExpressions;

namespace Wallwright.Desktop;

/// <summary>Tells the player something when the game itself cannot.</summary>
static partial class Notice
{
    const int MostBoxLines = 20;

    public static unsafe void Show(string message) => Show(message, null);

    /// <summary>Writes to the terminal and, for those who started the game without one, opens a box if there is a display.</summary>
    public static unsafe void Show(string message, SDL_Window* over)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Fitted(message), over);
    }

    /// <summary>Not every system's box wraps or scrolls, and one larger than the monitor hides its button.</summary>
    static string Fitted(string message)
    {
        List<string> lines = [.. BoxLine().Matches(message).Select(static line => line.Value.TrimEnd())];

        // The last lines stay, since they say where the log is.
        if (lines.Count > MostBoxLines)
            lines = [.. lines[..(MostBoxLines - 4)], "...", .. lines[^3..]];
        return string.Join('\n', lines);
    }

    [GeneratedRegex(@"\S.{0,79}(?=\s|$)|\S{80}")]
    private static partial Regex BoxLine();
}
