/*
 * Works out what the next level of a stat, or one item, costs. A stat's price is its money part,
 * from a table or a formula in GetMoneyPrice, followed by the rare currencies from Surcharges.
 * Levels are where the stat stands now, not the one being bought, and CurrentLevel is resolved to
 * a real level before any table or formula sees it.
 */
using static System.MathF;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Economy;

public static partial class Balance
{
    /// <summary>
    /// The price of stats that have no price curve here.
    /// </summary>
    private const float Unreachable = 1_000_000_000f;
    private const int ItemBasePrice = 999_999_999;

    /// <summary>
    /// Indexed by level: crew size at level 1 costs 200 and at level 7 costs 140,000. From level 8
    /// the formula takes over, with 200,000 and then 600,000 at level 9.
    /// </summary>
    private static readonly float[] CrewPrices = [0, 200, 1000, 2500, 8000, 22_000, 68_000, 140_000];
    /// <summary>
    /// Covers levels 0 to 10; level 11 costs four times the last entry, 4e8.
    /// </summary>
    private static readonly float[] LevelPrices = [1e6f, 80, 1000, 7000, 32_000, 90_000, 380_000, 1.5e6f, 6e6f, 25e6f, 1e8f];
    private static readonly float[] TeamPrices = [0, 6000, 75_000, 700_000, 6e6f, 55e6f, 480e6f, 4.2e9f];

    /// <summary>The price of the next level of a stat that stands at <paramref name="level"/>, the same whatever the currency.</summary>
    public static Price GetPrice(StatType type, int level = CurrentLevel, Currency.Type currency = Money)
    {
        // Surcharges does not know CurrentLevel and would find no extra cost for it, so it has to
        // be resolved here.
        level = Resolve(type, level);
        // The money comes first even when it is 0, and the surcharges follow in their own order.
        return new Price([new Cost(Money, GetMoneyPrice(type, level)), .. Surcharges.Of(type, level)]);
    }

    /// <summary>The <see cref="Money"/> part of a stat's price alone, for readers that ask every frame.</summary>
    public static float GetMoneyPrice(StatType type, int level = CurrentLevel)
    {
        level = Resolve(type, level);
        float l = level;
        // Fractions are mostly dropped: speed at level 2 is 20 × 1.44 = 28.8 and costs 28.
        // StatType.none throws.
        return type switch
        {
            StatType.health => Floor(400f * Pow(1.3f, l)),
            StatType.speed => Floor(20f * Pow(1.2f, l)),
            StatType.crewSize => Listed(CrewPrices, level) ?? Floor(200_000f * Pow(3f, l - 8f)),
            StatType.cargo => Floor(20f * Pow(1.25f, l)),
            StatType.power => level switch { 0 => 0f, 1 => 5f, _ => Floor(20f * Pow(1.09f, l)) },
            StatType.radius => level <= 4 ? 80f : Floor(150f * Pow(1.15f, l)),
            StatType.level => Listed(LevelPrices, level) ?? 1e8f * Pow(2f, 2f * (l - 10f)),
            StatType.boatSize or StatType.cameraRange => 0f,
            StatType.teamBuilding => Listed(TeamPrices, level) ?? Floor(4.2e9f * Pow(12f, l - 8f)),
            StatType.catcherBotCount => Floor(400f * Pow(5f, l)),
            StatType.catcherBotPower => Floor(300f * Pow(1.07f, l)),
            StatType.deliveryBotCount => Floor(1000f * Pow(2f, 3f * l)),
            StatType.deliveryBotPower => Floor(3000f * Pow(1.25f, l)),
            StatType.fuel or StatType.passiveEarn or StatType.bankCapacity => Unreachable,
            StatType.baitRadius or StatType.BaitPower or StatType.BaitTime => Unreachable,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    /// <summary>The price of one consumable item, in each of <paramref name="currencies"/>.</summary>
    public static (Currency.Type type, float value)[] GetPrice(
        ItemType type, IReadOnlyList<GlobalVariable<int>> levels, Currency.Type[] currencies)
    {
        // Levels of 1 or less add nothing. ShopItemComponent.ShowOffer repeats this sum to notice
        // a changed price, so the two must change together.
        float amount = ItemBasePrice + levels.Sum(level => level.Value > 1 ? level.Value : 0);
        return type switch
        {
            ItemType.baitCoinsUp or ItemType.baitSpawnUp => [.. currencies.Select(currency => (currency, amount))],
            ItemType.none => [.. currencies.Select(_ => (Money, 0f))],
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    /// <summary>
    /// Null means that the table has no entry and the formula applies; a listed 0 is a real price.
    /// </summary>
    private static float? Listed(float[] prices, int level) => level >= 0 && level < prices.Length ? prices[level] : null;
}
