/*
 * Defines named starting points of the campaign, from an untouched game to level 13. Each later
 * stage builds one Progress when the class is initialised and keeps its ApplyTo as the Prepare
 * action, so nothing touches a game until Prepare is invoked with one. What a stage leaves out
 * falls back to Progress's defaults.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Harness;

/// <summary>A point of the campaign to start from. The later ones hold about what the skipper has on getting there.</summary>
/// <param name="Prepare">Brings a fresh game to that point; the game is then restarted from the save.</param>
public sealed record Stage(string Name, Action<Harbour>? Prepare = null)
{
    /// <summary>
    /// Prepare stays null here, so whoever runs a stage has to allow for there being nothing to do.
    /// </summary>
    public static Stage Fresh { get; } = new("fresh");

    /// <summary>
    /// Evolution, medals and passages are left out, so they come to 0 and none, and the main quest
    /// is started but not finished.
    /// </summary>
    public static Stage Sea4 { get; } = new("sea4", new Progress
    {
        Level = 4,
        Boat = new(Power: 43, Cargo: 14, Speed: 16, Health: 4, Radius: 5, Crew: 4, Teamwork: 1),
        Bots = new(Catchers: 1, CatcherPower: 0, Carriers: 0, CarrierPower: 0),
        BlackMarket = 9,
        Mines = [("MineGold1", 1, 0), ("MineGold2", 3, 3)],
        Wallet = [new(Money, 2000), new(Caviar, 35), new(SpecialFish4, 7), new(HardCurrency, 50)],
        SideQuests = 3,
    }.ApplyTo);

    /// <summary>
    /// The 30 for the black market is a ceiling, not a promise: each upgrade stops at the maximum
    /// it has after evolution 2 is set.
    /// </summary>
    public static Stage Sea7 { get; } = new("sea7", new Progress
    {
        Level = 7,
        Boat = new(Power: 112, Cargo: 30, Speed: 43, Health: 21, Radius: 40, Crew: 10, Teamwork: 4),
        Bots = new(Catchers: 5, CatcherPower: 62, Carriers: 4, CarrierPower: 14),
        Evolution = 2,
        BlackMarket = 30,
        Boosters = 1,
        Mines = [("MineGold1", 1, 0), ("MineGold2", 10, 9), ("MineGold4", 1, 1), ("MineSF4", 5, 3)],
        Tolls = ["short-cut-home"],
        Wallet = [new(Money, 250_000), new(Caviar, 1000), new(HardCurrency, 70), .. SpecialFish(60)],
        SideQuests = 9,
    }.ApplyTo);

    /// <summary>
    /// Starts off the base of sea 8. Campfires is left out, which sets those in seas 1 to 7 to
    /// level 0. The 16 bronze medals are shared out evenly over the bronze attributes.
    /// </summary>
    public static Stage Winter { get; } = new("winter", new Progress
    {
        Level = 8,
        Boat = new(Power: 134, Cargo: 36, Speed: 46, Health: 26, Radius: 43, Crew: 12, Teamwork: 5),
        Bots = new(Catchers: 6, CatcherPower: 100, Carriers: 5, CarrierPower: 25),
        Evolution = 3,
        BlackMarket = 30,
        GreenMarket = 10,
        Boosters = 1,
        Medals = (16, 0, 0),
        Mines = [("MineGold1", 1, 0), ("MineGold2", 10, 9), ("MineGold4", 1, 1), ("MineSF4", 7, 3), ("MineBronzeMetall", 64, 46)],
        Tolls = ["short-cut-home", "short-cut-wrecks", "key-cove"],
        Wallet = [new(Money, 2e6f), new(Caviar, 2000), new(HardCurrency, 120), new(Metall1, 2000), .. SpecialFish(80)],
        SideQuests = 10,
        MainQuest = true,
    }.ApplyTo);

    /// <summary>
    /// The only stage with levels for the winter shop and the campfires; the latter reach the seas
    /// below 13. The passages and finished quests are the same as in Winter.
    /// </summary>
    public static Stage Sea13 { get; } = new("sea13", new Progress
    {
        Level = 13,
        Boat = new(Power: 210, Cargo: 80, Speed: 102, Health: 54, Radius: 112, Crew: 18, Teamwork: 9),
        Bots = new(Catchers: 11, CatcherPower: 205, Carriers: 8, CarrierPower: 57),
        Evolution = 4,
        BlackMarket = 100,
        GreenMarket = 18,
        WinterShop = 70,
        Boosters = 3,
        Medals = (160, 104, 132),
        Mines =
        [
            ("MineGold1", 1, 0), ("MineGold2", 10, 9), ("MineGold4", 1, 1), ("MineSF4", 10, 4),
            ("MineBronzeMetall", 200, 94), ("MineSilverMetall", 130, 80), ("MineGoldMetall", 70, 52),
            ("MineMetallBonusMoney", 12, 28), ("MineMetallBonusSnowFlake", 18, 30), ("MineMetallBonusCaviar", 1, 1),
        ],
        Campfires = 60,
        Tolls = ["short-cut-home", "short-cut-wrecks", "key-cove"],
        Wallet = [new(Money, 5e8f), new(Caviar, 15_000), new(SnowFlake, 50_000), new(BrushWood, 20_000), .. SpecialFish(400)],
        SideQuests = 10,
        MainQuest = true,
    }.ApplyTo);

    /// <summary>
    /// Must stay below the stages: static initialisers run from top to bottom, so a stage declared
    /// after this list would be null in it.
    /// </summary>
    public static IReadOnlyList<Stage> All { get; } = [Fresh, Sea4, Sea7, Winter, Sea13];

    /// <summary>
    /// Gives the same amount of each of four kinds: 60 means 60 of each, 240 in all. SpecialFish3
    /// is not among them, so its amount is left as it is.
    /// </summary>
    private static Cost[] SpecialFish(float each) =>
        [new(SpecialFish1, each), new(SpecialFish2, each), new(SpecialFish4, each), new(SpecialFish5, each)];
}
