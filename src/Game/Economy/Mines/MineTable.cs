/*
 * Holds the number lists of mines that follow no formula and turns a level into income, capacity
 * or price. Of picks the table by mine name, and MineUpdateSystem passes its Income, Capacity and
 * PriceAt on as the curves of the mine's attributes. Income and Capacity shift the level by one
 * because their lists leave out level 0, whereas PriceAt uses it unshifted: the price at level 0
 * buys level 1.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Economy;

/// <summary>The ten levels of a mine whose numbers are listed. Values start at level 1, prices at level 0.</summary>
/// <param name="incomePrice">The capacity costs the same.</param>
internal sealed record MineTable(
    Currency.Type PriceType, float[] incomeValue, float[] incomePrice, float baseCapacity, float[] capacityValue)
{
    /// <summary>
    /// Each list has to hold this many entries, as Equip receives it as the last level.
    /// </summary>
    public const int Levels = 10;

    /// <summary>
    /// Serves the names that Of does not list, and lends MineGold3 everything but its incomes, so a
    /// change here reaches those mines too.
    /// </summary>
    private static readonly MineTable Default = new(Money,
        incomeValue: [10, 15, 20, 30, 40, 50, 60, 75, 90, 110],
        incomePrice: [20, 150, 250, 400, 600, 800, 1000, 1200, 1500, 2000],
        baseCapacity: 10,
        capacityValue: [40, 140, 240, 400, 600, 800, 1000, 1200, 1500, 2000]);

    public static MineTable Of(string mineName) => mineName switch
    {
        "MineGold2" => new(Money,
            incomeValue: [10, 15, 25, 35, 50, 70, 100, 150, 200, 250],
            incomePrice: [20, 30, 50, 80, 120, 170, 250, 400, 550, 700],
            baseCapacity: 10,
            capacityValue: [40, 140, 240, 400, 600, 1000, 1500, 2000, 2500, 3000]),
        "MineGold3" => Default with { incomeValue = [1, 15, 20, 30, 40, 50, 60, 75, 90, 110] },
        "MineGold4" => new(Money,
            incomeValue: [50, 80, 140, 250, 400, 550, 700, 900, 1200, 1500],
            incomePrice: [400, 1000, 2000, 3000, 4000, 6000, 8000, 10_000, 12_000, 15_000],
            baseCapacity: 400,
            capacityValue: [1000, 2000, 4000, 7000, 10_000, 15_000, 20_000, 25_000, 30_000, 35_000]),
        "MineSF4" => new(SpecialFish4,
            incomeValue: [0.2f, 0.3f, 0.5f, 0.75f, 1, 1.3f, 1.6f, 2, 2.5f, 3],
            incomePrice: [20, 30, 50, 70, 100, 150, 200, 300, 400, 600],
            baseCapacity: 2,
            capacityValue: [6, 10, 20, 30, 50, 80, 120, 160, 200, 300]),
        "MineSnowFlake8" => new(Money,
            incomeValue: [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1],
            incomePrice: [500_000, 1e6f, 2e6f, 3e6f, 4e6f, 5e6f, 6e6f, 7e6f, 8e6f, 1e7f],
            baseCapacity: 2,
            capacityValue: [5, 10, 15, 20, 25, 30, 35, 40, 45, 50]),
        _ => Default,
    };

    /// <summary>
    /// Level 3 of the default table reads incomeValue[2], which is 20. A level above 10 lies past
    /// the end of the list and throws.
    /// </summary>
    public float Income(int level) => level == 0 ? 0f : incomeValue[level - 1];

    public float Capacity(int level) => level == 0 ? baseCapacity : capacityValue[level - 1];

    /// <summary>0 at the top level.</summary>
    public Price PriceAt(int level) => new() { [PriceType] = incomePrice.ElementAtOrDefault(level) };
}
