using System.Diagnostics;
using Ropewake.Desktop.Host;

namespace Ropewake.Tools.Gallery;

/// <summary>An X server of our own on a free display. It ends with its last client, so not even a killed tool leaves one behind.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <param name="options">More of the server's own.</param>
    public VirtualScreen(params string[] options)
        : this(1600, 1000, options)
    {
    }

    /// <param name="options">More of the server's own.</param>
    public VirtualScreen(int width, int height, params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-terminate", .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
        Display = XDisplay.Open(Name) ?? throw new InvalidOperationException("The virtual screen did not start.");
    }

    public string Name { get; }
    public XDisplay Display { get; }

    /// <summary>Gives this process a screen if it has none.</summary>
    public static VirtualScreen? WhereNeeded()
    {
        if (XDisplay.IsAvailable) return null;
        var screen = new VirtualScreen();
        XDisplay.MakeDefault(screen.Name);
        return screen;
    }

    public void Dispose()
    {
        Display.Dispose();
        server.Dispose();
    }
}
