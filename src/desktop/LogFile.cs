namespace Wallwright.Desktop;

/// <summary>Appends the log to <c>log.txt</c> line by line, so that a crash loses none of it.</summary>
sealed class LogFile(string folder)
{
    /// <summary>A fault that recurs in every frame must not fill the disk that the saves are on.</summary>
    const long LargestSize = 2 << 20;

    readonly Lock gate = new();

    public string FullPath { get; } = Path.Combine(folder, "log.txt");

    public void Write(LogEntry entry)
    {
        try
        {
            lock (gate)
                PlainFiles.AppendBounded(FullPath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n", LargestSize);
        }
        catch (Exception error) when (PlainFiles.IsFailure(error))
        {
            Console.Error.WriteLine($"{entry}\n(The log cannot be written: {error.Message})");
        }
    }
}
