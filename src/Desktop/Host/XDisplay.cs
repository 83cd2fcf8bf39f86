using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ropewake.Desktop.Host;

/// <summary>A connection to an X server.</summary>
public sealed unsafe partial class XDisplay : IDisposable
{
    private const string Library = "libX11.so.6";
    private const nint AnyPropertyType = 0;
    private const string ManagerCheck = "_NET_SUPPORTING_WM_CHECK";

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

    /// <summary>
    /// Whether a window manager runs that keeps to the common hints, and so frames the windows it is given. One that has exited
    /// leaves its mark on the root, so only a window that the mark names, and that bears the same mark, shows it still runs.
    /// </summary>
    public bool IsManaged => ReadRoot(ManagerCheck) is [var check] && Read(check, ManagerCheck) is [var named] && named == check;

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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    private nint[] ReadRoot(string property) => Read(XDefaultRootWindow(Handle), property);

    /// <returns>Empty where the window has no such property of whole numbers, or is gone.</returns>
    private nint[] Read(nint window, string property)
    {
        const int mostNumbers = 1024;
        const int wholeNumbers = 32;
        var name = XInternAtom(Handle, property, onlyIfExists: 1);
        if (name == 0) return [];

        // Xlib ends the process on an error that nobody handles, such as asking after a window that is gone. The handler is one
        // to the process, and only the thread that opens the window talks to X meanwhile.
        var handler = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&IgnoreError);
        var found = XGetWindowProperty(Handle, window, name, 0, mostNumbers, delete: 0, AnyPropertyType,
            out _, out var format, out var count, out _, out var data);
        XSync(Handle, discard: 0);
        XSetErrorHandler(handler);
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

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    /// <returns>The handler before.</returns>
    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
