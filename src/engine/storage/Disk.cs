namespace Wallwright.Engine;

/// <summary>The steps that saving takes on the file system. Tests override them to fail or die at each one.</summary>
class Disk
{
    /// <summary>
    /// The largest save that is read, or written: a hundred times the player's progress after a long game (some 30 KB),
    /// so that what a file gains by hand, such as an unknown value kept from save to save, cannot grow without end.
    /// </summary>
    public const long LargestFile = 4L << 20;

    /// <summary>
    /// Null when there is no such file. A pipe or a device reports no length, so it is never opened: opening one can
    /// wait for ever, and reading one may never end. It reads as empty, which no save is. A file past the size is
    /// damaged.
    /// </summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            var file = new FileInfo(Target(path));
            if (!file.Exists)
                return Directory.Exists(file.FullName)
                    ? throw new IOException($"{Path.GetFileName(path)} is a folder.")
                    : null;
            if (file.Length == 0)
                return [];
            if (file.Length > LargestFile)
                throw new InvalidDataException(TooLarge(file.Length));

            return PlainFiles.ReadAtMost(file.FullName, LargestFile)
                ?? throw new InvalidDataException("It grew too large to be a save while it was read.");
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Why a save of that many bytes is refused.</summary>
    public static string TooLarge(long length) =>
        $"At {length:N0} bytes it is larger than the {LargestFile:N0} that a save may be.";

    /// <summary>
    /// Writes a new file. What lay at the path is removed first rather than emptied, since a file with a second name
    /// elsewhere would take the bytes there too.
    /// </summary>
    public virtual void Write(string path, byte[] bytes)
    {
        PlainFiles.Delete(path);
        using var file = (FileStream)PlainFiles.CreateNew(path, bufferSize: 0);
        file.Write(bytes);
        file.Flush(Runtime.Options.FlushToDisk);
    }

    /// <summary>Puts the source in the target's place in one step; what was there becomes the backup.</summary>
    public virtual void Replace(string source, string target, string backup)
    {
        if (File.Exists(target))
            File.Replace(source, target, backup, ignoreMetadataErrors: true);
        else
            File.Move(source, target);
    }

    /// <summary>Moves a file, or a folder that lies where a file should.</summary>
    public virtual void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    public virtual void Delete(string path) => PlainFiles.Delete(path);

    /// <summary>
    /// Where the file really lies: a player who links a save to another place means that place to be written, so
    /// the link itself stays a link.
    /// </summary>
    public static string Target(string path)
    {
        try
        {
            // Only a file that holds something, or none yet, is where a save lives. A pipe, a device or an empty file
            // at the end of a link reports no length, and replacing one would harm whatever it is; the link itself is
            // then read and written, and set aside like any unreadable save.
            return File.ResolveLinkTarget(path, returnFinalTarget: true) switch
            {
                null => path,
                { Exists: false } missing => missing.FullName,
                FileInfo { Length: > 0 } file => file.FullName,
                _ => path,
            };
        }
        catch (IOException)
        {
            // A loop of links, or one that cannot be followed: the path is then read and written as it stands.
            return path;
        }
    }
}
