namespace Ropewake.Game.Quests;

/// <summary>An event's quests, and what each of them grants.</summary>
public sealed class EventRewards
{
    public EventRewards(QuestsData quests)
    {
        this.quests = quests;
        GenerateNewRewardsList();
    }

    public QuestsData quests { get; }
    public TimedEventReward rewards { get; private set; } = [];

    /// <summary>Starts the table over, with an empty reward for each quest.</summary>
    public void GenerateNewRewardsList()
    {
        rewards = [];
        foreach (var quest in quests.Quests) rewards[quest.QuestKey] = [];
    }
}

/// <summary>By quest key.</summary>
public sealed class TimedEventReward : SerializedDictionary<string, CustomEventReward>;

/// <summary>By reward key: one stat bonus and, for a special reward, one cosmetic.</summary>
public sealed class CustomEventReward : SerializedDictionary<string, CustomEventRewardData>
{
    public bool specialReward => Count > 1;
}

/// <param name="value">A stat bonus as a whole number, perhaps followed by "%"; empty for a cosmetic.</param>
public sealed record CustomEventRewardData(string value, Sprite? icon)
{
    /// <summary>A note for whoever edits the table: the rules go by the quest's finished flag.</summary>
    public bool rewardClaimed { get; init; }

    public bool isStat => value.Length > 0;
    public bool isPercent => value.EndsWith('%');
    public int Amount => int.Parse(isPercent ? value[..^1] : value, CultureInfo.InvariantCulture);
}
