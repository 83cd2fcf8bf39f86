/*
 * Builds the tutorial's list of tasks, giving each a target, a reward and a way to measure
 * progress. Constructing a TutorialQuest appends it to the chain, so the order of the calls in
 * CreateTasks sets the numbers. SetIncrement adds an amount for each bus event while the task is
 * current, whereas SetValueFunc copies a present value every frame. The helpers at the end return
 * the functions that supply those amounts and values.
 */
using static Ropewake.Game.Economy.Currency.Type;
using static Ropewake.Game.Framework.EventManager;

namespace Ropewake.Game.Quests;

/// <summary>The tutorial's tasks. Saves hold their numbers, so the order never changes.</summary>
internal static class TutorialChain
{
    public static void CreateTasks()
    {
        Task("Catch 5 blue fishes near base", 5, coins: 10).SetIncrement(FishCatch, Named("Shrimp1_1"));
        // Progress is the summed worth, not the number of fish: three fish worth 8 coins each give
        // 8, 16 and then 20, as the total is capped at the target.
        Task("Catch fish for 20 coins", 20, coins: 15).SetIncrement(FishCatch, WorthIn(Money));
        // Upgrades bought before this task's turn count too, so a player already at level 5 finds
        // it reached.
        Task("Upgrade fishing speed to 5 LVL", 5, coins: 20).SetValueFunc(LevelOf(StatType.power));
        Task("Upgrade capacity to 3 LVL", 3, coins: 25).SetValueFunc(LevelOf(StatType.cargo));
        Task("Catch and sell 10 orange fishes near base", 10, coins: 40).SetIncrement(FishSell, Named("Shrimp1_3"));
        // The target here is the stat's value from Balance, not its level, so ValueOf and LevelOf
        // must not be swapped.
        Task("Upgrade boat speed to 19", 19, coins: 30).SetValueFunc(ValueOf(StatType.speed));
        Task("Catch fish for 60 coins", 60, coins: 40).SetIncrement(FishCatch, WorthIn(Money));
        Task("Catch 1 Big yellow fish beetween green fishes", 1, coins: 30).SetIncrement(FishCatch, Named("Shrimp1_4"));
        Task("Upgrade fishing rods to 2 LVL", 2, coins: 40).SetValueFunc(LevelOf(StatType.crewSize));
        Task("Catch any fishes in second sea 8 times", 8, coins: 75).SetIncrement(FishCatch, FromSea(2));
        Task("Upgrade radius to 5 LVL", 5, coins: 50, Crystals(3)).SetValueFunc(LevelOf(StatType.radius));
        Task("Catch fish for 2 caviar", 2, coins: 60, new Cost(Caviar, 3)).SetIncrement(FishCatch, WorthIn(Caviar));
        Task("Catch and sell fish for 300 coins", 300, coins: 160, Crystals(3)).SetIncrement(FishSell, WorthIn(Money));
        Task("Upgrade fishing speed to 22 LVL", 22, coins: 140, Crystals(5)).SetValueFunc(LevelOf(StatType.power));
        Task("Upgrade capacity to 40", 40, coins: 200, Crystals(5)).SetValueFunc(ValueOf(StatType.cargo));
        Task("Catch 10 big white fishes in second sea", 10, coins: 200, Crystals(5)).SetIncrement(FishSell, Named("Shrimp2_4"));
        Task("Catch any fishes 70 times", 70, coins: 300, Crystals(5)).SetIncrement(FishCatch, _ => 1f);
        Task("Catch and sell fish for 1000 coins", 1000, coins: 400, Crystals(5)).SetIncrement(FishSell, WorthIn(Money));
    }

    /// <summary>
    /// Coins come first and the extras follow: 50 coins with Crystals(3) becomes a price of two
    /// costs.
    /// </summary>
    private static TutorialQuest Task(string description, float target, float coins, params ReadOnlySpan<Cost> extra) =>
        new(description, target, new Price([new Cost(Money, coins), .. extra]));

    private static Cost Crystals(float amount) => new(HardCurrency, amount);

    /// <summary>
    /// Other species add 0, which leaves the progress unchanged. The event's payload must be a
    /// boxed FishComponent, or the cast throws.
    /// </summary>
    private static Func<object, float> Named(string species) => fish => ((FishComponent)fish).fishName == species ? 1f : 0f;

    private static Func<object, float> FromSea(int sea) => fish => ((FishComponent)fish).lvlOnMap == sea ? 1f : 0f;

    private static Func<object, float> WorthIn(Currency.Type type) => fish => new Price(((FishComponent)fish).cost)[type];

    /// <summary>
    /// The lookup happens at each call and not while the chain is built, so the task sees later
    /// upgrades.
    /// </summary>
    private static Func<float> LevelOf(StatType stat) => () => Variables.instance.statCurrentLevel[stat].Value;

    private static Func<float> ValueOf(StatType stat) => () => Balance.GetValue(stat);
}
