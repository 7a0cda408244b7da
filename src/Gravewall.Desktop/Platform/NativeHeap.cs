using System.Runtime.InteropServices;

namespace Gravewall.Desktop.Platform;

/// <summary>How the C library's allocator, which the graphics driver draws its textures from, hands memory back.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>glibc's M_MMAP_THRESHOLD.</summary>
    private const int MappingThresholdOption = -3;

    /// <summary>glibc's own starting value.</summary>
    private const int MappingThresholdBytes = 128 << 10;

    /// <summary>
    /// Gives every large block a mapping of its own for the whole run, so that a freed texture goes back to the system at once.
    /// Left alone, glibc raises that threshold to the size of each mapped block that is freed, up to 32 MB: after the first
    /// backdrop's shadow maps, every texture up to their size lands in the heap, which keeps what is freed, and the process
    /// holds the largest set of textures it ever had. Only on Linux, and only where the allocator is glibc's.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;

        if (NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(MappingThresholdOption, MappingThresholdBytes);
    }
}
