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

    /// <summary>
    /// The bytes of a file, or null once they pass the limit: a file may grow while it is read, whatever its length
    /// said before, and a reader that took all of it could run out of memory.
    /// </summary>
    public static byte[]? ReadAtMost(string path, long largest)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using MemoryStream bytes = new();
        byte[] buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0; )
        {
            if (bytes.Length + read > largest)
                return null;
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>Opens a new or emptied file for writing.</summary>
    public static Stream Create(string path, int bufferSize = 4096) =>
        new FileStream(WithFolder(path), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize);

    /// <summary>
    /// Opens a file that must not exist yet, so that nothing is written into a file that another name shares with it.
    /// </summary>
    public static Stream CreateNew(string path, int bufferSize = 4096) =>
        new FileStream(WithFolder(path), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize);

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(WithFolder(path), bytes);

    public static void WriteText(string path, string text) => File.WriteAllText(WithFolder(path), text);

    /// <summary>
    /// Appends text. A file that has reached the limit first becomes "name.old", replacing the last such. What reports
    /// no length gives way to a new file: an empty file holds nothing to keep, and a pipe or a device, at the path or at
    /// the end of a link from it, reports none either, where appending would wait for a reader that may never come.
    /// </summary>
    public static void AppendBounded(string path, string text, long maxBytes)
    {
        var file = new FileInfo(path);
        if (file is { Exists: true } && EndOf(file).Length == 0)
            File.Delete(path);
        else if (file.Exists && file.Length >= maxBytes)
            Move(path, path + ".old");
        File.AppendAllText(WithFolder(path), text);
    }

    /// <summary>The file that a link leads to at last, which reports the length; a link's own is that of its text.</summary>
    static FileInfo EndOf(FileInfo file)
    {
        if (file.LinkTarget == null)
            return file;

        try
        {
            return File.ResolveLinkTarget(file.FullName, returnFinalTarget: true) as FileInfo ?? file;
        }
        catch (IOException)
        {
            // A loop of links holds nothing, and appending through one fails as it would have.
            return file;
        }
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
