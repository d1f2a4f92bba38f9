namespace Wallwright.Tests;

/// <summary>
/// A copy of the shipped content to spoil, with the sounds, texts and typeface linked rather than copied. The pictures
/// are copied, since the game refuses a picture that leads outside its content folder.
/// </summary>
public sealed class ContentCopy : IDisposable
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    public ContentCopy()
        : this(Directory.CreateTempSubdirectory("wallwright-content-").FullName) { }

    ContentCopy(string folder)
    {
        Folder = folder;
        foreach (string part in Directory.GetDirectories(Shipped))
        {
            string name = Path.GetFileName(part);
            if (name is "config" or "art")
                CopyFolder(part, Path.Combine(Folder, name));
            else
                Directory.CreateSymbolicLink(Path.Combine(Folder, name), part);
        }
    }

    public string Folder { get; }

    /// <summary>A copy in that folder, as the content of a program.</summary>
    public static ContentCopy In(string folder) => new(Directory.CreateDirectory(folder).FullName);

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Folder, "config", file), text);

    public void Replace(string file, string text, string with)
    {
        string path = Path.Combine(Folder, "config", file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(text, with, StringComparison.Ordinal));
    }

    /// <summary>Runs the action with the file empty, as a modder's slip may leave it, and then puts it back.</summary>
    public T Emptied<T>(string file, Func<T> action)
    {
        string path = Path.Combine(Folder, "config", file);
        string text = File.ReadAllText(path);
        File.WriteAllText(path, "");
        try
        {
            return action();
        }
        finally
        {
            File.WriteAllText(path, text);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
