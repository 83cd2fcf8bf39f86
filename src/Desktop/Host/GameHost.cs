using Microsoft.Extensions.Logging;
using Ropewake.Desktop.Interface;
using Ropewake.Desktop.Rendering;

namespace Ropewake.Desktop.Host;

/// <summary>Gives the game what the desktop has (a window, a save, a log, sound, a language) and plays it until it quits.</summary>
public static class GameHost
{
    /// <param name="configure">Changes what the run is given.</param>
    /// <param name="extend">Adds to the game, once it has been booted.</param>
    /// <returns>The process's exit code.</returns>
    public static int Play(string dataFolder, Func<RunOptions, RunOptions>? configure = null, Action<GameAssets>? extend = null)
    {
        using var signals = new QuitSignals();
        if (!XDisplay.IsAvailable) return Refuse("Ropewake cannot start because there is no display to open its window on.");

        using var folder = DataFolder.TryClaim(dataFolder);
        if (folder is null) return Refuse("Ropewake is already running.");

        using var log = new LogFile(folder.Location);
        try
        {
            Play(folder, log, signals, configure, extend);
            return 0;
        }
        catch (Exception fault)
        {
            log.Logger.LogCritical(fault, "The game could not go on.");
            return Refuse($"Ropewake had to stop; the log in {folder.Location} says why.");
        }
    }

    internal static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }

    private static void Play(
        DataFolder folder, LogFile log, QuitSignals signals, Func<RunOptions, RunOptions>? configure, Action<GameAssets>? extend)
    {
        var logger = log.Logger;
        WarmUp.Begin();
        var icon = Task.Run(WindowIcon.Draw);
        using var window = new GameWindow(logger);
        using var sound = SoundDevice.TryOpen();
        using var save = folder.OpenSave(logger);
        var renderer = new FrameRenderer(window);
        var options = new RunOptions
        {
            Time = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Save = save,
            Logger = logger,
            Analytics = folder.OpenAnalytics(TimeProvider.System),
            Sound = sound?.Output,
            Browser = new SystemBrowser(),
            TextMetrics = Typefaces.Shared,
            Culture = CultureInfo.CurrentCulture,
            Language = LanguageChoice.Of(CultureInfo.CurrentUICulture),
        };

        options = configure?.Invoke(options) ?? options;
        // The log file keeps only errors, bar the host's notes; a logger put in its place is told everything.
        var notes = ReferenceEquals(options.Logger, logger) ? log.Notes : options.Logger;
        options = options with { Language = LanguageChoice.Writable(options.Language, Typefaces.Shared.Has, notes) };
        using var run = new Run(options);
        new GameLoop(run, window, renderer, signals, icon).Play(extend);
    }
}
