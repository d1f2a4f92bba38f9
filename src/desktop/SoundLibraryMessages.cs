using System.Runtime.InteropServices;

namespace Wallwright.Desktop;

/// <summary>
/// Keeps the messages of Linux's sound library off standard error while the audio device is sought, since without a
/// sound card it prints a screenful at every start. They are counted through the library's own hook for them, and the
/// caller writes one line about them, since each alone says little: the hook gets the format of a message without the
/// values that fill it.
/// </summary>
static unsafe class SoundLibraryMessages
{
    const string Library = "libasound.so.2";

    [SharedAcrossRuns(
        "The library has one hook for the whole process, which may call from any thread; it is read and written only through Interlocked."
    )]
    static int heard;

    [SharedAcrossRuns("Set with the count above, and in the same way.")]
    static string? firstPlace;

    /// <summary>Until the result is disposed. Where the library is missing, it has nothing to say anyway.</summary>
    public static Hush Gather()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out nint library))
            return default;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            NativeLibrary.Free(library);
            return default;
        }

        Interlocked.Exchange(ref heard, 0);
        Interlocked.Exchange(ref firstPlace, null);
        var hush = new Hush(library, setHandler);
        hush.SetHandler(&Count);
        return hush;
    }

    // The library declares the handler with a format and its arguments after it; those are left unread, as C allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Count(byte* file, int line, byte* function, int error, byte* format)
    {
        if (Interlocked.Increment(ref heard) == 1)
            Interlocked.Exchange(ref firstPlace, Marshal.PtrToStringUTF8((nint)function));
    }

    public readonly struct Hush(nint library, nint setHandler) : IDisposable
    {
        /// <summary>What the library has said since the hush began.</summary>
        public SoundLibraryComplaints Heard =>
            library == 0 ? default : new(Volatile.Read(ref heard), Volatile.Read(ref firstPlace));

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

/// <summary>How often the sound library complained while the sound device was sought, and where it did first.</summary>
public readonly record struct SoundLibraryComplaints(int Count, string? FirstPlace)
{
    /// <summary>The one line of the log that tells of them, or null when there were none.</summary>
    public string? Line(bool deviceOpened)
    {
        if (Count == 0)
            return null;

        string times = Count == 1 ? "once" : $"{Count} times";
        string where = string.IsNullOrEmpty(FirstPlace) ? "" : $", first in {FirstPlace}";
        return deviceOpened
            ? $"The sound library complained {times} while the sound device was sought{where}, and the device opened all the same."
            : $"The sound library found no sound card that it could open, and complained {times} as it looked{where}.";
    }
}
