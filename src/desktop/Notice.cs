namespace Wallwright.Desktop;

/// <summary>Tells the player something when the game itself cannot.</summary>
static class Notice
{
    const int LongestBoxText = 1500;

    /// <summary>Writes to the terminal and, for those who started the game without one, opens a box if there is a display.</summary>
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine(message);
        string text = message.Length > LongestBoxText ? message[..LongestBoxText] + "..." : message;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, text, null);
    }
}
