/*
 * Runs the named trials, or all of them, and prints their merged figures. A single trial runs in
 * this process. For several, Measure starts this same command once per name, and each child takes
 * the single-trial path and prints its own JSON, which MeasureApart reads back. Progress goes to
 * the error stream, so that standard output ends with the JSON alone.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Ropewake.Tools.Bench;

/// <summary>Runs the trials and ends with all their figures as one line of JSON.</summary>
public static class BenchCommand
{
    private static readonly OrderedDictionary<string, Action<Figures>> Trials = new()
    {
        ["crowd"] = SimulationTrials.Crowded,
        ["snow"] = SimulationTrials.Snowing,
        ["idle"] = SimulationTrials.Idle,
        ["far"] = SimulationTrials.FarFish,
        ["keys"] = KeyTrial.Run,
        ["play"] = SimulationTrials.OrdinaryPlay,
        ["cold"] = ColdTrial.Run,
        ["draw"] = DrawingTrials.Crowded,
        ["sail"] = DrawingTrials.Ordinary,
        ["tour"] = DrawingTrials.Tour,
        ["start"] = LaunchTrial.Run,
    };

    public static Command Command()
    {
        var names = new Argument<string[]>("TRIAL") { Description = "The trials to run; all of them when none is named." };
        names.AcceptOnlyFromAmong([.. Trials.Keys]);
        var command = new Command("bench", "Measures the game's speed and memory.") { names };
        command.SetAction(given => Measure(given.GetValue(names) is { Length: > 0 } named ? named : [.. Trials.Keys]));
        return command;
    }

    private static int Measure(string[] names)
    {
        var figures = new Figures();
        // A lone name must run here, as this is what a child process is given; starting another
        // for it would never end. With several, the first failure stops the rest, and no merged
        // figures are printed.
        if (names is [var only]) Trials[only](figures);
        else if (!names.All(name => MeasureApart(name, figures))) return 1;

        Console.WriteLine(figures);
        return 0;
    }

    /// <summary>In a process of its own, so that no trial finds code compiled or memory taken by another.</summary>
    private static bool MeasureApart(string name, Figures figures)
    {
        Console.Error.Write($"{name}: ");
        string[] arguments = [typeof(BenchCommand).Assembly.Location, "bench", name];
        using var trial = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, because a child that fills the pipe would
        // block and never exit. Only the last line counts, so a trial may print others before it.
        var line = trial.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        trial.WaitForExit();
        Console.Error.WriteLine(line);
        // Checked before parsing, since the last line of a failed trial need not be JSON.
        if (trial.ExitCode != 0) return false;

        foreach (var (key, value) in JsonNode.Parse(line)!.AsObject()) figures.Add(key, value!.GetValue<double>());
        return true;
    }
}
