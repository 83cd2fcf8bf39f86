using System.CommandLine;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ropewake.Tools;

/// <summary>Flushes without rest until it is killed, to prove that no moment of a flush leaves a broken save.</summary>
public static class SaveWriter
{
    public const string Name = "write-saves";
    public const string CountKey = "flushes";

    private const int Entries = 300;

    public static Command Command()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name, "Writes numbered saves into a folder until it is killed.") { folder };
        command.Hidden = true;
        command.SetAction(arguments => Write(arguments.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>All that the save holds after so many flushes. Both the keys and the values differ from one flush to the next.</summary>
    public static Dictionary<string, object> ContentsAfter(int flushes) => new(Enumerable.Range(flushes % 7, Entries)
        .Select(entry => KeyValuePair.Create<string, object>($"entry{entry}", $"{flushes}".PadRight(200 + flushes % 300, '.'))))
    {
        [CountKey] = flushes,
    };

    private static void Write(string folder)
    {
        using var save = new BackgroundSaveFile(new DiskSaveFile(folder, NullLogger.Instance));
        using var run = new Run(new RunOptions { Time = TimeProvider.System, Save = save });
        for (var flushes = run.Store.GetInt(CountKey) + 1; ; flushes++)
        {
            run.Store.DeleteAll();
            foreach (var (key, value) in ContentsAfter(flushes))
                if (value is string text) run.Store.SetString(key, text);
            run.Store.SetInt(CountKey, flushes);
            run.Save();
            save.Finish();
            Console.WriteLine(flushes);
        }
    }
}
