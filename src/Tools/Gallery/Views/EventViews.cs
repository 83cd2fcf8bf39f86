/*
 * Poses the seasonal events on a chosen date, at the event's object in the sea, in its windows or
 * at its prize. During wraps a pose in the common preparation and hands it the event that is live
 * after the restart. The poses then use Advance to earn and collect a number of quests before they
 * move the boat or open a window; WinCosmetic instead leaves the collecting to the window's own
 * button.
 */
namespace Ropewake.Tools.Gallery;

/// <summary>The seasonal events, from the dressed sea to the prize.</summary>
public sealed class EventViews : ViewSet
{
    private static readonly DateTimeOffset February = new(2027, 2, 10, 12, 0, 0, TimeSpan.Zero);

    public override IEnumerable<View> Views =>
    [
        During(Sandbox.NewYearSeason, "new-year", (game, entry) => VisitObject(game, entry, quests: 13)),
        During(Sandbox.NewYearSeason, "new-year-base", SailHome),
        During(Sandbox.NewYearSeason, "new-year-mine", (game, entry) => VisitObject(game, entry, entry.Quests.Count)),
        During(February, "valentine", (game, entry) => VisitObject(game, entry, quests: 12)),
        During(February, "valentine-mine", (game, entry) => VisitObject(game, entry, entry.Quests.Count)),
        During(Sandbox.NewYearSeason, "event-window", (game, entry) => Open(game, entry, entry.Window, quests: 1)),
        During(February, "event-cosmetic", WinCosmetic),
        During(February, "leaderboard", (game, entry) => Open(game, entry, entry.Leaderboard, quests: 8)),
        During(February, "reward", WinPrize),
    ];

    private static GameView During(DateTimeOffset date, string name, Action<Harbour, EventEntry> pose) =>
        new(name, game =>
        {
            // The level is raised to the least one for a timed event before the restart, and
            // LiveEvent is read only afterwards. A date without a live event would pass null to
            // the pose.
            game.SetLevel(StatType.level, TimedEvent.LeastLevel);
            game.Restart();
            game.Run.Visuals.IsWatched = true;
            pose(game, game.LiveEvent!);
        })
        { Stage = Stage.Sea4, Date = date };

    /// <summary>Finishes so many quests, and gathers half of what the next one asks beyond them.</summary>
    private static void Advance(Harbour game, EventEntry entry, int quests)
    {
        // Goals are running totals, so only the last finished quest's goal is granted. With goals
        // of 30 and 50 for the third and fourth quests, quests: 3 grants 30, collects, then grants
        // 10. The count must lie between 1 and entry.Quests.Count, and at the upper end nothing
        // further is granted.
        var goal = entry.Quests[quests - 1].Goal;
        game.Grant(entry.Currency, goal);
        game.CollectEventQuests();
        if (quests < entry.Quests.Count) game.Grant(entry.Currency, (entry.Quests[quests].Goal - goal) / 2);
    }

    private static void VisitObject(Harbour game, EventEntry entry, int quests)
    {
        Advance(game, entry, quests);
        game.Teleport(SeaMap.Site(entry.Site).Position.AtHeight() + new Vector3(13f, 0f, -12f));
        game.Wait(5f);
    }

    private static void SailHome(Harbour game, EventEntry entry)
    {
        Advance(game, entry, quests: 8);
        game.Teleport(SeaMap.Spot("1-event-1").Centre.AtHeight());
        game.Wait(4f);
        game.SailTo(SeaMap.Sea(1).Base.Position.AtHeight(), closeEnough: 30f);
    }

    private static void Open(Harbour game, EventEntry entry, string window, int quests)
    {
        Advance(game, entry, quests);
        // Added after Advance has done its collecting, so this amount has not been through
        // CollectEventQuests when the window opens.
        game.Grant(entry.Currency, 40f);
        game.Press(window);
        game.Wait(1f);
    }

    private static void WinCosmetic(Harbour game, EventEntry entry)
    {
        game.Grant(entry.Currency, entry.Quests.First(quest => quest.Cosmetic is not null).Goal);
        game.Press(entry.Window);
        game.Wait(0.5f);
        game.Press("Collect all");
        game.Wait(1f);
    }

    private static void WinPrize(Harbour game, EventEntry entry)
    {
        Advance(game, entry, entry.Quests.Count);
        // The quests have to be collected before the calendar leaps ahead. The wait then gives the
        // game time to respond to the new date.
        game.Calendar.Advance(TimeSpan.FromDays(20));
        game.Wait(2f);
    }
}
