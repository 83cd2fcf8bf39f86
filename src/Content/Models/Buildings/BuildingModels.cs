using System.Collections.Concurrent;

namespace Ropewake.Content.Models;

/// <summary>The places that a boat calls at. Each stands on ground of its own, faces +z and fills a circle of radius 12.</summary>
public static class BuildingModels
{
    private static readonly ConcurrentDictionary<string, Mesh> Built = new();

    public static Mesh BlackMarket => Once(nameof(BlackMarket), MarketShapes.Black);
    public static Mesh GreenMarket => Once(nameof(GreenMarket), MarketShapes.Greenhouse);
    public static Mesh WinterShop => Once(nameof(WinterShop), MarketShapes.Igloo);
    public static Mesh BotShop => Once(nameof(BotShop), ShopShapes.Bots);
    public static Mesh Exchanger => Once(nameof(Exchanger), ShopShapes.Scales);
    public static Mesh CrystalShop => Once(nameof(CrystalShop), ShopShapes.Crystals);
    public static Mesh MedalShop => Once(nameof(MedalShop), ShopShapes.Medals);
    public static Mesh Shrine => Once(nameof(Shrine), ShrineShapes.Shrine);

    /// <summary>With its vault open and empty: <see cref="BankModels"/> has the moving parts.</summary>
    public static Mesh Bank => Once(nameof(Bank), BankModels.House);

    /// <summary>Unlit, on a floe of radius 8.</summary>
    public static Mesh Campfire => Once(nameof(Campfire), CampfireShapes.Camp);

    /// <summary>Shares its origin with <see cref="Campfire"/>, and flickers with its sway.</summary>
    public static Mesh CampfireFlame => Once(nameof(CampfireFlame), CampfireShapes.Flame);

    public static Mesh Mine(Currency.Type yield, bool isWinter) => Once($"{yield} {isWinter}", () => MineShapes.Mine(yield, isWinter));

    private static Mesh Once(string name, Func<Shape> shape) => Built.GetOrAdd(name, _ => shape().Build());
}
