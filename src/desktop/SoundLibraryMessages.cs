using System.Runtime.InteropServices;

namespace Wallwright.Desktop;

/// <summary>
/// Keeps the messages of Linux's sound library off standard error while the audio device is sought, since without a
/// sound card it prints a screenful at every start. They go to the log instead, through the library's own hook for them.
/// </summary>
static unsafe class SoundLibraryMessages
{
    const string Library = "libasound.so.2";

    /// <summary>Until the result is disposed. Where the library is missing, it has nothing to say anyway.</summary>
    public static Hush ToLog()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out nint library))
            return default;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            NativeLibrary.Free(library);
            return default;
        }

        var hush = new Hush(library, setHandler);
        hush.SetHandler(&Write);
        return hush;
    }

    // The library declares the handler with a format and its arguments after it; those are left unread, as C allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Write(byte* file, int line, byte* function, int error, byte* format) =>
        Log.Info(
            $"The sound library, in {Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}"
        );

    public readonly struct Hush(nint library, nint setHandler) : IDisposable
    {
        /// <summary>Gives the library back its own handler, which prints.</summary>
        public void Dispose()
        {
            if (library == 0)
                return;

            SetHandler(null);
            NativeLibrary.Free(library);
        }

        internal void SetHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler) =>
            _ = (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
                    int>)setHandler
            )(handler);
    }
}
