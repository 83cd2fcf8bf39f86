namespace Ropewake.Game.Quests;

public enum EventNames
{
    NewYearEvent = 0,
    ValentineEvent = 1,
}

public sealed class TimedEvents : SerializedDictionary<EventNames, TimedEvent>;

/// <summary>A seasonal event's entry in the calendar. Its dates are local, and it ends at the first moment of its end day.</summary>
public sealed class TimedEvent
{
    /// <summary>Below this level the player sees nothing of any event.</summary>
    public const int LeastLevel = 5;

    private readonly YearlyFlag passed = new("EventPass");

    /// <summary>It runs once, in the years given, instead of in every year.</summary>
    public bool notEveryYear { get; init; }

    public Currency.Type targetCurrency { get; init; }
    public int startDay { get; init; }
    public int startMonth { get; init; }
    public int startYear { get; init; }
    public int endDay { get; init; }
    public int endMonth { get; init; }
    public int endYear { get; init; }
    public required EventRewards rewards { get; init; }

    /// <summary>The stat bonuses of the finished quests, summed by reward key. They change no stat.</summary>
    public Dictionary<string, float> claimedBonuses { get; private set; } = [];

    public DateTime startDate => Date(startDay, startMonth, startYear);
    public DateTime endDate => Date(endDay, endMonth, endYear);
    public bool eventInThisTime => Time.LocalNow is var now && startDate <= now && now <= endDate;

    /// <summary>Negative before the start; it stops growing at the end.</summary>
    public TimeSpan fromStart => (Time.LocalNow > endDate ? endDate : Time.LocalNow) - startDate;

    public TimeSpan tillEnd => endDate - Time.LocalNow;

    public bool EventAvailable(EventNames eventName) => eventInThisTime && !passed.Of(eventName).Value;

    /// <summary>Available, and the player has come far enough to take part.</summary>
    public bool IsLive(EventNames eventName) =>
        Variables.instance.statCurrentLevel[StatType.level].Value >= LeastLevel && EventAvailable(eventName);

    public void EndEvent(EventNames eventName)
    {
        if (passed.Of(eventName) is { Value: false } flag) flag.Value = true;
    }

    public void UpdateClaimedRewards() => claimedBonuses = rewards.quests.Quests
        .Where(quest => quest.QuestFinished)
        .SelectMany(quest => rewards.rewards[quest.QuestKey])
        .Where(entry => entry.Value.isStat)
        .GroupBy(entry => entry.Key)
        .ToDictionary(bonuses => bonuses.Key, bonuses => (float)bonuses.Sum(entry => entry.Value.Amount));

    // Counted up from the first day of all, so that a day which the month lacks becomes its last.
    private DateTime Date(int day, int month, int year) =>
        DateTime.MinValue.AddDays(day - 1).AddMonths(month - 1).AddYears((notEveryYear ? year : Time.LocalNow.Year) - 1);
}
