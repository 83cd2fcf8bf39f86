namespace Ropewake.Content.Prefabs;

/// <summary>What the catch keeps and obeys.</summary>
public sealed class FishingAssets
{
    private FishingSystem? catchLoop;

    public FishListVariable CaughtFish { get; } = new("CaughtFish") { AutoSave = true };
    public QuestFishVariable QuestFish { get; } = new("QuestFish") { AutoSave = true };

    /// <summary>The developers' reward cheat: fish are worth this many times more.</summary>
    public GlobalVariable<int> FishMult { get; } = new("FishMult", 0);

    /// <summary>A power-up: while it is on, every catch mends the hull a little.</summary>
    public GlobalVariable<bool> HealingCatches { get; } = new("FishBigBoost2", false);

    public FishingSystem CatchLoop(GameAssets assets) => catchLoop ??= new(
        assets.Quests.Book,
        assets.Quests.Flyers,
        assets.Boat.Exp,
        assets.Boat.Cargo,
        assets.Boat.Health,
        assets.Economy.StatLevels[StatType.teamBuilding],
        assets.Fishing.FishMult,
        assets.Shell.Vibration,
        assets.Shell.Haptics,
        HealingCatches);
}
