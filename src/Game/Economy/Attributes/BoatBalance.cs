/*
 * Computes what an attribute is worth and what it costs at a given level, without keeping any
 * changing state; Attributes hands these methods to the attributes it builds. Black-market levels
 * return to 0 at each evolution, so those curves also take the boat. Some continue from the levels
 * of earlier boats through Total, others have a formula for each boat.
 */
using static System.MathF;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Economy;

/// <summary>The value and cost curves of the boat's attributes. <c>boat</c> is the level of the boat's evolution.</summary>
public static class BoatBalance
{
    /// <summary>
    /// Indexed by level, with one price for each of the ten BoosterLevels. From level 10
    /// StandartCostIAPBoosters would switch to its formula, which gives 931 there.
    /// </summary>
    private static readonly float[] BoosterPrices = [100, 150, 250, 400, 600, 1000, 1500, 2000, 2500, 3000];

    /// <summary>The levels that all earlier boats offered, from which a curve carries on after an evolution.</summary>
    public static int GetCountLvlInPrevBoats(int boat) => boat switch { 1 => 10, 2 => 30, 3 => 65, 4 => 115, _ => 0 };

    public static float TurboEngineValue(int level, int boat) => 0.4f * Pow(Total(level, boat), 0.75f);
    public static float HullHPValue(int level, int boat) => Total(level, boat);
    public static float FridgeValue(int level, int boat) => 2f * Pow(Total(level, boat), 0.8f);
    /// <summary>
    /// Total points of 100 give 50%, and the last boat's full 215 give about 68%.
    /// </summary>
    public static float HullArmorValue(int level, int boat) => Diminishing(Total(level, boat));
    public static float SlowRodsValue(int level, int boat) => Diminishing(Pow(Total(level, boat), 0.8f));
    /// <summary>
    /// Subtracting 10 cancels the first boat's levels, so boat 1 starts at 0 and boat 2 at (30 -
    /// 10) * 0.5 = 10.
    /// </summary>
    public static float ExpFishValue(int level, int boat) => boat < 1 ? 0f : (Total(level, boat) - 10f) * 0.5f;

    /// <summary>
    /// Each base takes over from the boat before: 10 levels on boat 0 and level 0 on boat 1 both
    /// give 50, so evolving never shrinks the bag.
    /// </summary>
    public static float StorageValue(int level, int boat) => boat switch
    {
        0 => 5f * level,
        1 => 50f + 10f * level,
        2 => 250f + 12f * level,
        3 => 800f + 15f * level,
        _ => 1600f + 20f * level,
    };

    public static float StrongThreadValue(int level, int boat) => boat switch
    {
        0 => 5f * level,
        1 => 50f + 30f * level,
        2 => 1200f + 100f * level,
        3 => 4000f + 500f * level,
        _ => 25_000f + 3000f * level,
    };

    public static float RegenHullValue(int level, int boat) =>
        boat switch { < 2 => 0f, 2 => 0.5f + 0.1f * level, 3 => 5f + 0.2f * level, _ => 15f + 0.3f * level };

    /// <summary>
    /// Boat 3 ends at 50% after its 50 levels, which is where the last boat begins.
    /// </summary>
    public static float MinesPowerValue(int level, int boat) =>
        boat switch { < 3 => 0f, 3 => 0.01f * level * 100f, _ => (0.5f + 0.01f * level) * 100f };

    public static float FarRodsValue(int level, int boat) => boat switch { < 3 => 0f, 3 => 0.1f * level, _ => 5f + 0.1f * level };

    public static float GreenDamageValue(int level) => 1000f * level;
    public static float GreenHPValue(int level) => 10f * level;
    public static float GreenRegenValue(int level) => 0.1f * level;

    /// <summary>
    /// Subtracting 1 makes level 0 worth nothing, as Pow gives 1 there.
    /// </summary>
    public static float IceTemperatureRegenValue(int level) => Pow(1.03f, level) - 1f + 0.1f * level;
    public static float IceTemperatureCapacityValue(int level) => (Pow(1.03f, level) + 0.1f * level) * 2000f;
    public static float IceTemperatureResistancePart(int level) => 100f + 10f * level;
    public static float IceFishingPowerValue(int level) => (Pow(1.03f, level) - 1f) * 100f;
    public static float IceShowFlakeIncomeValue(int level) => 10f * level;
    public static float iceExpBoostValue(int level) => 3f * level;

    public static float IAPBoosterExpValue(int level) => 10f * level;
    public static float IAPBoosterFishingPowerValue(int level) => 20f * level;
    public static float IAPBoosterResourcesValue(int level) => 10f * level;

    /// <summary>
    /// Adding 1 keeps level 0 from being free: it costs 1 caviar on boat 0 and 25 on boat 4.
    /// </summary>
    public static Price StandartCost(int level, int boat) =>
        new() { [Caviar] = Round(Pow(level + 1f, 0.8f) * (boat switch { 1 => 2f, 2 => 5f, 3 => 15f, 4 => 25f, _ => 1f })) };

    public static Price StandartCostGreenMarket(int level) =>
        new() { [SpecialFish7] = Floor(2f * level + 2f + 0.3f * Pow(level + 3f, 2f)) };

    public static Price StandartCostIceMarket(int level) => new() { [SnowFlake] = Floor(level + 4f + 15f * Pow(1.09f, level + 1f) - 15f) };

    public static Price IceMarketBoosters(int level)
    {
        var next = level + 1;
        var price = new Price
        {
            [SnowFlake] = Floor(20f * Pow(1.15f, next)),
            [Money] = Floor(3_000_000f * Pow(1.14f, next) + 2_000_000f * next),
        };
        // Caviar is asked at levels 2, 6, 10 and so on, costing 120, 280 and 440; other prices
        // have no caviar entry.
        if (next % 4 == 3) price[Caviar] = 40f * next;
        return price;
    }

    public static Price StandartCostIAPBoosters(int level) =>
        new() { [HardCurrency] = level >= 0 && level < BoosterPrices.Length ? BoosterPrices[level] : Floor(100f * Pow(1.25f, level)) };

    public static Price BoatEvolutionCost(int level)
    {
        var (money, caviar) = level switch
        {
            0 => (50_000f, 50f),
            1 => (800_000f, 400f),
            2 => (12e6f, 3000f),
            3 => (380e6f, 12_000f),
            4 => (25e9f, 90_000f),
            _ => (1f, 1f),
        };
        return new Price { [Money] = money, [Caviar] = caviar };
    }

    /// <summary>
    /// Level 0 on boat 1 equals level 10 on boat 0, so the reset loses nothing. This holds while
    /// GetCountLvlInPrevBoats keeps the running sums of BlackMarketLevels.
    /// </summary>
    private static float Total(int level, int boat) => level + GetCountLvlInPrevBoats(boat);

    /// <summary>A percentage that nears 100 and never gets there.</summary>
    private static float Diminishing(float points) => (1f - 1f / (1f + 0.01f * points)) * 100f;
}
