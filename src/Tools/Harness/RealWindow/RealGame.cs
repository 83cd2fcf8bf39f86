using System.Diagnostics;
using Ropewake.Desktop.Host;

namespace Ropewake.Tools.Harness;

/// <summary>The built game in a process of its own, worked with the real mouse and keys. Points are pixels from the bottom left.</summary>
public sealed class RealGame(RealDesktop desktop, Process process) : IDisposable
{
    private readonly Task<string> complaints = process.StandardError.ReadToEndAsync();
    private nint window;
    private int height;

    /// <summary>What the game wrote to standard error, once it has ended.</summary>
    public string Complaints => complaints.Result.Trim();

    /// <summary>Down and up within one frame, like a tap on a touchpad.</summary>
    public void Click(Vector2 point)
    {
        PointAt(point);
        Send("mousedown", 1, "mouseup", 1);
    }

    /// <summary>Clicks something that ends the game, and gives the exit code.</summary>
    public int ClickToEnd(Vector2 point)
    {
        PointAt(point);
        desktop.Run("xdotool", "mousedown", 1, "mouseup", 1);
        return WaitForExit();
    }

    /// <summary>Moves the mouse there, and waits until the game has seen it.</summary>
    public void PointAt(Vector2 point) => Send("mousemove", "--window", window, (int)point.X, height - (int)point.Y);

    /// <summary>How many mouse cursors the game holds on the X server.</summary>
    public int Cursors => desktop.X.Cursors(window);

    /// <param name="key">An X key name, such as Escape or w.</param>
    public void Press(string key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(string key) => Send("keydown", key);

    public void Release(string key) => Send("keyup", key);

    public void HoldFor(float seconds, params string[] keys) =>
        Send(["keydown", .. keys, "sleep", seconds.ToString("F2", CultureInfo.InvariantCulture), "keyup", .. keys]);

    public void LoseFocus() => Send("windowfocus", desktop.X.Root);

    public void TakeFocus() => Send("windowfocus", window);

    /// <summary>Takes the focus away and gives it back, so many times and quickly, whether or not the game lives to see it.</summary>
    public void FlickerFocus(int times)
    {
        object[] once = ["windowfocus", desktop.X.Root, "sleep", "0.03", "windowfocus", window, "sleep", "0.03"];
        desktop.Run("xdotool", [.. Enumerable.Repeat(once, times).SelectMany(words => words)]);
    }

    /// <summary>Where the window's inside lies on the screen, in pixels from the screen's top left.</summary>
    public WindowPlace Place
    {
        get
        {
            var lines = desktop.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n');
            int Read(string name) => int.Parse(lines.Single(line => line.StartsWith($"{name}=")).AsSpan(name.Length + 1));
            return new WindowPlace(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
        }
    }

    public void Resize(int width, int height) => Send("windowsize", window, width, this.height = height);

    public Color ColourAt(Vector2 point) => Color.Hex(desktop.X.Pixel(window, (int)point.X, height - (int)point.Y));

    public void WaitUntilShown(Vector2 point, Color colour) => WaitUntil(() => IsAlike(ColourAt(point), colour), $"{colour} at {point}");

    /// <summary>Has the game flush, by taking the focus away, and reads the save. On a slow disk it may be an earlier one.</summary>
    public Moment Look()
    {
        LoseFocus();
        TakeFocus();
        return Moment.In(desktop.Saved());
    }

    /// <summary>Waits until the game has loaded and its time runs.</summary>
    public void WaitUntilPlaying()
    {
        var before = Moment.In(desktop.Saved()).PlayTime;
        WaitUntil(() => Look().PlayTime > before, "the sea");
    }

    /// <summary>Clicks the window's close button, and gives the exit code.</summary>
    public int Close()
    {
        desktop.X.SendProtocol(window, "WM_DELETE_WINDOW");
        return WaitForExit();
    }

    /// <param name="signal">Such as TERM or KILL.</param>
    public int Signal(string signal)
    {
        desktop.Run("sh", "-c", $"kill -{signal} {process.Id}");
        return WaitForExit();
    }

    /// <summary>Ends the process at once, with no chance to save.</summary>
    /// <returns>False if it had already ended by itself.</returns>
    public bool Kill()
    {
        var running = !process.HasExited;
        process.Kill();
        process.WaitForExit();
        return running;
    }

    public int WaitForExit() =>
        process.WaitForExit(RealDesktop.Patience) ? process.ExitCode : throw new TimeoutException("The game did not end.");

    /// <summary>Waits for something that only a running game can bring about.</summary>
    public void WaitUntil(Func<bool> condition, string what) => RealDesktop.WaitUntil(
        () => process.HasExited ? throw new InvalidOperationException($"The game ended short of {what}: {Complaints}") : condition(), what);

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    internal void WaitForWindow()
    {
        WaitUntil(() => nint.TryParse(desktop.Run("xdotool", "search", "--onlyvisible", "--name", $"^{GameWindow.Title}$"), out window),
            "its window");
        height = Place.Height;
        TakeFocus();
    }

    private static bool IsAlike(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 0.12f;

    // The window answers a ping when it takes in its events. After two answers it has seen the input in a poll of its own,
    // however slowly it runs.
    private void Send(params object[] arguments)
    {
        desktop.Run("xdotool", arguments);
        for (var i = 0; i < 2; i++)
        {
            desktop.X.SendProtocol(window, "_NET_WM_PING");
            WaitUntil(desktop.X.TryTakeReply, "an answer from its window");
        }
    }
}
