using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Harness;

/// <summary>A point of the campaign to start from. The later ones hold about what the skipper has on getting there.</summary>
/// <param name="Prepare">Brings a fresh game to that point; the game is then restarted from the save.</param>
public sealed record Stage(string Name, Action<Harbour>? Prepare = null)
{
    public static Stage Fresh { get; } = new("fresh");

    public static Stage Sea4 { get; } = new("sea4", new Progress
    {
        Level = 4,
        Boat = new(Power: 45, Cargo: 18, Speed: 16, Health: 4, Radius: 12, Crew: 4, Teamwork: 1),
        BlackMarket = 6,
        Wallet = [new(Money, 1500), new(Caviar, 10), new(SpecialFish4, 2)],
        SideQuests = 3,
    }.ApplyTo);

    public static Stage Sea7 { get; } = new("sea7", new Progress
    {
        Level = 7,
        Boat = new(Power: 100, Cargo: 38, Speed: 40, Health: 16, Radius: 38, Crew: 8, Teamwork: 3),
        Bots = new(Catchers: 4, CatcherPower: 40, Carriers: 2, CarrierPower: 12),
        Evolution = 2,
        BlackMarket = 20,
        Wallet = [new(Money, 150_000), new(Caviar, 400), new(SpecialFish4, 10), new(SpecialFish2, 5), new(SpecialFish5, 5)],
        SideQuests = 9,
    }.ApplyTo);

    public static Stage Winter { get; } = new("winter", new Progress
    {
        Level = 8,
        Boat = new(Power: 125, Cargo: 46, Speed: 52, Health: 24, Radius: 52, Crew: 10, Teamwork: 4),
        Bots = new(Catchers: 5, CatcherPower: 70, Carriers: 3, CarrierPower: 20),
        Evolution = 3,
        BlackMarket = 15,
        GreenMarket = 10,
        Wallet = [new(Money, 2e6f), new(Caviar, 1500), new(SpecialFish4, 20), new(SpecialFish7, 20)],
        SideQuests = 10,
        MainQuest = true,
    }.ApplyTo);

    public static Stage Sea13 { get; } = new("sea13", new Progress
    {
        Level = 13,
        Boat = new(Power: 185, Cargo: 65, Speed: 70, Health: 45, Radius: 80, Crew: 15, Teamwork: 6),
        Bots = new(Catchers: 8, CatcherPower: 120, Carriers: 5, CarrierPower: 35),
        Evolution = 4,
        BlackMarket = 80,
        GreenMarket = 20,
        WinterShop = 40,
        Wallet = [new(Money, 5e8f), new(Caviar, 10_000), new(SnowFlake, 5000), new(BrushWood, 1000)],
        SideQuests = 10,
        MainQuest = true,
    }.ApplyTo);

    public static IReadOnlyList<Stage> All { get; } = [Fresh, Sea4, Sea7, Winter, Sea13];
}
