/*
 * Starts one real process after another on a single data folder, kills each, and judges the save
 * it leaves. Run picks a kill during start-up or one in play, then Inspect reads a copy of the
 * save, compares it with the moment remembered from earlier kills and resumes a sandboxed game
 * from it. The fields carry that moment and the problems from kill to kill, so a second Run on the
 * same instance would begin with what the first one found.
 */
namespace Ropewake.Tools.Soaking;

/// <summary>Kills the real process at random moments, always on the same save, and looks at what each kill has left.</summary>
public sealed class KillTrial(int seed, TextWriter progress)
{
    private const int SmallestSide = 320;
    private const int LongestPlayMilliseconds = 1500;
    private const int Flickers = 25;

    private static readonly string[] Courses = ["w", "a", "s", "d"];

    private readonly Random chance = new(seed);
    private readonly List<string> problems = [];
    /// <summary>
    /// Null until a save has been read. A save that cannot be read leaves it alone, so the next is
    /// compared with the last readable one.
    /// </summary>
    private Moment? last;
    private int newMoments;

    public KillReport Run(int kills)
    {
        using var desktop = new RealDesktop();
        desktop.PutInSave(RichSave.Make(RealDesktop.Now, withEvents: false));
        var (early, midWrite, startUp) = (0, 0, TimeSpan.Zero);
        for (var kill = 1; kill <= kills; kill++)
        {
            // The first kill is in play because only KillInPlay measures a start, and
            // KillWhileStarting needs that time to choose its moment.
            var atStartUp = kill > 1 && chance.Next(5) == 0;
            if (!(atStartUp ? KillWhileStarting(desktop, startUp) : KillInPlay(desktop, out startUp)))
                problems.Add($"Kill {kill}: the game had ended by itself.");
            if (atStartUp) early++;
            // Looked for before the next launch, which would roll the unfinished write back.
            if (File.Exists(desktop.SaveFile + DiskSaveFile.JournalSuffix)) midWrite++;

            problems.AddRange(Inspect(desktop).Select(fault => $"Kill {kill}: {fault}"));
            progress.WriteLine($"Kill {kill}: {last}; {problems.Count} problems so far");
        }

        problems.AddRange(desktop.Log.Split('\n').Where(line => line.Contains("[ERR]") || line.Contains("[FTL]")));
        return new KillReport(kills, early, midWrite, newMoments, problems.Count) { Problems = problems };
    }

    private bool KillWhileStarting(RealDesktop desktop, TimeSpan startUp)
    {
        var game = desktop.Launch();
        // With a measured start of 4 s and a draw of 0.25, the kill comes 1 s after the launch.
        Thread.Sleep(startUp * chance.NextDouble());
        return game.Kill();
    }

    /// <summary>Each loss of focus is a flush, so the kill often meets one under way.</summary>
    private bool KillInPlay(RealDesktop desktop, out TimeSpan startUp)
    {
        var launched = TimeProvider.System.GetTimestamp();
        var game = desktop.Start();
        game.Resize(SmallestSide, SmallestSide);
        game.WaitUntilPlaying();
        startUp = TimeProvider.System.GetElapsedTime(launched);

        game.HoldFor(chance.NextSingle(), Courses[chance.Next(Courses.Length)]);
        // Scheduled before the flickering begins, since FlickerFocus keeps this thread busy.
        // Reading the result below waits for the kill, so the save is not inspected while the
        // process may still write.
        var kill = Task.Delay(chance.Next(LongestPlayMilliseconds)).ContinueWith(_ => game.Kill(), TaskScheduler.Default);
        game.FlickerFocus(Flickers);
        return kill.Result;
    }

    /// <summary>Reading rolls an unfinished write back, and that is to be left to the game's next start.</summary>
    private static Dictionary<string, object> ReadCopy(string folder)
    {
        var copy = Directory.CreateDirectory(Path.Combine(folder, "..", "copy"));
        try
        {
            // The pattern takes the journal along with the save; without it the copy could not be
            // rolled back when read.
            foreach (var file in Directory.GetFiles(folder, $"{DiskSaveFile.FileName}*"))
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            return SaveDatabase.Read(Path.Combine(copy.FullName, DiskSaveFile.FileName));
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private List<string> Inspect(RealDesktop desktop)
    {
        try
        {
            var saved = ReadCopy(desktop.DataFolder);
            var moment = Moment.In(saved);
            List<string> faults = [.. moment.Contradictions()];
            // With no earlier moment the comparison is false, so the first save passes; an equal
            // play time is no fault either.
            if (moment.PlayTime < last?.PlayTime) faults.Add($"The save has gone back from {last}.");
            if (last is not null && moment.ToString() != last.ToString()) newMoments++;
            last = moment;

            using var game = Harbour.Resume(saved, date: RealDesktop.Now, stopsAtErrors: false);
            return [.. faults, .. Invariants.Broken(game), .. game.TakeErrors()];
        }
        catch (InvalidDataException damage)
        {
            return [damage.Message];
        }
    }
}
