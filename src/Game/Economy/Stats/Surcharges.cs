/*
 * Lists, level by level, what Balance.GetPrice adds to a stat's money price. Of picks the stat's
 * table, and the table matches the level the stat stands at, so the entry for speed at 19 is paid
 * to reach level 20. A level without an entry gives an empty array and costs money alone. An entry
 * holds at most three currencies, so with the money a price has up to four parts.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Economy;

/// <summary>The rare currencies that some levels of a stat cost on top of their money.</summary>
internal static class Surcharges
{
    /// <summary>
    /// Expects a resolved level: no table has an entry below 1, so Balance.CurrentLevel would come
    /// out as free of surcharges.
    /// </summary>
    public static Cost[] Of(StatType type, int level) => type switch
    {
        StatType.speed => Speed(level),
        StatType.crewSize => CrewSize(level),
        StatType.cargo => Cargo(level),
        StatType.power => Power(level),
        StatType.radius => Radius(level),
        StatType.teamBuilding => TeamBuilding(level),
        StatType.catcherBotCount => CatcherBotCount(level),
        StatType.deliveryBotCount => DeliveryBotCount(level),
        _ => [],
    };

    /// <summary>
    /// Up to level 56 the listed levels alone cost extra, so 19 does and 20 does not. From 57 on
    /// there is no gap: each level costs 4 SpecialFish4.
    /// </summary>
    private static Cost[] Speed(int level) => level switch
    {
        19 => [new(SpecialFish4, 3)],
        22 => [new(SpecialFish4, 4)],
        25 or 28 => [new(SpecialFish4, 5)],
        31 => [new(SpecialFish2, 2)],
        33 => [new(SpecialFish4, 4), new(SpecialFish2, 2)],
        35 => [new(SpecialFish4, 4), new(SpecialFish2, 3)],
        37 => [new(SpecialFish4, 4), new(SpecialFish2, 4)],
        40 => [new(SpecialFish2, 4)],
        43 => [new(SpecialFish2, 5)],
        46 => [new(SpecialFish2, 6)],
        48 => [new(SpecialFish4, 5), new(SpecialFish5, 6)],
        50 => [new(SpecialFish4, 5), new(SpecialFish5, 8)],
        52 => [new(SpecialFish4, 5), new(SpecialFish5, 10)],
        55 => [new(SpecialFish4, 5), new(SpecialFish5, 15)],
        56 => [new(SpecialFish4, 5), new(SpecialFish5, 20)],
        >= 57 => [new(SpecialFish4, 4)],
        _ => [],
    };

    /// <summary>
    /// Levels 3 to 10 all cost extra. From 11 on the price is money again, which by then triples
    /// with each level.
    /// </summary>
    private static Cost[] CrewSize(int level) => level switch
    {
        3 => [new(SpecialFish4, 2)],
        4 => [new(SpecialFish4, 4)],
        5 => [new(SpecialFish4, 7), new(SpecialFish2, 2)],
        6 => [new(SpecialFish2, 4)],
        7 => [new(SpecialFish4, 10)],
        8 => [new(SpecialFish2, 7)],
        9 => [new(SpecialFish2, 7), new(SpecialFish5, 4)],
        10 => [new(SpecialFish4, 5), new(SpecialFish1, 8)],
        _ => [],
    };

    /// <summary>
    /// Single levels from 25 to 45, with gaps between them, then the same two currencies at every
    /// level from 46.
    /// </summary>
    private static Cost[] Cargo(int level) => level switch
    {
        25 => [new(SpecialFish4, 1)],
        28 => [new(SpecialFish4, 2)],
        30 => [new(SpecialFish4, 5), new(SpecialFish2, 8)],
        33 => [new(SpecialFish2, 4), new(SpecialFish5, 4)],
        36 => [new(SpecialFish2, 4)],
        40 => [new(SpecialFish4, 5), new(SpecialFish5, 5)],
        45 => [new(SpecialFish5, 5), new(SpecialFish1, 5)],
        >= 46 => [new(SpecialFish4, 2), new(SpecialFish1, 3)],
        _ => [],
    };

    /// <summary>
    /// The first matching arm wins, so the single levels must stand above the open ranges, and the
    /// ranges must run from the highest down. Level 78 falls through to the last range and costs 4
    /// SpecialFish4, level 80 is caught earlier and costs 20 Caviar as well, level 95 costs 6
    /// SpecialFish4 and level 111 costs 10.
    /// </summary>
    private static Cost[] Power(int level) => level switch
    {
        55 => [new(SpecialFish4, 4)],
        60 => [new(Caviar, 4)],
        65 => [new(Caviar, 8)],
        70 => [new(SpecialFish2, 6)],
        72 => [new(Caviar, 10)],
        76 => [new(Caviar, 12), new(SpecialFish4, 4)],
        80 or 85 or 90 => [new(Caviar, 20), new(SpecialFish4, 4)],
        >= 111 => [new(SpecialFish4, 10)],
        >= 101 => [new(SpecialFish4, 8)],
        >= 91 => [new(SpecialFish4, 6)],
        >= 77 => [new(SpecialFish4, 4)],
        _ => [],
    };

    /// <summary>
    /// Levels 52 and 70 hold the entries with three currencies. Between 30 and 70 many levels are
    /// free of surcharges, such as 69, while every level from 71 costs 6 SpecialFish5.
    /// </summary>
    private static Cost[] Radius(int level) => level switch
    {
        30 => [new(SpecialFish4, 3)],
        35 => [new(SpecialFish4, 4)],
        40 => [new(SpecialFish4, 5)],
        41 => [new(SpecialFish2, 2)],
        43 => [new(SpecialFish2, 4)],
        45 or 47 => [new(SpecialFish2, 6)],
        50 => [new(SpecialFish2, 3), new(SpecialFish5, 3)],
        52 => [new(SpecialFish4, 4), new(SpecialFish2, 4), new(SpecialFish5, 5)],
        54 => [new(SpecialFish5, 8), new(SpecialFish1, 2)],
        56 => [new(SpecialFish5, 5), new(SpecialFish1, 4)],
        58 => [new(SpecialFish5, 5), new(SpecialFish1, 6)],
        60 => [new(SpecialFish1, 10)],
        63 => [new(SpecialFish4, 5), new(SpecialFish2, 12)],
        64 => [new(SpecialFish4, 5), new(SpecialFish2, 14)],
        66 => [new(SpecialFish4, 5), new(SpecialFish2, 16)],
        70 => [new(SpecialFish4, 5), new(SpecialFish5, 12), new(SpecialFish1, 17)],
        >= 71 => [new(SpecialFish5, 6)],
        _ => [],
    };

    /// <summary>
    /// Only level 0 is paid in money alone. From level 5 the surcharge stays at 40 SpecialFish4
    /// while the money goes on rising.
    /// </summary>
    private static Cost[] TeamBuilding(int level) => level switch
    {
        1 => [new(SpecialFish4, 1)],
        2 => [new(SpecialFish4, 8), new(SpecialFish2, 8)],
        3 => [new(SpecialFish2, 14), new(SpecialFish5, 14)],
        4 => [new(SpecialFish5, 20), new(SpecialFish1, 20)],
        >= 5 => [new(SpecialFish4, 40)],
        _ => [],
    };

    /// <summary>
    /// Level 4 is a gap, and from level 9 there is no surcharge.
    /// </summary>
    private static Cost[] CatcherBotCount(int level) => level switch
    {
        2 => [new(SpecialFish4, 2)],
        3 => [new(Caviar, 5)],
        5 or 6 => [new(SpecialFish2, 6)],
        7 => [new(SpecialFish2, 6), new(SpecialFish5, 10)],
        8 => [new(SpecialFish1, 2)],
        _ => [],
    };

    /// <summary>
    /// Levels 2 to 5 cost extra; below and above them the price is money alone, eight times as much
    /// with each level.
    /// </summary>
    private static Cost[] DeliveryBotCount(int level) => level switch
    {
        2 => [new(Caviar, 5)],
        3 or 4 => [new(SpecialFish4, 4)],
        5 => [new(SpecialFish2, 10)],
        _ => [],
    };
}
