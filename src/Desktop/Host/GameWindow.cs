using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Ropewake.Desktop.Host;

/// <summary>The process's one window and its graphics context; closing it frees all that was drawn with.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ropewake";
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    private const int SmallestSide = 320;

    /// <summary>A window manager that has not answered by then may never do so; the game lays out anew when it does.</summary>
    private static readonly TimeSpan MostWaitForSize = TimeSpan.FromSeconds(1);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    /// <summary>The two numbers say that OpenGL, or the version asked for, is not there.</summary>
    private static readonly string[] NoContextWarnings = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    // Raylib's log callback is one to the process and carries no state of ours.
    private static ILogger? log;
    private static bool drawsInSoftware;

    /// <param name="hidden">For tools that only take pictures.</param>
    public GameWindow(ILogger logger, bool hidden = false)
    {
        log = logger;
        Raylib.SetTraceLogCallback(&OnRaylibLog);

        // Only macOS measures windows in anything but pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var shown = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | density;

        // It first opens unseen, so that a window manager meets it at the size and place that fit the screen.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | (hidden ? 0 : shown));
        Raylib.InitWindow(FirstWidth, FirstHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        HasGraphicsCard = !drawsInSoftware;
        if (drawsInSoftware) NativeHeap.KeepFreedMemory();
        if (hidden) return;

        if (!OperatingSystem.IsMacOS()) XMouseButton.Overhear();
        FitScreen();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public bool HasGraphicsCard { get; }
    public Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1f;
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();
    internal PointerShape Pointer { get; } = new();

    public void Dispose()
    {
        Pointer.Dispose();
        Raylib.CloseWindow();
    }

    private void FitScreen()
    {
        var (free, framed) = FreeOfScreen();
        if (free.Width <= 0 || free.Height <= 0) return;

        // Only macOS measures windows in points, and there the size asked for is already in them.
        var density = OperatingSystem.IsMacOS() ? 1f : Raylib.GetWindowScaleDPI().X;
        var place = WindowPlace.Choose(free, new Vector2(FirstWidth, FirstHeight), density, framed);
        Raylib.SetWindowPosition(place.X, place.Y);
        if (place.Size == new Vector2(FirstWidth, FirstHeight)) return;

        // Raylib only learns the new size from the server's answer, and the first frame is to be laid out for it already.
        Raylib.SetWindowSize(place.Width, place.Height);
        for (var asked = Stopwatch.StartNew(); Pixels / PixelsPerPoint != place.Size && asked.Elapsed < MostWaitForSize; Thread.Sleep(1))
            Raylib.PollInputEvents();
    }

    /// <returns>The part of the window's monitor that panels and docks leave free, and whether windows there get a frame.</returns>
    private static (WindowPlace Free, bool Framed) FreeOfScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var whole = new WindowPlace((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));

        // Elsewhere than on X11 nothing here tells what the taskbar or the dock takes, nor whether the window has a frame.
        using var display = OperatingSystem.IsLinux() ? XDisplay.Open(null) : null;
        if (display is null) return (whole, true);

        // The work area spans every monitor, so only its part on this one counts.
        return (display.WorkArea is { } area && whole.Within(area) is { } free ? free : whole, display.IsManaged);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLog(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (line.Contains("Renderer:")) drawsInSoftware = SoftwareRenderers.Any(line.Contains);
        var isFatal = NoContextWarnings.Any(line.StartsWith);
        if (isFatal || level >= (int)TraceLogLevel.Error) log?.LogError("{Line}", line);
        else if (level == (int)TraceLogLevel.Warning) log?.LogWarning("{Line}", line);

        // Raylib would carry on from here without a window, and crash.
        if (isFatal) Environment.Exit(GameHost.Refuse("Ropewake cannot start because this display does not offer OpenGL 3.3."));
    }
}
