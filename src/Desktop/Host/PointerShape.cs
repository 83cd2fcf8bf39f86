using System.Runtime.InteropServices;
using MouseCursor = Raylib_cs.MouseCursor;

namespace Ropewake.Desktop.Host;

/// <summary>Turns the mouse pointer into a hand over whatever can be pressed. Its cursors last as long as the window.</summary>
internal sealed partial class PointerShape : IDisposable
{
    private const string Library = "libX11.so.6";
    private const string ThemeLibrary = "libXcursor.so.1";

    // The core font's cursors, for a desktop without a cursor theme.
    private const int HandInFont = 60;
    private const int BeamInFont = 152;

    private readonly nint[] made = new nint[(int)MouseCursor.NotAllowed + 1];
    private MouseCursor shown;

    public void Show(Selectable? hovered)
    {
        var wanted = hovered switch
        {
            TextInput => MouseCursor.IBeam,
            { ShowsFeedback: true } => MouseCursor.PointingHand,
            _ => MouseCursor.Default,
        };
        if (wanted == shown) return;

        // Raylib makes a new system cursor at each call and keeps them all until the window closes, so under X11 the cursors are
        // made here, once each. Elsewhere nothing gives Raylib's window to X-less code, so there it still grows.
        if (XMouseButton.Display == 0) Raylib.SetMouseCursor(wanted);
        else if (XMouseButton.Window == 0) return;
        else Define(wanted == MouseCursor.Default ? 0 : Made(wanted));
        shown = wanted;
    }

    /// <summary>Call it while the window is still open.</summary>
    public void Dispose()
    {
        if (XMouseButton.Display == 0) return;
        if (XMouseButton.Window != 0) Define(0);
        foreach (var cursor in made)
            if (cursor != 0) XFreeCursor(XMouseButton.Display, cursor);
        Array.Clear(made);
        XFlush(XMouseButton.Display);
    }

    private nint Made(MouseCursor shape)
    {
        ref var cursor = ref made[(int)shape];
        if (cursor != 0) return cursor;
        var (name, inFont) = shape == MouseCursor.IBeam ? ("text", BeamInFont) : ("pointer", HandInFont);
        cursor = Themed(name);
        if (cursor == 0) cursor = XCreateFontCursor(XMouseButton.Display, inFont);
        return cursor;
    }

    /// <param name="cursor">Zero for the one that the desktop shows.</param>
    private static void Define(nint cursor)
    {
        XDefineCursor(XMouseButton.Display, XMouseButton.Window, cursor);
        XFlush(XMouseButton.Display);
    }

    /// <returns>Zero where the desktop has no cursor theme, or none of that name.</returns>
    private static nint Themed(string name) =>
        NativeLibrary.TryLoad(ThemeLibrary, out _) ? XcursorLibraryLoadCursor(XMouseButton.Display, name) : 0;

    [LibraryImport(ThemeLibrary, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XcursorLibraryLoadCursor(nint display, string name);

    [LibraryImport(Library)]
    private static partial nint XCreateFontCursor(nint display, int shape);

    [LibraryImport(Library)]
    private static partial int XDefineCursor(nint display, nint window, nint cursor);

    [LibraryImport(Library)]
    private static partial int XFreeCursor(nint display, nint cursor);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);
}
