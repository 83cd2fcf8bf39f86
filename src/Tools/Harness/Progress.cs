/*
 * Converts between a game's progress and a short description of it. ApplyTo writes the properties
 * into a running game, and Describe goes the other way, printing a running game's levels in one
 * line. The two share an order of levels, that of BoatLevels and BotLevels, so a printed line can
 * be copied into a new instance. Part of the state is reached through the game that is passed in
 * and part through statics such as Attributes.instance, Store.Current and Currency.currencies, so
 * the game passed in has to be the one that those statics belong to.
 */
namespace Ropewake.Tools.Harness;

/// <summary>What a player has on reaching a level, who then lies off the base of the sea that it opens.</summary>
public sealed class Progress
{
    /// <summary>
    /// Decides three things: the level stat, the base that the boat is put at, and which campfires
    /// count as lying behind.
    /// </summary>
    public required int Level { get; init; }
    public required BoatLevels Boat { get; init; }
    /// <summary>
    /// Left out, it is the struct's default, which sets all four bot levels to 0.
    /// </summary>
    public BotLevels Bots { get; init; }
    public int Evolution { get; init; }

    /// <summary>The level of every upgrade that the black market offers for this boat; likewise the other two.</summary>
    public int BlackMarket { get; init; }
    public int GreenMarket { get; init; }
    public int WinterShop { get; init; }
    public int Boosters { get; init; }
    /// <summary>
    /// Numbers of medals, not upgrade levels; Award works out the levels from them.
    /// </summary>
    public (int Bronze, int Silver, int Gold) Medals { get; init; }
    public IReadOnlyList<(string Name, int Income, int Capacity)> Mines { get; init; } = [];

    /// <summary>The level of the campfires in the seas that lie behind.</summary>
    public int Campfires { get; init; }

    /// <summary>The passages that are bought for good.</summary>
    public IReadOnlyList<string> Tolls { get; init; } = [];
    /// <summary>
    /// Sets only the currencies it lists; any other keeps the amount that the game has by then.
    /// </summary>
    public IReadOnlyList<Cost> Wallet { get; init; } = [];

    /// <summary>So many are finished, from the first; the others have not been taken.</summary>
    public int SideQuests { get; init; }
    public bool MainQuest { get; init; }

    /// <summary>A game's progress in one line, from which a stage can be written.</summary>
    public static string Describe(Harbour game)
    {
        var table = Attributes.instance;
        var boat = Levels(
            StatType.power, StatType.cargo, StatType.speed, StatType.health, StatType.radius, StatType.crewSize, StatType.teamBuilding);
        var bots = Levels(StatType.catcherBotCount, StatType.catcherBotPower, StatType.deliveryBotCount, StatType.deliveryBotPower);
        // Only mines with a site on the sea map are printed, as income/capacity and without names,
        // in the order of MineRow.All.
        var mines = MineRow.All.Where(row => SeaMap.Sites.Any(site => site.Id == row.Name)).Select(row => game.Mine(row.Name))
            .Select(mine => $"{mine.income.CurrentLevel}/{mine.capacity.CurrentLevel}");
        // Leaves out amounts below 1 and the currency types from Quest_1 on, by the order of the
        // enum.
        var wallet = game.Wallet.GetCostCurrencies().Where(held => held.value >= 1f && held.type < Currency.Type.Quest_1);
        return $"boat {boat}, bots {bots}, evolution {table.boatEvolutionLvl.CurrentLevel}, black {Mean(table.blackMarketAttributes)}, " +
            $"green {Mean(table.greenMarketAttributes)}, winter {Mean(table.iceMarketAttributes)}, boosters {Mean(table.IAPAttributes)}, " +
            $"medals {table.bronze.CurrentLvl}/{table.silver.CurrentLvl}/{table.gold.CurrentLvl}, mines {string.Join(' ', mines)}; " +
            string.Join(", ", wallet.Select(held => $"{held.value.Format()} {held.type}"));

        string Levels(params StatType[] stats) => string.Join('/', stats.Select(game.LevelOf));
        // Upgrades with a maximum of 0 are skipped, as they would only drag the mean down. The
        // cast cuts off the fraction: levels 30, 30 and 10 average 23.3 and print as 23. Average
        // throws if no upgrade is left to count.
        static int Mean(List<Attribute> market) => (int)market.Where(it => it.maximumLevelUpgrade > 0).Average(it => it.CurrentLevel);
    }

    /// <summary>
    /// The order matters at the end: the wallet is set after the quests, so that its amounts have
    /// the last word, and the health is filled after the stats and attributes that precede it.
    /// </summary>
    public void ApplyTo(Harbour game)
    {
        Store.Current.SetInt(FillCargoToContin.StoreKey, 1);
        Store.Current.SetInt(ShopInitializer.FirstSaleKey, 1);
        game.Teleport(SeaMap.Sea(Level).Base.Position.AtHeight() + BoatHealthSystem.RevivalOffset);
        SetStats(game);
        SetAttributes(Attributes.instance);
        SetBuildings(game);
        FinishQuests(game);
        foreach (var amount in Wallet) Currency.currencies.Set(amount.getTuple());
        game.Assets.Boat.Health.Value = BoatStats.GetHealth();
    }

    /// <summary>
    /// Sets the level outright, so it can lower one too. Each upgrade stops at its own maximum:
    /// level 30 gives 10 where the maximum is 10, and 0 where it is 0.
    /// </summary>
    private static void Raise(List<Attribute> market, int level)
    {
        foreach (var attribute in market)
        {
            attribute.CurrentLevel = Math.Min(level, attribute.maximumLevelUpgrade);
            attribute.RefreshValue();
        }
    }

    /// <summary>
    /// Spreads the medals evenly by whole division and drops the remainder: 16 medals over 5
    /// attributes would give level 3 each. The set must have at least one attribute, or the
    /// division throws.
    /// </summary>
    private static void Award(MedalAttributes set, int medals)
    {
        set.CurrentLvl = medals;
        Raise(set.listMedalAttributes, medals / set.listMedalAttributes.Count);
    }

    private void SetStats(Harbour game)
    {
        game.SetLevel(StatType.level, Level);
        game.SetLevel(StatType.power, Boat.Power);
        game.SetLevel(StatType.cargo, Boat.Cargo);
        game.SetLevel(StatType.speed, Boat.Speed);
        game.SetLevel(StatType.health, Boat.Health);
        game.SetLevel(StatType.radius, Boat.Radius);
        game.SetLevel(StatType.crewSize, Boat.Crew);
        game.SetLevel(StatType.teamBuilding, Boat.Teamwork);
        game.SetLevel(StatType.catcherBotCount, Bots.Catchers);
        game.SetLevel(StatType.catcherBotPower, Bots.CatcherPower);
        game.SetLevel(StatType.deliveryBotCount, Bots.Carriers);
        game.SetLevel(StatType.deliveryBotPower, Bots.CarrierPower);
    }

    private void SetAttributes(Attributes table)
    {
        table.boatEvolutionLvl.CurrentLevel = Evolution;
        // Has to stand between setting the evolution and the first Raise, which caps levels by the
        // maxima refreshed here.
        table.RefreshMaxLvl();
        Raise(table.blackMarketAttributes, BlackMarket);
        Raise(table.greenMarketAttributes, GreenMarket);
        Raise(table.iceMarketAttributes, WinterShop);
        Raise(table.IAPAttributes, Boosters);
        Award(table.bronze, Medals.Bronze);
        Award(table.silver, Medals.Silver);
        Award(table.gold, Medals.Gold);
    }

    private void SetBuildings(Harbour game)
    {
        // Mine levels are written as given, without the cap that Raise applies.
        foreach (var (name, income, capacity) in Mines)
            (game.Mine(name).income.CurrentLevel, game.Mine(name).capacity.CurrentLevel) = (income, capacity);
        // Strictly below Level: at level 13 this reaches seas up to 12. The one-item list lets a
        // campfire share Raise's cap and refresh.
        foreach (var site in SeaMap.SitesOf(SiteKind.Campfire).Where(site => SeaMap.SeaAt(site.Position).Number < Level))
            Raise([game.Campfire(site.Id)], Campfires);
        // A gate counts as bought once it has a time of purchase. A name in Tolls that matches no
        // gate is passed over silently.
        foreach (var gate in Scene.Current.Root.FindAll<GateProvider>().Where(gate => Tolls.Contains(gate.Owner.Name)))
            gate.Data.buyTime = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
    }

    private void FinishQuests(Harbour game)
    {
        // The main quest is started at any stage, and completed below only if MainQuest says so.
        game.Quest(QuestEntry.Main.Key).Start();
        // Quest numbers begin at 1, so 3 completes Quest_1 to Quest_3, and 0 completes none.
        for (var number = 1; number <= SideQuests; number++) game.CompleteQuest($"Quest_{number}");
        if (MainQuest) game.CompleteQuest(QuestEntry.Main.Key);
    }

    /// <summary>
    /// The order is the one in which Describe prints: 43/14/16/4/5/4/1 is power 43, cargo 14, and
    /// so on to teamwork 1.
    /// </summary>
    public readonly record struct BoatLevels(int Power, int Cargo, int Speed, int Health, int Radius, int Crew, int Teamwork);

    public readonly record struct BotLevels(int Catchers, int CatcherPower, int Carriers, int CarrierPower);
}
