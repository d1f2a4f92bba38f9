namespace Wallwright.Tests;

/// <summary>
/// Named pipes, which lie in a folder as files do and hold up whoever opens one until someone opens the other end: the
/// worst that a file can do to a reader or a writer. Windows has none of them.
/// </summary>
public static class Pipes
{
    /// <summary>Makes a named pipe at each path with the system's command.</summary>
    public static void Make(params string[] paths) => SystemCommand.Run("mkfifo", paths);

    public static bool IsPipe(string path) => SystemCommand.Succeeds("test", "-p", path);

    /// <summary>
    /// Opens the other end of each pipe for whoever waits on it: a reader that takes all that a waiting writer sends, and
    /// a writer that sends nothing, so that a waiting reader finds the pipe empty. They are the system's own commands,
    /// since a reader of .NET's own would lock the pipe against a writer that wants it alone; what no one waits on is
    /// ended after a while.
    /// </summary>
    public static void LetGo(params IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            SystemCommand.StartAside("dd", $"if={path}", "of=/dev/null", "status=none");
            SystemCommand.StartAside("dd", "if=/dev/null", $"of={path}", "status=none");
        }
    }
}
