/*
 * Defines the command that plays the game from a chosen stage, on a save held in memory and with a
 * temporary folder for the host. Play has SaveAt make the save first, then hands the host
 * Configure, which puts in that save, a clock and a logger. The save and its moment travel
 * together, so the clock starts when the save was made.
 */
using System.CommandLine;
using Ropewake.Desktop.Host;
using Ropewake.Tools.Development;

namespace Ropewake.Tools;

/// <summary>Plays the development build from a stage. The player's own save is never touched.</summary>
public static class PlayCommand
{
    public static Command Command()
    {
        var stage = new Argument<string>("STAGE") { DefaultValueFactory = _ => Stage.Fresh.Name };
        stage.AcceptOnlyFromAmong([.. Stage.All.Select(known => known.Name)]);
        var simulate = new Option<bool>("--simulate") { Description = "Pays the estimated income at high speed and spends it." };
        var date = new Option<DateOnly?>("--date") { Description = "The day of play, as yyyy-mm-dd; by default one without an event." };
        var command = new Command("play", "Plays the development build, with the console, on a scratch save.") { stage, simulate, date };
        command.SetAction(given => Play(
            Stage.All.Single(known => known.Name == given.GetValue(stage)),
            given.GetValue(simulate),
            Sandbox.NoonOf(given.GetValue(date))));
        return command;
    }

    private static int Play(Stage stage, bool simulate, DateTimeOffset date)
    {
        var (save, savedAt) = SaveAt(stage, date);
        var scratch = Directory.CreateTempSubdirectory("ropewake-");
        try
        {
            // The folder is deleted after the host returns or throws, and the host's result
            // becomes the exit code.
            return GameHost.Play(scratch.FullName, Configure, DevelopmentScene.AddWhenLoaded);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        RunOptions Configure(RunOptions options) => DevelopmentScene.Configure(options).Answering(IncomeEstimator.Simulate, simulate)
            with
        { Save = save, Time = new ShiftedCalendar(savedAt), Logger = new ConsoleLogger() };
    }

    private static (MemorySaveFile Save, DateTimeOffset At) SaveAt(Stage stage, DateTimeOffset date)
    {
        // A stage with nothing to prepare starts on an empty save at the given date.
        if (stage.Prepare is null) return (new MemorySaveFile(), date);

        using var game = Harbour.Start(stage, date: date);
        game.Run.Save();
        // The moment is read from the game's calendar, not from the date asked for, so time that
        // passed while preparing counts.
        return (game.Save, game.Calendar.GetUtcNow());
    }

    /// <summary>Runs at the real pace, from a chosen moment.</summary>
    private sealed class ShiftedCalendar(DateTimeOffset start) : TimeProvider
    {
        /// <summary>
        /// Elapsed time comes from a monotonic timestamp, so changing the system clock does not
        /// shift the game: 90 seconds after a noon start it reads 12:01:30.
        /// </summary>
        private readonly long began = System.GetTimestamp();

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => start + GetElapsedTime(began);
    }
}
