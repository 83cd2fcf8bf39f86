namespace Ropewake.Content.Prefabs;

public sealed class QuestAssets
{
    /// <summary>The main line of quests.</summary>
    public QuestsData Book { get; } = new(QuestEntry.All.Select(Load));

    // The heads-up display comes alive before the book's initializer runs, and must know by then what has been started.
    private static Quest Load(QuestEntry entry)
    {
        var quest = entry.ToQuest();
        quest.Init();
        return quest;
    }
}
