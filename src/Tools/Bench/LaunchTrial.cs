/*
 * Starts the game three times, each in a process of its own, and reports the middle start time.
 * Run holds one virtual screen, where one is needed, for all the launches. Launch gives each
 * process an empty data folder, times it up to its first line of output, lets it stay up before
 * its peak memory is noted, then kills it and deletes the folder.
 */
using System.Diagnostics;
using Ropewake.Desktop.Host;
using Ropewake.Tools.Gallery;

namespace Ropewake.Tools.Bench;

/// <summary>Starts the shipped game for the first time, in a scratch folder, and waits until it says that it can be played.</summary>
internal static class LaunchTrial
{
    private const int Launches = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Long enough for the memory to settle.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(2);

    public static void Run(Figures figures)
    {
        using var screen = VirtualScreen.WhereNeeded();
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(screen, figures)).Order().ToList();
        // The times are sorted, so index 3 / 2 = 1 is the median.
        figures.Add("startSeconds", seconds[Launches / 2]);
    }

    private static double Launch(VirtualScreen? screen, Figures figures)
    {
        var home = Directory.CreateTempSubdirectory("ropewake-");
        var start =
            new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location]) { Environment = { ["XDG_DATA_HOME"] = home.FullName } };
        start.RedirectStandardOutput = true;
        if (screen is not null) start.Environment["DISPLAY"] = screen.Name;

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            var firstLine = game.StandardOutput.ReadLineAsync();
            // Wait gives false when the minute runs out, and output that ends without a line gives
            // null, so both end the trial.
            if (!firstLine.Wait(Patience) || firstLine.Result != GameLoop.Playable)
                throw new InvalidOperationException("The game did not become playable.");

            var seconds = clock.Elapsed.TotalSeconds;
            Thread.Sleep(Stay);
            figures.AddPeakMemory(game);
            return seconds;
        }
        finally
        {
            game.Kill();
            // Kill does not wait for the process to end, and the game must be gone before its
            // folder is deleted.
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
