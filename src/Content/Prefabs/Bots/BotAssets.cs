/*
 * Holds the saved list of delivery bots and one saved counter for each kind of catch, and hands
 * the counters to the catching system, so that both work on the same variables.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>What the bots keep between runs.</summary>
public sealed class BotAssets
{
    public BotDataList SavedDeliveryBots { get; } = new("DeliveryBots") { AutoSave = true };

    // The counters of the fish collection.
    public GlobalVariable<int> ShrimpCollected { get; } = Counter("Shrimp");
    public GlobalVariable<int> SmallFishCollected { get; } = Counter("SmallFish");
    public GlobalVariable<int> SmallFishEnemyCollected { get; } = Counter("SmallFishEnemy");
    public GlobalVariable<int> BigFishCollected { get; } = Counter("BigFish");
    public GlobalVariable<int> BigFishEnemyCollected { get; } = Counter("BigFishEnemy");

    /// <summary>
    /// The counters share one type, so the compiler would not notice two of them swapped here.
    /// </summary>
    public BotsCatchingSystem CatchingSystem() =>
        new(ShrimpCollected, SmallFishCollected, SmallFishEnemyCollected, BigFishCollected, BigFishEnemyCollected);

    /// <summary>
    /// The kind begins the variable's name: "Shrimp" gives "ShrimpCollected".
    /// </summary>
    private static GlobalVariable<int> Counter(string kind) => new(kind + "Collected", 0) { AutoSave = true, Accepts = Plausible.Count };
}
