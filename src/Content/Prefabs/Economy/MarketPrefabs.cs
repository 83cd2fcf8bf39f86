/*
 * Builds the six shops of the world from a fixed list that gives each its model, kind, icon and
 * caption. Shop uses the name twice, once for the button and once to look up the site on the map,
 * so a new entry works only if the map has a site under the name of its window.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Content.Prefabs;

/// <summary>The shops that stand in the world. Each one's site and window share a name.</summary>
public static class MarketPrefabs
{
    public static SceneObject All(Kit ui) => new SceneObject("Markets").With(
        Shop(ui, MarketWindows.Black, BuildingModels.BlackMarket, Structures.BlackMarket, Icons.BlackMarket, "Black Market"),
        Shop(ui, ShopWindow.BotsName, BuildingModels.BotShop, Structures.Bots, Icons.CatcherBot, "Bot Workshop"),
        Shop(ui, CrystalWindow.Name, BuildingModels.CrystalShop, Structures.CrystalShop, Currencies.Icon(HardCurrency), "Crystal Shop"),
        Shop(ui, MarketWindows.Green, BuildingModels.GreenMarket, Structures.GreenMarket, Currencies.Icon(SpecialFish7), "Green Market"),
        Shop(ui, MedalWindow.Name, BuildingModels.MedalShop, Structures.MedalShop, Icons.GoldMedal, MedalWindow.Title),
        Shop(ui, MarketWindows.Winter, BuildingModels.WinterShop, Structures.WinterShop, Currencies.Icon(SnowFlake), "Winter Shop"));

    private static SceneObject Shop(Kit ui, string name, Mesh model, Structures kind, Sprite icon, string caption)
    {
        // The button is made through the kit and is not a child of the building returned below.
        Building.Button(ui, kind, icon, caption, name);
        return Building.Create(SeaMap.Site(name), model, kind);
    }
}
