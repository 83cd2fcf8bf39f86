/*
 * Holds each event's entry against the calendar, its school's species, its own quests and the
 * ornaments in EventLook. Problems goes through the values of EventNames and puts the file and the
 * event before whatever ProblemsOf finds. The tests are independent, so one event can report
 * several problems at once.
 */
namespace Ropewake.Tools.Checks;

/// <summary>Every event is in the calendar once, can be finished, and has something to show for each of its rewards.</summary>
public sealed class EventCheck : ContentCheck
{
    /// <summary>
    /// The query is lazy: it runs while RunAll collects the problems, before the game is disposed.
    /// </summary>
    protected override IEnumerable<string> Problems(Harbour game) =>
        from name in Enum.GetValues<EventNames>()
        from problem in ProblemsOf(EventEntry.Of(name), game.Assets.Events.Calendar)
        select $"{EventEntry.File}, {name}: {problem}";

    private static IEnumerable<string> ProblemsOf(EventEntry entry, TimedEvents calendar)
    {
        var dates = calendar[entry.Name];
        if (dates.startDate >= dates.endDate) yield return "it must start and end within one year";
        // Both comparisons are strict, so an event may start at the very moment when another ends.
        if (calendar.Values.Any(other => other != dates && other.startDate < dates.endDate && dates.startDate < other.endDate))
            yield return "it shares its spots with the other events, so it cannot share their days";
        if (Species.Named(entry.School.Fish).Drops != entry.Currency) yield return "its fish do not drop its currency";
        // Each goal is compared with the next, and equal goals fail too.
        if (entry.Quests.Zip(entry.Quests.Skip(1)).Any(pair => pair.First.Goal >= pair.Second.Goal)) yield return "its goals must grow";
        // The pattern needs at least two entries, the first of them 0. With five quests, [0, 2, 5]
        // passes, while [0] and [0, 6] fail.
        if (entry.Stages is not [0, .., var last] || last > entry.Quests.Count) yield return "its stages must start at 0 and be reachable";

        // A bonus is a whole number with or without a percent sign: "15%" passes, "1.5" and "-5"
        // do not.
        foreach (var quest in entry.Quests.Where(quest => !uint.TryParse(quest.Value.TrimEnd('%'), CultureInfo.InvariantCulture, out _)))
            yield return $"'{quest.Value}' is no bonus";
        // Quests without a cosmetic are left out. The sets must match both ways, so an ornament
        // that no quest gives is reported as well.
        var cosmetics = entry.Quests.Select(quest => quest.Cosmetic).OfType<string>().ToHashSet();
        if (!cosmetics.SetEquals(EventLook.Of(entry.Name).Cosmetics.Keys))
            yield return "its cosmetics are not those that it has ornaments for";
    }
}
