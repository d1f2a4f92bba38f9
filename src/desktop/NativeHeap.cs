using System.Runtime.InteropServices;

namespace Wallwright.Desktop;

/// <summary>How the C heap treats large blocks, which here are mostly the atlas's pages and the driver's textures.</summary>
static unsafe class NativeHeap
{
    const int MmapThresholdOption = -3;
    const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// The GNU C library raises the size at which a block gets memory of its own each time such a block is freed, and
    /// then serves blocks below it from its heap, where freed memory stays with the process. Textures of many megabytes
    /// that come and go with scenes and repacks piled up there. Fixed at its usual size, large blocks go back when freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library))
            return;

        if (!NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
            return;

        if (((delegate* unmanaged<int, int, int>)mallopt)(MmapThresholdOption, LargeBlockBytes) == 0)
            Log.Warning("The C heap keeps the memory of large blocks that were freed.");
    }
}
