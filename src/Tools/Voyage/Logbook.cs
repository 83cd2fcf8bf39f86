/*
 * Gathers the figures of a voyage while it runs and turns them into its VoyageReport. Catches and
 * level rises come in through the two subscriptions made in the constructor; errands and the pilot
 * report the rest through Begin, Use and the Note methods. Times are minutes of the game's own
 * clock, counted from construction, so the logbook is made just before the skipper sets out. Begin
 * also watches for a voyage without catches and sets Hang, on which the loop in Voyage.Sail stops.
 * Close comes last, because it settles the open wait before it reads the figures.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>Notes what happens on a voyage, and notices when nothing does.</summary>
internal sealed class Logbook
{
    private const double MinutesWithoutCatch = 20;
    private const double MinutesBetweenNotes = 30;

    private readonly Harbour game;
    private readonly TextWriter progress;
    private readonly int firstFrame = Time.Frame;
    private readonly Dictionary<int, double> minutesToLevel = [];
    private readonly Dictionary<int, double> longestWaits = [];
    private readonly Dictionary<string, double> minutesSpent = [];
    private readonly SortedDictionary<string, int> used = new(StringComparer.Ordinal);
    private readonly List<string> questsFinished = [], stalls = [];
    /// <summary>
    /// Null until the thing happens, so that the report can tell never from at once.
    /// </summary>
    private double? firstCatch, firstPurchase;
    /// <summary>
    /// Zero stands for the voyage's start, from which the first wait of each kind is measured.
    /// </summary>
    private double lastCatch, lastPurchase, lastNote;
    private int level, deaths;
    private string errand = "setting out";

    public Logbook(Harbour game, TextWriter progress)
    {
        (this.game, this.progress, level) = (game, progress, game.LevelOf(StatType.level));
        game.Reports.Clear();
        EventManager.Subscribe(EventManager.FishCatch, _ => NoteCatch());
        // The handler compares levels itself, so a notification without a change does no harm.
        game.Assets.Economy.StatLevels[StatType.level].Subscribe(_ => NoteLevel());
    }

    public bool TellsErrands { get; init; }
    /// <summary>
    /// Counts played frames, not real time, so a slow machine gets the same figures.
    /// </summary>
    public double Minutes => (Time.Frame - firstFrame) * (double)Sandbox.FrameSeconds / 60;
    public int Catches { get; private set; }

    /// <summary>Why the voyage cannot go on.</summary>
    public string? Hang { get; set; }

    private Sea Here => SeaMap.SeaAt(game.BoatPosition.Flat());
    private string Whereabouts => $"{errand}, at ({game.BoatPosition.X:F0}, {game.BoatPosition.Z:F0}) in {Here}";

    public void Begin(string what)
    {
        // Set before the checks below, because a hang, a stall or a sinking names the errand in
        // its message.
        errand = what;
        if (TellsErrands) Write(what);
        if (Minutes - lastNote >= MinutesBetweenNotes) WriteStanding();
        // Checked only as an errand begins, so one under way is not cut short here: after a catch
        // at minute 5, the first errand begun from minute 25 on sets Hang.
        if (Minutes - lastCatch >= MinutesWithoutCatch) Hang = $"No catch for {MinutesWithoutCatch} minutes; last {Whereabouts}.";
    }

    public void Use(string what) => used[what] = used.GetValueOrDefault(what) + 1;

    public void NoteTime(string kind, double minutes) => minutesSpent[kind] = minutesSpent.GetValueOrDefault(kind) + minutes;

    public void NotePurchase(string where)
    {
        Use(where);
        firstPurchase ??= Minutes;
        EndWait();
    }

    public void NoteQuest(string key)
    {
        questsFinished.Add(key);
        Write($"finished {key}");
    }

    public void NoteDeath()
    {
        deaths++;
        Write($"sank while {Whereabouts}");
    }

    public void NoteStall(string why)
    {
        stalls.Add($"minute {Minutes:F0}: {why} while {Whereabouts}");
        Write($"stalled: {why} while {Whereabouts}");
    }

    public VoyageReport Close(TimeSpan realTime)
    {
        // The level is brought up to date before the last wait is entered under it. That wait runs
        // from the last purchase to the voyage's end, so a voyage that buys nothing shows its
        // whole length.
        NoteLevel();
        EndWait();
        var errors = game.TakeErrors();
        return new VoyageReport
        {
            GameMinutes = Rounded(Minutes),
            RealSeconds = Rounded(realTime.TotalSeconds),
            Level = level,
            MinutesToLevel = minutesToLevel,
            QuestsFinished = questsFinished,
            Deaths = deaths,
            Errors = errors.Count,
            FirstCatchSeconds = InSeconds(firstCatch),
            FirstUpgradeSeconds = InSeconds(firstPurchase),
            LongestWaitMinutesAtLevel = longestWaits,
            Used = used,
            MinutesSpent = minutesSpent.ToDictionary(spent => spent.Key, spent => Rounded(spent.Value)),
            Stalls = stalls,
            Events = game.EventCounts(),
            Problems = Hang is null ? errors : [.. errors, Hang],
        };
    }

    private static double Rounded(double value) => Math.Round(value, 2);

    private static double? InSeconds(double? minutes) => minutes is { } known ? Rounded(known * 60) : null;

    private void EndWait()
    {
        // Entered under the level at which the wait ends, and kept only if longer: purchases at
        // minutes 4, 10 and 12 on one level give waits of 4, 6 and 2, and 6 stays.
        longestWaits[level] = Math.Max(longestWaits.GetValueOrDefault(level), Rounded(Minutes - lastPurchase));
        lastPurchase = Minutes;
    }

    private void NoteCatch()
    {
        Catches++;
        firstCatch ??= Minutes;
        lastCatch = Minutes;
    }

    private void NoteLevel()
    {
        // If the level is two higher by the time of this look, only the higher one gets an entry.
        if (game.LevelOf(StatType.level) == level) return;
        level = game.LevelOf(StatType.level);
        minutesToLevel[level] = Rounded(Minutes);
        WriteStanding();
    }

    private void WriteStanding()
    {
        // A note on a level rise also restarts the interval that Begin checks.
        lastNote = Minutes;
        var share = game.Assets.Boat.Exp.Value / Balance.GetMoneyPrice(StatType.level);
        Write($"level {level} and {share:P0}, in {Here}, {Catches} fish: {Harness.Progress.Describe(game)}");
    }

    private void Write(string line) => progress.WriteLine($"{Minutes,7:F1} min  {line}");
}
