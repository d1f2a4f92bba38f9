using System.Runtime.InteropServices;

namespace Wallwright.Desktop;

/// <summary>
/// Ends the process without the exit handlers of the native libraries. While a message box waits on the main thread,
/// it holds the X display, and the graphics driver's exit handler waits for that display for ever. Whatever has to
/// be kept must be saved and logged before this is called.
/// </summary>
static partial class ImmediateExit
{
    public static void Now(int code)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            EndProcess(code);
        Environment.Exit(code);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndProcess(int status);
}
