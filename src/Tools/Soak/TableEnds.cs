namespace Ropewake.Tools.Soaking;

/// <summary>
/// For each saved whole number that picks a row of a table, the first number past the end of that table, as a running game
/// has its tables: what honest play can never save, and yet looks like what it does.
/// </summary>
public static class TableEnds
{
    /// <summary>Beyond this a stat's curve is taken to serve every level that can be saved.</summary>
    private const int HighestStatLevel = 100_000;

    public static Dictionary<string, int> Of(Harbour game)
    {
        var ends = new Dictionary<string, int>();
        var table = Attributes.instance;
        foreach (var attribute in Upgrades(game, table)) ends[attribute.saveName + "Level"] = attribute.maximumLevelUpgrade + 1;
        foreach (var set in (MedalAttributes[])[table.bronze, table.silver, table.gold])
            ends["Medals_" + set.nameList] = set.listMedalAttributes.Sum(medal => medal.maximumLevelUpgrade) + 1;
        foreach (var name in Enum.GetValues<EventNames>()) ends[name + "PrizeOwed"] = LeaderBoardData.LastPlace + 1;
        foreach (var (stat, level) in game.Assets.Economy.StatLevels)
            if (FirstUnreached(stat) is { } end) ends[level.StorageKey] = end;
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

    private static int? FirstUnreached(StatType stat)
    {
        for (var level = 0; level <= HighestStatLevel; level++)
            if (!float.IsFinite(Balance.GetValue(stat, level)))
                return level;
        return null;
    }
}
