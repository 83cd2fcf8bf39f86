using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Ropewake.Tools.Gallery;

namespace Ropewake.Tools.Harness;

/// <summary>A virtual screen and a scratch data folder, on which the built game can be started any number of times.</summary>
public sealed class RealDesktop : IDisposable
{
    /// <summary>Only a hang takes this long, even on a machine that is busy with much else.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>The test runner counts a test as skipped when its exception's message begins so.</summary>
    private const string SkipsATest = "$XunitDynamicSkip$";

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("ropewake-test-");
    private readonly List<RealGame> games = [];
    private readonly VirtualScreen screen;
    private readonly IReadOnlyDictionary<string, string> system;

    /// <param name="consented">Whether the save holds the player's consent, so that its panel does not cover the game.</param>
    /// <param name="size">The screen's, where a test needs a screen that the window may not fit.</param>
    /// <param name="system">Environment variables that the game is started with, such as its locale.</param>
    public RealDesktop(bool consented = true, Vector2? size = null, IReadOnlyDictionary<string, string>? system = null)
    {
        this.system = system ?? new Dictionary<string, string>();
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException($"{SkipsATest}The virtual screen is an X server.");
        screen = size is { } pixels ? new VirtualScreen((int)pixels.X, (int)pixels.Y) : new VirtualScreen();
        X = new XClient(screen.Display);
        if (consented) PutInSave(ConsentPanel.StoreKey, 1);
    }

    /// <summary>
    /// The built game knows no calendar but the machine's. Date by this whatever it is to load, or whatever loads its save.
    /// </summary>
    public static DateTimeOffset Now => TimeProvider.System.GetUtcNow();

    public string DataFolder => Path.Combine(home.FullName, "Ropewake");

    public string SaveFile => Path.Combine(DataFolder, DiskSaveFile.FileName);

    public string Log => string.Concat(Directory.GetFiles(DataFolder, "*.log").Select(File.ReadAllText));

    internal XClient X { get; }

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            if (waited.Elapsed > Patience) throw new TimeoutException($"Still waiting for {what}.");
    }

    /// <summary>Starts the game and waits until its window answers.</summary>
    public RealGame Start()
    {
        var game = Launch();
        game.WaitForWindow();
        return game;
    }

    /// <param name="display">Another display than the virtual screen.</param>
    public RealGame Launch(string? display = null)
    {
        // Tests that were started in the background would pass their deafness to SIGINT on to the game.
        var start = Command("env", ["--default-signal=INT", "dotnet", typeof(Ropewake.Desktop.Host.GameHost).Assembly.Location]);
        foreach (var (name, value) in system) start.Environment[name] = value;
        start.Environment["DISPLAY"] = display ?? screen.Name;
        games.Add(new RealGame(this, Process.Start(start)!));
        return games[^1];
    }

    /// <summary>What the last flush has left on the disk, also while the game is running.</summary>
    public IReadOnlyDictionary<string, object> Saved() => SaveDatabase.Read(SaveFile);

    /// <summary>Writes entries into the save. Call it only while no game is running.</summary>
    public void PutInSave(IReadOnlyDictionary<string, object> entries)
    {
        var changes = entries.ToDictionary(entry => entry.Key, object? (entry) => entry.Value);
        if (!new DiskSaveFile(DataFolder, NullLogger.Instance).TryWrite(changes)) throw new IOException("The save could not be written.");
    }

    public void PutInSave(string key, object value) => PutInSave(new Dictionary<string, object> { [key] = value });

    /// <summary>Runs a program on this screen and gives what it printed.</summary>
    public string Run(string program, params object[] arguments)
    {
        using var process = Process.Start(Command(program, arguments.Select(argument => $"{argument}")))!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return printed.Trim();
    }

    public void Dispose()
    {
        foreach (var game in games) game.Dispose();
        screen.Dispose();
        home.Delete(recursive: true);
    }

    private ProcessStartInfo Command(string program, IEnumerable<string> arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = screen.Name, ["XDG_DATA_HOME"] = home.FullName, ["LC_ALL"] = "C.UTF-8", ["TZ"] = "UTC" },
    };
}
