namespace Ropewake.Tools.Checks;

/// <summary>Something that costs a currency, and the sea in which the player meets that price.</summary>
internal sealed record Demand(string What, Currency.Type Type, int Sea);

/// <summary>Everything in the game that has a price.</summary>
internal static class Demands
{
    /// <summary>Far beyond the level at which any stat's surcharges stop changing.</summary>
    private const int StatLevelsChecked = 200;

    private static int LastSea => SeaMap.Seas[^1].Number;

    public static IEnumerable<Demand> All(WeaknessesChannel shrine, List<MineComponent> mines)
    {
        var table = Attributes.instance;
        return
        [
            .. Stats(),
            .. Of([.. table.blackMarketAttributes, table.boatEvolutionLvl], SeaOf(SiteKind.BlackMarket)),
            .. Of(table.greenMarketAttributes, SeaOf(SiteKind.GreenMarket)),
            .. Of(table.iceMarketAttributes, SeaOf(SiteKind.WinterShop)),
            .. Of(table.IAPAttributes, SeaOf(SiteKind.CrystalShop)),
            .. IAPs.instance!.ResourceItems.Select(item => new Demand("a crystal bundle", item.cost.type, SeaOf(SiteKind.CrystalShop))),

            // The shop shows the nobler medals from the first visit on, as something to come back for.
            .. Of("a bronze medal", table.bronze.GetCost(0), SeaOf(SiteKind.MedalShop)),
            .. Of("a silver medal", table.silver.GetCost(0), LastSea),
            .. Of("a gold medal", table.gold.GetCost(0), LastSea),
            .. Of(shrine.weaknesses.Select(row => row.stat!), SeaOf(SiteKind.Shrine)),
            .. mines.SelectMany(mine => Of([mine.income, mine.capacity], SeaOf(mine.transform))),
            .. GateTable.Shipped.Tolls.Select(toll => new Demand(toll.Passage, toll.Cost.type, SeaMap.Passage(toll.Passage).To)),
            .. ExchangerRow.All.SelectMany(row => row.Offers.Select(offer => new Demand(row.Site, offer.From, SeaOf(row.Site)))),
            .. Filter.Of<CampfireComponent>().ToList().Select(fire => fire.Get<CampfireComponent>())
                .SelectMany(fire => Of([fire.power], fire.lvlLocation)),
        ];
    }

    public static int SeaOf(SceneObject building) => SeaMap.SeaAt(building.Position.Flat()).Number;

    public static int SeaOf(string site) => SeaMap.SeaAt(SeaMap.Site(site).Position).Number;

    private static int SeaOf(SiteKind kind) => SeaMap.SitesOf(kind).Min(site => SeaOf(site.Id));

    /// <summary>A stat's level is met in the first sea whose own level-up asks for as much as that level costs in coins.</summary>
    private static IEnumerable<Demand> Stats() =>
        from stat in Enum.GetValues<StatType>()
        where stat != StatType.none
        from level in Enumerable.Range(0, StatLevelsChecked)
        let sea = SeaMap.Seas.FirstOrDefault(sea => Balance.GetMoneyPrice(StatType.level, sea.Number) >= Balance.GetMoneyPrice(stat, level))
        from demand in Of(stat.ToString(), Balance.GetPrice(stat, level), sea?.Number ?? LastSea)
        select demand;

    private static IEnumerable<Demand> Of(IEnumerable<Attribute> attributes, int sea) =>
        from attribute in attributes
        from level in Enumerable.Range(0, attribute.maximumLevelUpgrade)
        from demand in Of(attribute.saveName, attribute.GetCost(level), sea)
        select demand;

    private static IEnumerable<Demand> Of(string what, Price price, int sea) =>
        price.GetCurrencies().Select(pair => new Demand(what, pair.type, sea));
}
