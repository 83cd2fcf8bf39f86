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
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : shown);
        Raylib.InitWindow(FirstWidth, FirstHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        HasGraphicsCard = !drawsInSoftware;
        if (drawsInSoftware) NativeHeap.KeepFreedMemory();
        if (hidden || OperatingSystem.IsMacOS()) return;

        XMouseButton.Overhear();
        GrowWithPixelDensity();
    }

    public bool HasGraphicsCard { get; }
    public Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    public float PixelsPerPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1f;
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool CloseRequested => Raylib.WindowShouldClose();

    public void Dispose() => Raylib.CloseWindow();

    private static void GrowWithPixelDensity()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(FirstWidth, FirstHeight) * Raylib.GetWindowScaleDPI();
        if (size.X <= FirstWidth || size.X > room.X || size.Y > room.Y) return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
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
