namespace Wallwright.Engine;

/// <summary>
/// Files that are not saves: logs, analytics, downloads and shipped content. Text is UTF-8, a write makes the missing
/// folders, nothing is backed up, and failures are thrown (see <see cref="IsFailure"/>).
/// </summary>
public static class PlainFiles
{
    /// <summary>Whether the exception is the file system saying no, as opposed to a bug.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool Exists(string path) => File.Exists(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    public static Stream OpenRead(string path) => File.OpenRead(path);

    /// <summary>Opens a new or emptied file for writing.</summary>
    public static Stream Create(string path, int bufferSize = 4096) =>
        new FileStream(WithFolder(path), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize);

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(WithFolder(path), bytes);

    public static void WriteText(string path, string text) => File.WriteAllText(WithFolder(path), text);

    /// <summary>Appends text. A file that has reached the limit first becomes "name.old", replacing the last such.</summary>
    public static void AppendBounded(string path, string text, long maxBytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
            Move(path, path + ".old");
        File.AppendAllText(WithFolder(path), text);
    }

    /// <summary>Replaces a file at the destination; if the move fails, that file stays.</summary>
    public static void Move(string from, string to) => File.Move(from, WithFolder(to), overwrite: true);

    /// <summary>A missing file is no failure.</summary>
    public static void Delete(string path)
    {
        if (Exists(path))
            File.Delete(path);
    }

    public static bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>The names of the folders in the folder, in no particular order.</summary>
    public static IEnumerable<string> FolderNames(string path) =>
        Directory.EnumerateDirectories(path).Select(entry => Path.GetFileName(entry));

    /// <summary>The names of the files in the folder, in no particular order.</summary>
    public static IEnumerable<string> FileNames(string path) =>
        Directory.EnumerateFiles(path).Select(entry => Path.GetFileName(entry));

    /// <summary>The file's length in bytes.</summary>
    public static long Length(string path) => new FileInfo(path).Length;

    /// <summary>Makes the folder and those above it; one that is there already is no failure.</summary>
    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Deletes the folder with everything in it. A missing folder is no failure.</summary>
    public static void DeleteFolder(string path)
    {
        if (FolderExists(path))
            Directory.Delete(path, recursive: true);
    }

    static string WithFolder(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        return path;
    }
}
