/*
 * Offers the voyage on the command line: Command declares the options and maps them onto a Voyage,
 * and Sail plays it and prints the outcome. Problems go to standard error and the report to
 * standard output, so that a script can read the JSON by itself.
 */
using System.CommandLine;

namespace Ropewake.Tools.Voyages;

/// <summary>Lets the skipper play, with its progress on standard error and its report as the last line.</summary>
public static class VoyageCommand
{
    public static Command Command()
    {
        var from = new Option<string>("--from") { Description = "The stage to start from.", DefaultValueFactory = _ => Stage.Fresh.Name };
        // Turns unknown names away while parsing; otherwise Single below would throw on them.
        from.AcceptOnlyFromAmong([.. Stage.All.Select(stage => stage.Name)]);
        // Nullable and without a default, like the minutes and the date, so that an option left
        // out reaches Voyage as null and its own rule applies.
        var level = new Option<int?>("--until-level") { Description = "Stop on reaching this level; by default at the story's end." };
        var minutes = new Option<double?>("--minutes") { Description = "Stop after so many minutes of play at the latest." };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same voyage.", DefaultValueFactory = _ => 1 };
        var date = new Option<DateOnly?>("--date") { Description = "The day of sailing, as yyyy-mm-dd; by default one without an event." };
        var verbose = new Option<bool>("--verbose") { Description = "Tell of every errand." };

        var command = new Command("voyage", "A scripted skipper plays headless.") { from, level, minutes, seed, date, verbose };
        command.SetAction(given => Sail(new Voyage
        {
            From = Stage.All.Single(stage => stage.Name == given.GetValue(from)),
            UntilLevel = given.GetValue(level),
            Minutes = given.GetValue(minutes),
            Seed = given.GetValue(seed),
            Date = given.GetValue(date),
            Progress = Console.Error,
            TellsErrands = given.GetValue(verbose),
        }));
        return command;
    }

    private static int Sail(Voyage voyage)
    {
        var report = voyage.Sail();
        // The report's JSON leaves the problems out, so they are written here.
        foreach (var problem in report.Problems) Console.Error.WriteLine(problem);
        Console.WriteLine(report.ToJson());
        // Stalls alone do not fail the command; a logged error or a hang gives exit code 1.
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
