namespace Ropewake.Game.Quests;

/// <summary>A book of quests, in the order of their line: the main one, or a seasonal event's.</summary>
public sealed class QuestsData(IEnumerable<Quest> line)
{
    private static readonly RunLocal<QuestsData> Main = new();

    private readonly List<Quest> quests = [.. line];

    /// <summary>The main book.</summary>
    public static QuestsData Instance => Main.Value;

    public List<Quest> Quests => quests;

    public Quest? MainQuest => quests.Find(static quest => quest.IsMainQuest);

    public void Init()
    {
        Main.Value = this;
        foreach (var quest in quests) quest.Init();

        // Whoever has done everything else must be able to finish the main quest, whatever became of its items.
        var onlyOneLeft = quests.Count == FinishedQuestsCount() + 1;
        if (onlyOneLeft && MainQuest is { QuestFinished: false } main) main.AddAllGoals();
    }

    public Quest? GetQuestsDataByKey(string? key)
    {
        foreach (var quest in quests)
            if (quest.QuestKey == key) return quest;
        return null;
    }

    public Quest Require(string key) => GetQuestsDataByKey(key) ?? throw new KeyNotFoundException($"The book has no quest '{key}'.");

    public int FinishedQuestsCount() => quests.Count(static quest => quest.QuestFinished);

    public bool HasAnyActiveQuest() => quests.Exists(static quest => !quest.IsMainQuest && quest.IsRunning);

    public bool HasAnyStartedQuest() => quests.Exists(static quest => quest.QuestStarted);

    public bool HasAnyReadyQuest() => quests.Exists(static quest => quest.CanFinish());

    /// <summary>The first goals of the first unfinished quest and of the one before it; (0, 1) when all are finished.</summary>
    public (float last, float current) GetLastAndCurrentQuestData()
    {
        var last = 0f;
        foreach (var quest in quests)
        {
            if (!quest.QuestFinished) return (last, quest.ResourceGoals[0].value);
            last = quest.ResourceGoals[0].value;
        }

        return (0f, 1f);
    }
}

public sealed class QuestsInitializer(QuestsData questsData) : Initializer
{
    public override void OnInitialize() => questsData.Init();
}
