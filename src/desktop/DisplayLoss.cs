using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wallwright.Desktop;

/// <summary>
/// When the connection to the X server breaks, as when the window is killed or the server goes away, Xlib ends the
/// process at once and the log never hears of it. This has the game log why, and save what it can, first.
/// </summary>
static unsafe class DisplayLoss
{
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        if (
            !NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            || !NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var set)
        )
        {
            Log.Warning("A lost display will end the game without a word: Xlib cannot be reached.");
            return;
        }

        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)set;
        setHandler(&OnLost);
    }

    /// <summary>Xlib ends the process if this returns, so it does not.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnLost(nint display)
    {
        Log.Error(
            "The connection to the display was lost, and the window with it. The game saves what it can and ends."
        );
        try
        {
            // Xlib calls this between the engine's frames, from the thread that runs them.
            Runtime.Quit();
        }
        catch (Exception error)
        {
            Log.Exception(error, "the quit after the display was lost");
        }

        // The ordinary exit would run the native libraries' handlers, and those may wait on the display that is gone.
        ImmediateExit.Now(1);
        return 0;
    }
}
