namespace Wallwright.Engine;

/// <summary>The folders that the game reads and writes.</summary>
public static class Folders
{
    /// <summary>Where a host keeps the player's data unless it is told otherwise.</summary>
    public static string DefaultData =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Wallwright"
        );

    /// <summary>This run's folder for everything that has to last.</summary>
    public static string Data => Runtime.Options.DataFolder;

    /// <summary>For files that may be thrown away. It lies inside <see cref="Data"/>, so moving one out is atomic.</summary>
    public static string Cache => Path.Combine(Data, "cache");

    /// <summary>The content shipped with the program; it may be read-only.</summary>
    public static string Content => Runtime.Options.ContentFolder;

    /// <summary>The full path of a relative name, or null unless that lies strictly inside the folder.</summary>
    public static string? Inside(string folder, string? name)
    {
        // Backslashes and colons mean something else on Windows, so they are refused everywhere.
        if (string.IsNullOrWhiteSpace(name) || Path.IsPathRooted(name) || name.ContainsAny('\\', ':', '\0'))
            return null;

        string root = Path.GetFullPath(folder + Path.DirectorySeparatorChar);
        string path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(name, root));
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }
}
