using System.Runtime.InteropServices;

namespace Ropewake.Desktop.Host;

/// <summary>A connection to an X server.</summary>
public sealed partial class XDisplay : IDisposable
{
    private const string Library = "libX11.so.6";

    private XDisplay(nint handle) => Handle = handle;

    /// <summary>Whether a window could be opened. Raylib crashes rather than say no, so ask here first.</summary>
    public static bool IsAvailable
    {
        get
        {
            if (!OperatingSystem.IsLinux()) return true;
            using var display = Open(null);
            return display is not null;
        }
    }

    public nint Handle { get; }

    /// <param name="name">Null for the one that DISPLAY names.</param>
    public static XDisplay? Open(string? name) =>
        NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(name) is var handle and not 0 ? new XDisplay(handle) : null;

    /// <summary>Sends this process's windows to a display. Native code does not see variables that .NET sets.</summary>
    public static void MakeDefault(string name) => setenv("DISPLAY", name, overwrite: 1);

    public void Dispose() => XCloseDisplay(Handle);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
