using System.Runtime.InteropServices;
using Ropewake.Desktop.Host;
using Ropewake.Tools.Gallery;

namespace Ropewake.Tests.Desktop;

/// <summary>Whether the game leaves room for a frame: only where a window manager runs that will draw one.</summary>
public sealed class WindowManagerTests
{
    public enum Trace
    {
        None,
        Running,
        Exited,
        CheckWindowWithoutMark,
        CheckWindowNamingAnother,
    }

    /// <summary>
    /// A running manager marks the root and a window of its own with that window. One that has exited leaves the root's mark behind,
    /// naming a window that is gone, or one that its number now belongs to.
    /// </summary>
    [Theory]
    [InlineData(Trace.None, false)]
    [InlineData(Trace.Running, true)]
    [InlineData(Trace.Exited, false)]
    [InlineData(Trace.CheckWindowWithoutMark, false)]
    [InlineData(Trace.CheckWindowNamingAnother, false)]
    public void The_window_counts_on_a_frame_only_while_a_window_manager_runs(Trace trace, bool managed)
    {
        using var screen = new VirtualScreen();
        using var manager = XDisplay.Open(screen.Name).ShouldNotBeNull();
        var check = Manager.Window(manager);
        if (trace is Trace.Running or Trace.Exited) Manager.Mark(manager, check, check);
        if (trace is Trace.CheckWindowNamingAnother) Manager.Mark(manager, check, Manager.Window(manager));
        if (trace is not Trace.None) Manager.Mark(manager, Manager.Root(manager), check);

        // An exiting manager's windows go with it, and what it wrote on the root stays.
        if (trace is Trace.Exited) Manager.Destroy(manager, check);
        Manager.Sync(manager);

        screen.Display.IsManaged.ShouldBe(managed);
    }

    /// <summary>The little of a window manager's work that says it runs.</summary>
    private static class Manager
    {
        private const string Library = "libX11.so.6";
        private const nint WindowType = 33;
        private const int ReplaceMode = 0;

        public static nint Root(XDisplay display) => XDefaultRootWindow(display.Handle);

        public static nint Window(XDisplay display) => XCreateSimpleWindow(display.Handle, Root(display), 0, 0, 1, 1, 0, 0, 0);

        public static void Mark(XDisplay display, nint window, nint named)
        {
            var property = XInternAtom(display.Handle, "_NET_SUPPORTING_WM_CHECK", false);
            XChangeProperty(display.Handle, window, property, WindowType, 32, ReplaceMode, [named], 1);
        }

        public static void Destroy(XDisplay display, nint window) => XDestroyWindow(display.Handle, window);

        public static void Sync(XDisplay display) => XSync(display.Handle, false);

        [DllImport(Library)] private static extern nint XDefaultRootWindow(nint display);
        [DllImport(Library)] private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);
        [DllImport(Library)] private static extern int XDestroyWindow(nint display, nint window);
        [DllImport(Library)] private static extern int XSync(nint display, bool discard);

        [DllImport(Library)]
        private static extern nint XCreateSimpleWindow(nint display, nint parent, int x, int y, uint width, uint height, uint border,
            nint borderColour, nint background);

        [DllImport(Library)]
        private static extern int XChangeProperty(nint display, nint window, nint property, nint type, int format, int mode,
            nint[] data, int count);
    }
}
