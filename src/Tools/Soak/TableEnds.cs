namespace Ropewake.Tools.Soaking;

/// <summary>
/// For each saved whole number that picks a row of a table, the first number past the end of that table, as a running game
/// has its tables: what honest play can never save, and yet looks like what it does. An attribute's table ends at the highest
/// level that any evolution allows, and a stat's at the last level that its curve has a number for.
/// </summary>
public static class TableEnds
{
    public static Dictionary<string, int> Of(Harbour game)
    {
        var ends = new Dictionary<string, int>();
        var table = Attributes.instance;
        foreach (var attribute in Upgrades(game, table)) ends[attribute.saveName + "Level"] = attribute.HighestLevel + 1;
        foreach (var set in (MedalAttributes[])[table.bronze, table.silver, table.gold])
            ends["Medals_" + set.nameList] = set.listMedalAttributes.Sum(medal => medal.maximumLevelUpgrade) + 1;
        foreach (var name in Enum.GetValues<EventNames>()) ends[name + "PrizeOwed"] = LeaderBoardData.LastPlace + 1;
        foreach (var (stat, level) in game.Assets.Economy.StatLevels)
            if (Balance.LastLevel(stat) < Plausible.MostLevels) ends[level.StorageKey] = Balance.LastLevel(stat) + 1;
        return ends;
    }

    /// <summary>Every attribute that a row shows or that a mine, a medal or the table owns.</summary>
    private static IEnumerable<Attribute> Upgrades(Harbour game, Attributes table)
    {
        IEnumerable<Attribute> owned =
        [
            table.boatEvolutionLvl, .. table.blackMarketAttributes, .. table.greenMarketAttributes, .. table.iceMarketAttributes,
            .. table.IAPAttributes, .. table.bronze.listMedalAttributes, .. table.silver.listMedalAttributes,
            .. table.gold.listMedalAttributes,
        ];
        var mines = Filter.Of<MineComponent>().ToList().SelectMany(mine => (Attribute[])[mine.Get<MineComponent>().income,
            mine.Get<MineComponent>().capacity]);
        var rows = game.Run.Scene.Root.FindAll<UpgradeView>().Select(row => row.stat).OfType<Attribute>();
        return owned.Concat(mines).Concat(rows);
    }
}
