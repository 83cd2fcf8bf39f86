/*
 * Rewrites a label with the time left until an event ends, leaving out minutes and seconds while
 * the hours part is above 0.
 */
using static Ropewake.Game.Framework.TimeUnits;

namespace Ropewake.Game.Quests;

/// <summary>Counts down to an event's end.</summary>
public sealed class EventTimer(EventNames eventName, Label timerText, string preText = "") : Behaviour, IUpdate
{
    private (int Days, int Hours, int Minutes, int Seconds)? shown;

    public void Update()
    {
        var left = Variables.instance.timedEvents[eventName].tillEnd;
        var showsHours = left.Hours > 0;
        // Parts that are not shown count as 0: 1 day, 3 hours and 20 minutes give (1, 3, 0, 0), so
        // the text is not rewritten until the hour changes.
        var parts = (left.Days, left.Hours, showsHours ? 0 : left.Minutes, showsHours ? 0 : left.Seconds);
        if (parts == shown) return;

        shown = parts;
        var days = left.Days > 0 ? Part(left.Days, Days) : "";
        timerText.Text = showsHours
            ? $"{preText}{days} {Part(left.Hours, Hours)} "
            : $"{preText}{days} {Part(left.Minutes, Minutes)} {Part(left.Seconds, Seconds)}";
    }
}
