using System.Diagnostics;

namespace Ropewake.Tools.Voyages;

/// <summary>A stretch of the campaign for the skipper to play. It ends at its level, its time or the end of the story.</summary>
public sealed record Voyage
{
    /// <summary>Twice what the slowest steady player should need for the whole game.</summary>
    private const double LongestMinutes = 48 * 60;

    public Stage From { get; init; } = Stage.Fresh;

    /// <summary>A level that the stage has already reached is no goal.</summary>
    public int? UntilLevel { get; init; }
    public double? Minutes { get; init; }
    public int Seed { get; init; } = 1;
    public DateOnly? Date { get; init; }
    public TextWriter Progress { get; init; } = TextWriter.Null;
    public bool TellsErrands { get; init; }

    /// <summary>Is shown the game before the skipper sets out, for whoever wants to watch more than the report tells.</summary>
    public Action<Harbour>? Onlooker { get; init; }

    public VoyageReport Sail()
    {
        var clock = Stopwatch.StartNew();
        using var game = Harbour.Start(From, options => options with { Seed = Seed }, Sandbox.NoonOf(Date));
        game.StopsAtErrors = false;
        Onlooker?.Invoke(game);

        var log = new Logbook(game, Progress) { TellsErrands = TellsErrands };
        var skipper = new Skipper(game, log, Minutes ?? LongestMinutes);
        var arrived = Goal(game);
        while (!arrived() && !skipper.IsOutOfTime && log.Hang is null && game.Logger.Errors.Count == 0) skipper.RunNextErrand();

        if (Minutes is null && skipper.IsOutOfTime) log.Hang = $"Still under way after {LongestMinutes / 60} hours.";
        return log.Close(clock.Elapsed);
    }

    private Func<bool> Goal(Harbour game)
    {
        if (UntilLevel > game.LevelOf(StatType.level)) return () => game.LevelOf(StatType.level) >= UntilLevel;
        var book = game.Assets.Quests.Book.Quests;
        return () => Minutes is null && book.Count > 0 && book.TrueForAll(quest => quest.QuestFinished);
    }
}
