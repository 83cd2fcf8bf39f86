namespace Ropewake.Content.Data;

/// <summary>A row of the main quest book.</summary>
/// <param name="Giver">The site of the map where the quest is given.</param>
/// <param name="Piece">The piece of the elder's machine, from 1, that is flown home when the quest is finished.</param>
public sealed record QuestEntry(
    string Key,
    string Giver,
    IReadOnlyList<Cost> Goals,
    IReadOnlyList<Cost> Rewards,
    bool IsMain = false,
    int? Piece = null,
    bool WinterResist = false)
{
    public const string File = "quests.json";

    public static IReadOnlyList<QuestEntry> All { get; } = Tables.Load<QuestEntry[]>(File);

    public static QuestEntry Main =>
        All.FirstOrDefault(entry => entry.IsMain) ?? throw new ContentException(File, "the book", "no main quest");

    public Site Site => SeaMap.Site(Giver);

    /// <summary>A translation key.</summary>
    public string GiverName => Key + "_giver";

    public Sprite Portrait => new("portrait-" + Giver);

    public static QuestEntry Of(string key) =>
        All.FirstOrDefault(entry => entry.Key == key) ?? throw new ContentException(File, key, "there is no such quest");

    public Quest ToQuest() => new()
    {
        questKey = Key,
        resourceGoals = Goals,
        resourceRewards = Rewards,
        winterResist = WinterResist,
        title = Key + "_title",
        description = Key + "_progress",
        fullDescription = Key + "_request",
        rewardDescription = Key + "_thanks",
        isMainQuest = IsMain,
        rewardIcon = Rewards is [var first, ..] ? Currencies.Icon(first.type) : null,
        spawnVenomOnFinish = Piece is not null,
    };
}
