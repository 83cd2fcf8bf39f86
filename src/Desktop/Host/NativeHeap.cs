using System.Runtime.InteropServices;

namespace Ropewake.Desktop.Host;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left alone, glibc hands them back to the system
    /// each time, and faulting them in again can make a crowded frame three times as slow.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export)) return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MappingThreshold, 16 * Megabyte);
    }
}
