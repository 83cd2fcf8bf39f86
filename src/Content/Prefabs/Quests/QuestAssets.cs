namespace Ropewake.Content.Prefabs;

public sealed class QuestAssets
{
    /// <summary>Brings the farthest piece home in about a quarter of a minute.</summary>
    private const float FlyerSpeed = 120f;

    /// <summary>The main line of quests.</summary>
    public QuestsData Book { get; } = new(QuestEntry.All.Select(Load));

    public QuestBotSystem Flyers => field ??= new(FlyerPrefabs.Venom, FlyerPrefabs.Alien);

    public FloatingMessageSystem Messages => field ??= new();

    public QuesterSystem Givers(StructureDisplayButtonSystem buttons, FishingSystem fishing) =>
        new(buttons, Book, Flyers, fishing) { botSpeed = FlyerSpeed, alienScaleDuration = 1f, questerDelay = 2.5f };

    // The heads-up display comes alive before the book's initializer runs, and must know by then what has been started.
    private static Quest Load(QuestEntry entry)
    {
        var quest = entry.ToQuest();
        quest.Init();
        return quest;
    }
}
