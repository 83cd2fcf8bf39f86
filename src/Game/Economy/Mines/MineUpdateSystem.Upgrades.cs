/*
 * Builds the income and capacity attributes of each mine from formulas or listed numbers. InitMine
 * chooses an initialiser by the mine's name, which works out the curves and hands them to Equip.
 * Equip replaces both attributes, so Describe and RecordUpgrades must come after it. Level 0 is
 * the state before the first upgrade, and the price at a level buys the next one.
 */
using static System.MathF;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Economy;

// A mine's name selects the curves of its income and its capacity, and what they cost.
public sealed partial class MineUpdateSystem
{
    private const int Gold7Levels = 100;
    private const int MetalLevels = 200;
    private const int BonusLevels = 500;

    private static readonly Currency.Type[] costTypes = [SpecialFish4, SpecialFish2, SpecialFish5, SpecialFish1, SpecialFish3];

    public static void InitMine(ref MineComponent mine)
    {
        switch (mine.mineName)
        {
            case "MineGold7": InitMineGold7(ref mine); break;
            case "MineBronzeMetall" or "MineSilverMetall" or "MineGoldMetall": InitMinesMetall(ref mine); break;
            case "MineMetallBonusMoney" or "MineMetallBonusSnowFlake" or "MineMetallBonusCaviar": InitMinesBonusForMetall(ref mine); break;
            case "MineChristmas": InitFixed(ref mine, income: 1f, capacity: 24f); break;
            case "MineValentine": InitFixed(ref mine, income: 10f, capacity: 240f); break;
            // Names without a case of their own end up here, and MineTable in turn has a default
            // for names it does not know.
            default: InitListed(ref mine); break;
        }
    }

    /// <summary>
    /// The running sum of <paramref name="f"/> over all levels below the one asked for, up to <paramref name="maxLevel"/>.
    /// </summary>
    public static Func<int, float> Integral(Func<int, float> f, int maxLevel)
    {
        // Has one entry more than maxLevel, as sums[0] is the empty sum. If f gives 1, 2 and 3,
        // levels 0 to 3 read 0, 1, 3 and 6. A level outside 0 to maxLevel throws.
        var sums = new float[maxLevel + 1];
        for (var level = 0; level < maxLevel; level++) sums[level + 1] = sums[level] + f(level);
        return level => sums[level];
    }

    private static void InitListed(ref MineComponent mine)
    {
        var table = MineTable.Of(mine.mineName);
        Equip(ref mine, MineTable.Levels, table.Income, table.Capacity, table.PriceAt);
        Describe(mine, perHour: false);
    }

    /// <summary>
    /// Both curves ignore the level, and with 0 levels there is nothing to climb.
    /// </summary>
    private static void InitFixed(ref MineComponent mine, float income, float capacity) =>
        Equip(ref mine, levels: 0, _ => income, _ => capacity, _ => new Price { [Money] = 1f });

    private static void InitMineGold7(ref MineComponent mine)
    {
        Equip(ref mine, Gold7Levels, level => 10f + 30f * Pow(level, 1.5f), level => 100_000f + 1200f * level * level, level =>
        {
            // Each round of five levels charges every currency once. Level 7 is round 1, turn 2
            // and costs 3 * 1 + 5 = 8 SpecialFish5; level 9 is round 1, turn 4 and costs 20 + 3 *
            // 1 = 23 SpecialFish3.
            var (round, turn) = Math.DivRem(level, costTypes.Length);
            return new Price { [costTypes[turn]] = turn == costTypes.Length - 1 ? 20 + 3 * round * round : 3 * round + 5 };
        });
        Describe(mine, perHour: false);
    }

    // The curves give only the shape; each is scaled to the income wanted at the top and to what the whole climb is to cost.
    private static void InitMinesMetall(ref MineComponent mine)
    {
        var (priceType, startCostKoef, wantedIncome, wantedPrices, (incomeFunc, priceFunc)) = mine.mineName switch
        {
            "MineBronzeMetall" => (Metall1, 0f, 10_000f, 1e6f, BronzeCurves()),
            "MineSilverMetall" => (Metall1, 1f, 2000f, 3e6f, NobleCurves()),
            _ => (Metall2, 1f, 400f, 1e6f, NobleCurves()),
        };
        // Sums levels 1 to 199, so those income prices add up to wantedPrices. Level 0 stays
        // outside: startCostKoef makes it free for MineBronzeMetall, and for the other two it
        // comes on top.
        var priceKoef = wantedPrices / Enumerable.Range(1, MetalLevels - 1).Sum(priceFunc);
        // Scales the curve so that level 200 earns wantedIncome.
        var incomeKoef = wantedIncome / incomeFunc(MetalLevels);

        // Capacity is counted in hours or minutes of the next level's income, from 2 at level 0 to
        // 82 at level 200. Reading level + 1 also gives a mine storage at level 0, where its own
        // income is 0.
        Equip(ref mine, MetalLevels,
            income: level => incomeFunc(level) * incomeKoef,
            capacity: level => (2f + 0.4f * level) * incomeFunc(level + 1) * incomeKoef,
            incomePrice: level => new Price { [priceType] = priceFunc(level) * priceKoef * (level == 0 ? startCostKoef : 1f) },
            capacityPrice: level => new Price { [priceType] = 0.5f * priceFunc(level) * priceKoef });
        Describe(mine, mine.inHours);
        RecordUpgrades(mine);
    }

    private static (Func<int, float> Income, Func<int, float> Price) BronzeCurves()
    {
        const float incomePowerKoef = 1.6f, pricePowerKoef = 2f;
        // The added 5 makes the unscaled income jump from 0 to 6 at level 1.
        return (x => x <= 0 ? 0f : Pow(x, incomePowerKoef) + 5f, x => Pow(x, pricePowerKoef) + 1f);
    }

    private static (Func<int, float> Income, Func<int, float> Price) NobleCurves()
    {
        // The sums run to 201 because capacity and price at level 200 ask for income(201). Growth
        // gains 0.1 per level up to level 11 and 1 per level after it: growth(11) is 1.1,
        // growth(12) is 2.1.
        var growth = Integral(x => x <= 10 ? 0.1f : 1f, MetalLevels + 1);
        var income = Integral(x => growth(x) + 1f, MetalLevels + 1);
        // The price follows the income that the step adds, plus 1 percent per level: at level 1 it
        // is 1.01 * 1.1 = 1.111 before scaling.
        return (income, x => (1f + 0.01f * x) * (income(x + 1) - income(x)));
    }

    private static void InitMinesBonusForMetall(ref MineComponent mine)
    {
        (Currency.Type PriceType, Func<int, float> Income, Func<int, float> Price) curves = mine.mineName switch
        {
            "MineMetallBonusMoney" => (Metall1, x => 500_000f * x, x => 200f * (2 * x + 1)),
            "MineMetallBonusSnowFlake" => (Metall2, x => 20f * Pow(x, 1.5f), x => 10f * (1f + 1.5f * Pow(x, 1.5f))),
            _ => (Metall3, x => 2f * Pow(x, 0.7f), x => 50f * (2 * x + 1)),
        };
        // No capacity price is given, so Equip charges the income price for both upgrades.
        Equip(ref mine, BonusLevels,
            income: level => curves.Income(level),
            capacity: level => (2f + 0.1f * level) * curves.Income(level + 1),
            incomePrice: level => new Price { [curves.PriceType] = curves.Price(level) });
        Describe(mine, mine.inHours);
        RecordUpgrades(mine);
    }

    // Names and descriptions stay keys: the row that shows them translates them.
    /// <param name="levels">Also the last that a save may hold: some curves read tables, or running sums, that end there.</param>
    private static void Equip(
        ref MineComponent mine, int levels, Attribute.GetValueDelegate income, Attribute.GetValueDelegate capacity,
        Attribute.GetCostDelegate incomePrice, Attribute.GetCostDelegate? capacityPrice = null)
    {
        // The icon is read from the old attribute before the assignment replaces it.
        mine.income = new Attribute("income", mine.mineName + "income", income, incomePrice, levels)
        {
            icon = mine.income.icon,
        };
        mine.capacity = new Attribute(
            "capacity", mine.mineName + "capacity", capacity, capacityPrice ?? incomePrice, levels)
        {
            icon = mine.capacity.icon,
        };
    }

    private static void Describe(in MineComponent mine, bool perHour)
    {
        mine.income.Describe(perHour ? "Income per hour" : "Income per minute");
        mine.capacity.Describe("Maximum capacity");
    }

    private static void RecordUpgrades(in MineComponent mine)
    {
        // The handler holds the provider because an in parameter cannot be captured, and a copy of
        // the struct would miss later changes to the mine.
        var provider = mine.provider;
        mine.income.OnUpgrade += () => provider.Data.OnUpgrade();
    }
}
