using System.CommandLine;

namespace Ropewake.Tools.Checks;

/// <summary>One thing that must hold of the game's content. Every subclass in this assembly is run by <c>./dev check</c>.</summary>
public abstract class ContentCheck
{
    public static Command Command()
    {
        var command = new Command("check", "Checks all content.");
        command.SetAction(_ =>
        {
            var problems = RunAll();
            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problems in the content.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Each problem names the file or object and the entry at fault.</summary>
    protected abstract IEnumerable<string> Problems(Harbour game);

    private static List<string> RunAll()
    {
        var problems = new List<string>();
        foreach (var check in Discovery.InstancesOf<ContentCheck>())
        {
            using var game = Harbour.Start(Stage.Fresh);
            problems.AddRange(check.Problems(game).Select(problem => $"{check.GetType().Name}: {problem}"));
        }

        return problems;
    }
}
