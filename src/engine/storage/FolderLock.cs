namespace Wallwright.Engine;

/// <summary>Keeps a second copy of the program out of a data folder. The system frees it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    const int HeldOnLinux = 11;
    const int HeldOnMac = 35;
    const int HeldOnWindows = unchecked((int)0x80070020);

    readonly FileStream file;

    FolderLock(FileStream file) => this.file = file;

    /// <summary>Makes the folder and locks it. Null when another copy holds it; any other failure is thrown.</summary>
    public static FolderLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new(new(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
