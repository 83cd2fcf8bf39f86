namespace Ropewake.Content.Prefabs;

/// <summary>The shops that stand in the world. Each one's site and window share a name.</summary>
public static class MarketPrefabs
{
    public static SceneObject All(Kit ui) => new SceneObject("Markets").With(
        Shop(ui, MarketWindows.Black, Structures.BlackMarket, Icons.BlackMarket, "Black Market"),
        Shop(ui, ShopWindow.BotsName, Structures.Bots, Icons.Of(StatType.catcherBotCount), "Bot Workshop"),
        Shop(ui, MarketWindows.Green, Structures.GreenMarket, Currencies.Icon(Currency.Type.SpecialFish7), "Green Market"),
        Shop(ui, MarketWindows.Winter, Structures.WinterShop, Currencies.Icon(Currency.Type.SnowFlake), "Winter Shop"));

    private static SceneObject Shop(Kit ui, string name, Structures kind, Sprite icon, string caption)
    {
        Building.Button(ui, kind, icon, caption, name);
        return Building.Area(SeaMap.Site(name), kind);
    }
}
