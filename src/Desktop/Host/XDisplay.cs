using System.Runtime.InteropServices;

namespace Ropewake.Desktop.Host;

/// <summary>A connection to an X server.</summary>
public sealed partial class XDisplay : IDisposable
{
    private const string Library = "libX11.so.6";
    private const nint AnyPropertyType = 0;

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

    /// <summary>Whether a window manager runs that keeps to the common hints, and so frames the windows it is given.</summary>
    public bool IsManaged => ReadRoot("_NET_SUPPORTING_WM_CHECK").Length > 0;

    /// <summary>What panels and docks leave free on the current desktop, where a window manager says so.</summary>
    public WindowPlace? WorkArea
    {
        get
        {
            var desktop = ReadRoot("_NET_CURRENT_DESKTOP") is [var current] ? current : 0;
            return WindowPlace.OfDesktop(ReadRoot("_NET_WORKAREA"), desktop);
        }
    }

    /// <param name="name">Null for the one that DISPLAY names.</param>
    public static XDisplay? Open(string? name) =>
        NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(name) is var handle and not 0 ? new XDisplay(handle) : null;

    /// <summary>Sends this process's windows to a display. Native code does not see variables that .NET sets.</summary>
    public static void MakeDefault(string name) => setenv("DISPLAY", name, overwrite: 1);

    public void Dispose() => XCloseDisplay(Handle);

    /// <returns>Empty where the root window has no such property of whole numbers.</returns>
    private nint[] ReadRoot(string property)
    {
        const int mostNumbers = 1024;
        const int wholeNumbers = 32;
        var name = XInternAtom(Handle, property, onlyIfExists: 1);
        if (name == 0) return [];
        var found = XGetWindowProperty(Handle, XDefaultRootWindow(Handle), name, 0, mostNumbers, delete: 0, AnyPropertyType,
            out _, out var format, out var count, out _, out var data);
        if (found != 0 || data == 0) return [];

        // Xlib hands out numbers of 32 bits as C longs, which are as wide as a pointer on every system with X11.
        var numbers = format == wholeNumbers ? new nint[count] : [];
        Marshal.Copy(data, numbers, 0, numbers.Length);
        XFree(data);
        return numbers;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint type, out nint foundType, out int format, out nint count, out nint bytesAfter, out nint data);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
