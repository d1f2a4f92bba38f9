namespace Wallwright.Engine;

/// <summary>The steps that saving takes on the file system. Tests override them to fail or die at each one.</summary>
class Disk
{
    /// <summary>Far above any save, and far below what would run the program out of memory.</summary>
    public const long LargestFile = 64L << 20;

    /// <summary>
    /// Null when there is no such file. A pipe or a device reports no length, so it is never opened: opening one can
    /// wait for ever, and reading one may never end. It reads as empty, which no save is.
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
                throw new InvalidDataException($"At {file.Length} bytes it is too large to be a save.");

            return ReadBounded(file.FullName);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public virtual void Write(string path, byte[] bytes)
    {
        using var file = (FileStream)PlainFiles.Create(path, bufferSize: 0);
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

    static byte[] ReadBounded(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using MemoryStream bytes = new();
        byte[] buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0; )
        {
            if (bytes.Length + read > LargestFile)
                throw new InvalidDataException("It grew too large to be a save while it was read.");
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }
}
