using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Ropewake.Desktop.Host;

/// <summary>
/// Every press and release of the left button under X11. Raylib only tells how the button stands after each poll, which loses a
/// tap on a touchpad and any click within one slow frame, so these are overheard as Xlib takes them off the wire. So is the
/// window that the pointer moves in, which Raylib does not name.
/// </summary>
internal static unsafe partial class XMouseButton
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int MotionNotify = 6;
    private const int LeftButton = 1;

    // Xlib's callback is one to the connection and carries no state of ours.
    private static readonly ConcurrentQueue<(Vector2 Point, bool Held)> Changes = new();
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    public static bool IsOverheard => decode is not null;

    /// <summary>The connection of the window's graphics context; zero where that is not on an X server.</summary>
    public static nint Display { get; private set; }

    /// <summary>
    /// The window that the pointer last moved or was pressed in, which can only be the game's own: only it asks for pointer events on
    /// this connection. Zero until the pointer has come in.
    /// </summary>
    public static nint Window { get; private set; }

    /// <summary>Call it with the window's graphics context current. Where that is not on an X server, it does nothing.</summary>
    public static void Overhear()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var currentDisplay)) return;
        if (((delegate* unmanaged<nint>)currentDisplay)() is not (var display and not 0)) return;

        // One function of Xlib's decodes all core events.
        decode = XESetWireToEvent(display, ButtonPress, &OnWire);
        XESetWireToEvent(display, ButtonRelease, &OnWire);
        XESetWireToEvent(display, MotionNotify, &OnWire);
        Display = display;
    }

    /// <param name="change">Its point is in pixels from the window's top left.</param>
    public static bool TryTake(out (Vector2 Point, bool Held) change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int OnWire(nint display, nint decoded, WireEvent* wire)
    {
        Window = (nint)wire->Window;
        if (wire->Kind != MotionNotify && wire->Button == LeftButton)
            Changes.Enqueue((new Vector2(wire->X, wire->Y), wire->Kind == ButtonPress));
        return decode(display, decoded, wire);
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int kind, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)] private readonly byte code;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(12)] public readonly uint Window;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;

        /// <summary>The top bit of the code only says that another program sent the event.</summary>
        public int Kind => code & 0x7F;
    }
}
