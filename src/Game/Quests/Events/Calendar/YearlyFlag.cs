namespace Ropewake.Game.Quests;

/// <summary>A stored flag that each event has afresh in each year.</summary>
public sealed class YearlyFlag(string suffix)
{
    private (EventNames Event, int Year) madeFor;
    private SavableBool? flag;

    /// <summary>This year's.</summary>
    public SavableBool Of(EventNames eventName)
    {
        var year = Time.LocalNow.Year;
        if (flag is not null && madeFor.Event == eventName && madeFor.Year == year) return flag;

        // The number alone would be New Year's of a later year as well.
        var name = eventName == EventNames.NewYearEvent ? "" : eventName.ToString();
        madeFor = (eventName, year);
        return flag = new SavableBool(TextForm.Write((int)eventName + year) + name + suffix);
    }
}
