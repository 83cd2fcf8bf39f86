/*
 * Fills the calendar with a timed event for each entry, keyed by name.
 */
namespace Ropewake.Content.Prefabs;

public sealed class EventAssets
{
    public EventAssets()
    {
        foreach (var entry in EventEntry.All) Calendar.Add(entry.Name, entry.ToTimedEvent());
    }

    public TimedEvents Calendar { get; } = [];
}
