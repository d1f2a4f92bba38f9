namespace Wallwright.Engine;

/// <summary>The steps that saving takes on the file system. Tests override them to fail or die at each one.</summary>
class Disk
{
    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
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

    public virtual void Rename(string from, string to) => File.Move(from, to);

    public virtual void Delete(string path) => PlainFiles.Delete(path);
}
