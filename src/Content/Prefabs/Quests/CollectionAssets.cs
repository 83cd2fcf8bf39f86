namespace Ropewake.Content.Prefabs;

/// <summary>How far the fish collection has come. The counters are the bots'.</summary>
public sealed class CollectionAssets
{
    private readonly BotAssets bots;

    /// <param name="heeded">The bonus flags that some rule obeys, which belong to that rule's assets.</param>
    public CollectionAssets(BotAssets bots, params GlobalVariable<bool>[] heeded)
    {
        this.bots = bots;
        List<string> flags = [.. CollectionGroup.All.SelectMany(group => group.Levels).Select(level => level.Flag)];
        Done = flags.ConvertAll(flag => new GlobalVariable<bool>(flag + "Done", false) { AutoSave = true });
        Boosts = flags.ToDictionary(flag => flag, flag => Array.Find(heeded, known => known.Name == flag) ?? new(flag, false));
    }

    public GlobalVariable<List<int>> Levels { get; } = new("CollectionLevels", [.. CollectionGroup.All.Select(_ => 0)])
    {
        AutoSave = true,
        Accepts = IsReached,
    };

    /// <summary>One for each row of each group.</summary>
    public IReadOnlyList<GlobalVariable<bool>> Done { get; }

    public IReadOnlyDictionary<string, GlobalVariable<bool>> Boosts { get; }
    public GlobalEvent<string> OpenPage { get; } = new("OpenCollectionPage");

    /// <summary>A group's level counts its rows that are reached, so it can be no more than the rows it has.</summary>
    private static bool IsReached(List<int> levels) => levels.Count == CollectionGroup.All.Count
        && levels.Index().All(group => group.Item >= 0 && group.Item <= CollectionGroup.All[group.Index].Levels.Count);

    public CollectionInitializer Initializer() => new(
        Levels,
        Done,
        bots.ShrimpCollected,
        bots.SmallFishCollected,
        bots.SmallFishEnemyCollected,
        bots.BigFishCollected,
        bots.BigFishEnemyCollected,
        OpenPage);

    public CollectionSystem System() => new()
    {
        collectionLevels = Levels,
        shrimpCount = bots.ShrimpCollected,
        fishSmallCount = bots.SmallFishCollected,
        fishSmallEnemyCount = bots.SmallFishEnemyCollected,
        fishBigCount = bots.BigFishCollected,
        fishBigEnemyCount = bots.BigFishEnemyCollected,
        descriptionOpen = OpenPage,
    };
}
