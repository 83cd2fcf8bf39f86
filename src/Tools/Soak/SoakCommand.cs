/*
 * Builds the soak command, whose action runs a single trial to its end: kills, damage or random
 * play. Each trial hands its report to Tell, which writes the problems to standard error and the
 * report as JSON to standard output, and returns the exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Ropewake.Tools.Soaking;

/// <summary>Runs one of the three ordeals, with its progress on standard error and its report as the last line.</summary>
public static class SoakCommand
{
    public static Command Command()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of play, over all stages.", DefaultValueFactory = _ => 60d };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same play.", DefaultValueFactory = _ => 1 };
        var verbose = new Option<bool>("--verbose") { Description = "Tell of every move." };
        var kills = new Option<int?>("--kills") { Description = "In place of playing: kill the real process so many times." };
        var damage = new Option<string?>("--damage")
        {
            Description = "In place of playing: spoil each stored key in turn, or only those that hold this text.",
            Arity = ArgumentArity.ZeroOrOne,
        };

        var command = new Command("soak", "Random input, clock jumps and restarts, checking invariants.")
        {
            minutes, seed, verbose, kills, damage,
        };
        command.SetAction(given =>
        {
            // Kills go first if both options are given. The option is nullable so that leaving it
            // out differs from asking for 0.
            if (given.GetValue(kills) is { } times) return Tell(new KillTrial(given.GetValue(seed), Console.Error).Run(times));
            // Asks whether the option was given, not for its value, which is null for a bare
            // --damage too.
            if (given.GetResult(damage) is not null) return Tell(new DamageTrial().SpoilEach(given.GetValue(damage) ?? "", Console.Error));
            return Tell(new Soak(given.GetValue(minutes), given.GetValue(seed))
            {
                Progress = Console.Error,
                TellsMoves = given.GetValue(verbose),
                WeighsMemory = true,
            }.Play());
        });
        return command;
    }

    /// <summary>
    /// Generic so that the serializer sees the concrete record; typed as TrialReport, the counts
    /// would be left out.
    /// </summary>
    private static int Tell<T>(T report) where T : TrialReport
    {
        foreach (var problem in report.Problems) Console.Error.WriteLine(problem);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
