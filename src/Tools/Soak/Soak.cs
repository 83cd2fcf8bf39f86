using System.Diagnostics;

namespace Ropewake.Tools.Soaking;

/// <summary>Random play in legs, each from another stage and season, with the invariants checked after every move.</summary>
public sealed class Soak(double minutes, int seed)
{
    private const double LongestLegMinutes = 36d;
    private const double SecondsBetweenRests = 180d;
    private const double ShareWithoutReset = 0.8;

    /// <summary>Models are made at first need and then kept for the process. One run that is never let go weighs far more.</summary>
    private const double SharedModelsMegabytes = 5d;

    private readonly Random chance = new(seed);
    private readonly Tally tally = new();
    private readonly List<Census> legEnds = [];
    private readonly List<string> errors = [];
    private readonly List<string> broken = [];
    private double playedSeconds;

    /// <summary>A quiet day, New Year and Valentine's Day.</summary>
    public static IReadOnlyList<DateTimeOffset> Seasons { get; } =
        [Sandbox.QuietDay, Sandbox.NewYearSeason, new(2028, 2, 10, 12, 0, 0, TimeSpan.Zero)];

    /// <summary>The stages taken in turn, a leg each, at the least.</summary>
    public IReadOnlyList<Stage> Stages { get; init; } = Stage.All;

    /// <summary>Done to each run as it starts, and again after every restart: where a trial of the soak itself plants a fault.</summary>
    public Action<Harbour>? Plant { get; init; }

    public TextWriter Progress { get; init; } = TextWriter.Null;
    public bool TellsMoves { get; init; }

    /// <summary>The heap is the whole process's, so it says nothing while other games run beside this one.</summary>
    public bool WeighsMemory { get; init; }

    public SoakReport Play()
    {
        var clock = Stopwatch.StartNew();
        List<double> leftOver = [];
        var legs = Math.Max(Stages.Count, (int)Math.Ceiling(minutes / LongestLegMinutes));
        for (var leg = 0; leg < legs; leg++)
        {
            var turn = leg + (seed & int.MaxValue) % (Stages.Count * Seasons.Count);

            // Every other leg is one unbroken run, in which a leak has the time to show.
            PlayLeg(Stages[turn % Stages.Count], Seasons[turn % Seasons.Count], minutes * 60d / legs, restarts: leg % 2 == 0);
            if (WeighsMemory) leftOver.Add(Census.Weigh());
        }

        broken.AddRange(Census.Growth("megabytes left between legs", leftOver, SharedModelsMegabytes));
        return new SoakReport(
            Math.Round(playedSeconds / 60d, 1), Math.Round(clock.Elapsed.TotalSeconds, 1), tally.Restarts, errors.Count, broken.Count,
            tally.Presses, tally.Moves, tally.Windows, legEnds, leftOver)
        { Problems = [.. errors, .. broken] };
    }

    /// <summary>A leg ends at its first fault, after which little can be trusted.</summary>
    private void PlayLeg(Stage stage, DateTimeOffset date, double seconds, bool restarts)
    {
        var gameSeed = chance.Next();
        using var game = Harbour.Start(stage, options => options with { Seed = gameSeed }, date);
        game.StopsAtErrors = false;

        // What is only for the eye runs only while someone watches. It builds scenery as it goes, so not in a leg that is counted.
        game.Run.Visuals.IsWatched = restarts;
        var monkey = new Monkey(game, new Random(gameSeed), tally) { Restarts = restarts };
        var (begun, nextRest) = (game.PlayedSeconds, SecondsBetweenRests);
        List<Census> rests = [];
        List<string> faults = [];
        var (run, runBegun, nextGlance) = (game.Run, 0d, Leaks.GlanceSeconds);
        List<Census> glances = [];
        Plant?.Invoke(game);
        while (Played() < seconds && faults.Count + game.Logger.Errors.Count == 0)
        {
            monkey.MayResetProgress = Played() > seconds * ShareWithoutReset;
            var move = monkey.Move();
            if (TellsMoves) Progress.WriteLine($"{Where()} {move}");
            faults.AddRange(Invariants.Broken(game));

            // A restart is a new run, with a scene of its own to be counted from its start.
            if (game.Run != run)
            {
                faults.AddRange(Leaks.Of(glances));
                (run, runBegun, nextGlance) = (game.Run, Played(), Played() + Leaks.GlanceSeconds);
                glances.Clear();
                Plant?.Invoke(game);
            }

            if (Played() >= nextGlance)
            {
                nextGlance = Played() + Leaks.GlanceSeconds;
                glances.Add(Census.Take(game, stage.Name, weighsMemory: false, Played() - runBegun));
            }

            if (Played() < Math.Min(nextRest, seconds)) continue;

            nextRest = Played() + SecondsBetweenRests;
            faults.AddRange(Locks.ThatNeverLift(game));
            rests.Add(Census.Take(game, stage.Name, WeighsMemory));
            if (TellsMoves) Progress.WriteLine($"{Where()} {rests[^1]}");
        }

        faults.AddRange(Leaks.Of(glances));
        if (!restarts) faults.AddRange(Census.Growth(rests));
        if (faults.Concat(game.Logger.Errors).FirstOrDefault() is { } first) Progress.WriteLine($"{Where()} {first}");
        errors.AddRange(game.TakeErrors().Select(error => $"{Where()} {error}"));
        broken.AddRange(faults.Select(fault => $"{Where()} {fault}"));
        legEnds.Add(Census.Take(game, stage.Name, WeighsMemory));
        playedSeconds += Played();
        Progress.WriteLine($"{Where()} {legEnds[^1]}; {errors.Count + broken.Count} problems so far");

        double Played() => game.PlayedSeconds - begun;
        string Where() => string.Create(CultureInfo.InvariantCulture, $"[{stage.Name} of {date:MMMM}, {Played() / 60d:F2} min]");
    }
}

internal sealed class Tally
{
    public SortedDictionary<string, int> Moves { get; } = [];
    public SortedDictionary<string, int> Windows { get; } = [];
    public int Presses { get; set; }
    public int Restarts { get; set; }

    public static void Count(SortedDictionary<string, int> counts, string name) => counts[name] = counts.GetValueOrDefault(name) + 1;
}
