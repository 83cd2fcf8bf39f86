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
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");
        if (setOption is null) return;

        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MappingThreshold, 16 * Megabyte);
    }

    public static void GiveBackFreedMemory()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    /// <summary>0 where the C library is not glibc.</summary>
    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var export) ? export : 0;
}
