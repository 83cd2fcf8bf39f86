/*
 * Lists what could be bought next, each with its price, its expected gain and the way to buy it. A
 * gain is mostly a weight times the relative rise that the next level brings, so that unlike
 * things can be compared; where no such rise is worked out, a small fixed figure stands in. The
 * methods for the single sellers give null for what is not worth offering, and All drops those and
 * the buildings out of reach. A wish's Buy expects the seller's window to be open already.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>The next level of everything that is on sale within reach, with what the skipper thinks it is good for.</summary>
internal sealed class WishList(Harbour game, Chart chart, Grounds grounds, Weather weather)
{
    // How much of a rise in each of the boat's numbers shows in the pace of the game.
    private const float Power = 1f, Crew = 0.7f, Teamwork = 0.3f, Cargo = 0.35f, Speed = 0.6f, Reach = 0.3f;

    /// <summary>The boat should stand so many of the worst bites around.</summary>
    private const float BitesToStand = 8f;

    /// <summary>Every black-market level brings the next boat nearer, whatever it does itself.</summary>
    private const float MarketLevel = 0.01f;
    /// <summary>
    /// Fixed gains, not worked out from a rise.
    /// </summary>
    private const float Evolution = 0.6f, Medal = 0.02f;
    private const float RevealSeconds = 2f;

    /// <summary>
    /// Looked up by window name, so each window used below needs a site whose Id equals its name,
    /// or the lookup throws.
    /// </summary>
    private readonly Dictionary<string, Vector3> sites = SeaMap.Sites.ToDictionary(site => site.Id, site => site.Position.AtHeight());
    private readonly Filter mines = Filter.Of<MineComponent>();
    private readonly Filter campfires = Filter.Of<CampfireComponent>();

    private static Attributes Table => Attributes.instance;

    /// <summary>
    /// The weight of health grows steeply as the boat gets too weak for the bites around. With a
    /// worst bite of 10, a health of 80 gives 0.5, 160 gives about 0.06, and 40 would give 4 but is
    /// held at 2. Without biters it is 0.05.
    /// </summary>
    private float Health => Math.Clamp(0.5f * MathF.Pow(BitesToStand * grounds.WorstBite / BoatStats.GetHealth(), 3f), 0.05f, 2f);

    /// <param name="incomeOf">What a minute brings of a currency.</param>
    public IEnumerable<Wish> All(Func<Currency.Type, float> incomeOf)
    {
        // Spreading into an array works out prices and gains at once, as things stand at this
        // call.
        Wish?[] all =
            [.. Boat(), .. BlackMarket(), .. LateMarkets(), .. Shrine(), .. Campfires(), .. Medals(), .. Bots(), .. Mines(incomeOf)];
        return all.OfType<Wish>().Where(wish => wish.Building is not { } building || chart.CanReach(building));
    }

    /// <summary>
    /// Divides by the total and not by the stat alone, since other sources add to it: a step from
    /// 20 to 25 in a total of 50 is a rise of 0.1.
    /// </summary>
    private static float Rise(StatType stat, float total) =>
        (Balance.GetValue(stat, Variables.instance.statCurrentLevel[stat].Value + 1) - Balance.GetValue(stat)) / total;

    /// <summary>
    /// At the maximum there is no next level to ask the value of.
    /// </summary>
    private static float Rise(Attribute attribute) =>
        attribute.IsAtMaximum ? 0f : attribute.GetValue(attribute.CurrentLevel + 1) - attribute.value;

    /// <summary>For an attribute that counts in percent.</summary>
    private static float RiseOfFactor(Attribute attribute) => Rise(attribute) / (100f + attribute.value);

    /// <summary>
    /// The sum of what adds to power, used as the common base for the power stat, strongThread and
    /// greenDamage, so that their gains compare.
    /// </summary>
    private static float RawPower => Balance.GetValue(StatType.power) + Table.strongThread.value + Table.greenDamage.value +
        Table.gold.medalFishingPower.getValue();

    private IEnumerable<Wish?> Boat()
    {
        // No stat of the boat is wished for while the stored first-sale value is 0.
        if (Store.Current.GetInt(ShopInitializer.FirstSaleKey) == 0) yield break;
        yield return Stat(StatType.power, Power * Rise(StatType.power, RawPower));
        yield return Stat(StatType.cargo, Cargo * Rise(StatType.cargo, BoatStats.GetCargo()));
        yield return Stat(StatType.speed, Speed * Rise(StatType.speed, BoatStats.GetSpeed()));
        yield return Stat(StatType.radius, Reach * Rise(StatType.radius, BoatStats.GetRadius()));
        yield return Stat(StatType.health, Health * Rise(StatType.health, BoatStats.GetHealth()));
        // Reckons the next level as one more on top of the present number: with a crew of 4 the
        // gain is 0.7 / 4 = 0.175.
        yield return Stat(StatType.crewSize, Crew / BoatStats.GetCrewSize());
        yield return Stat(StatType.teamBuilding, Teamwork / BoatStats.GetTeamBuilding());
    }

    private IEnumerable<Wish?> BlackMarket()
    {
        foreach (var upgrade in Table.blackMarketAttributes)
        {
            var gain = upgrade == Table.strongThread ? Power * Rise(upgrade) / RawPower
                : upgrade == Table.storage ? Cargo * Rise(upgrade) / BoatStats.GetCargo() : 0f;
            // MarketLevel keeps the gain above zero for upgrades without a reckoned effect, which
            // Upgrade would otherwise drop.
            yield return Upgrade(MarketWindows.Black, upgrade, MarketLevel + gain, tab: "Upgrades");
        }

        var nextBoat = Table.boatEvolutionLvl;
        // Only the seller's name is changed, so that the logbook counts evolutions apart from
        // other black-market purchases.
        if (nextBoat.CanUpgradeFunc() && Upgrade(MarketWindows.Black, nextBoat, Evolution, "Evolution") is { } wish)
            yield return wish with { Seller = "evolution" };
    }

    private IEnumerable<Wish?> LateMarkets()
    {
        yield return Upgrade(MarketWindows.Green, Table.greenDamage, Power * Rise(Table.greenDamage) / RawPower);
        yield return Upgrade(MarketWindows.Green, Table.greenHP, Health * Rise(Table.greenHP) / BoatStats.GetHealth());
        yield return Upgrade(MarketWindows.Green, Table.greenRegen, 0.002f);
        // Percentages are compared as factors: from 50 to 60 percent is 10 / 150, or about 0.067.
        yield return Upgrade(MarketWindows.Winter, Table.iceFishingPower, Power * RiseOfFactor(Table.iceFishingPower));
        yield return Upgrade(MarketWindows.Winter, Table.iceExpBoost, 0.7f * RiseOfFactor(Table.iceExpBoost));
        yield return Upgrade(MarketWindows.Winter, Table.iceSnowFlakeIncome, 0.3f * RiseOfFactor(Table.iceSnowFlakeIncome));
        yield return Upgrade(MarketWindows.Winter, Table.iceTemperatureRegen, weather.IsBiting ? 0.04f : 0.005f);
        yield return Upgrade(MarketWindows.Winter, Table.iceTemperatureCapacity, weather.IsBiting ? 0.015f : 0.003f);
        foreach (var booster in Table.IAPAttributes)
            yield return Upgrade(CrystalWindow.Name, booster, RiseOfFactor(booster), "Boosters", () => BuyBooster(booster));
    }

    /// <summary>
    /// Offered until the level is two past the shrine's sea: with the shrine in sea 3, at level 4
    /// but not at level 5. The gain shrinks as a weakness grows, from 0.01 at 0 to nothing at 100.
    /// </summary>
    private IEnumerable<Wish?> Shrine() => game.LevelOf(StatType.level) - SeaMap.SeaAt(sites[ShrineWindow.Name].Flat()).Number > 1
        ? []
        : game.Weaknesses.Select(weakness => Upgrade(ShrineWindow.Name, weakness, 0.01f * (1f - weakness.value / 100f)));

    /// <summary>
    /// Takes fires of the sea that matches the level and of the one before it; the older ones count
    /// for a fifth.
    /// </summary>
    private IEnumerable<Wish?> Campfires() =>
        from entity in campfires.ToList()
        let fire = entity.Get<CampfireComponent>()
        let seasBehind = game.LevelOf(StatType.level) - fire.lvlLocation
        where seasBehind is 0 or 1
        select Upgrade(CampfireWindow.Name, sites[fire.nameCampFire], fire.power, seasBehind == 0 ? 0.01f : 0.002f);

    private IEnumerable<Wish?> Medals() =>
        from metal in new (string Tab, MedalAttributes Set)[] { ("Bronze", Table.bronze), ("Silver", Table.silver), ("Gold", Table.gold) }
        where metal.Set.GetRemainingLevels() > 0
        let price = metal.Set.GetCost(metal.Set.CurrentLvl).GetCostCurrencies()
        select new Wish(MedalWindow.Name, sites[MedalWindow.Name], price, Medal, () => BuyMedal(metal.Tab));

    private IEnumerable<Wish?> Bots()
    {
        var (catchers, carriers) = (game.LevelOf(StatType.catcherBotCount), game.LevelOf(StatType.deliveryBotCount));
        yield return Stat(StatType.catcherBotCount, 0.03f, ShopWindow.BotsName);
        yield return Stat(StatType.deliveryBotCount, 0.03f, ShopWindow.BotsName);
        // Power for bots is worth nothing until there is a bot of that kind.
        if (catchers > 0) yield return Stat(StatType.catcherBotPower, 0.001f, ShopWindow.BotsName);
        if (carriers > 0) yield return Stat(StatType.deliveryBotPower, 0.003f, ShopWindow.BotsName);
    }

    private IEnumerable<Wish?> Mines(Func<Currency.Type, float> incomeOf)
    {
        const float MinutesBetweenCalls = 12f;
        List<Wish?> wishes = [];
        foreach (var entity in mines)
        {
            var mine = entity.Get<MineComponent>();
            var minutes = mine.inHours ? 60f : 1f;
            var share = mine.mineCurrencyType is >= Currency.Type.Metall1 and <= Currency.Type.Metall3 ? 0.15f : 0.5f;
            // Weighs the mine's rise against what the boat earns in the same period. For a mine
            // paid by the hour, with a rise of 60 and a boat that earns 3 a minute, that is 60 /
            // (60 + 180) = 0.25, times the share.
            var gain = share * Rise(mine.income) / (Rise(mine.income) + minutes * incomeOf(mine.mineCurrencyType));
            // A mine that fills up before the next call wastes income, so its capacity is wished
            // for instead, at the same gain. An income of 300 an hour makes 60 in 12 minutes, so a
            // capacity of 50 overflows.
            var overflows = mine.capacity.value < mine.income.value / minutes * MinutesBetweenCalls;
            wishes.Add(Upgrade(MineWindow.Name, mine.transform.Position, overflows ? mine.capacity : mine.income, gain));
        }

        return wishes;
    }

    private bool BuyMedal(string tab)
    {
        if (!game.TryPress($"{MedalWindow.Name}/tabs/{tab}") || !game.TryPress($"{tab}/1 medal")) return false;
        game.Wait(RevealSeconds);
        // The medal is paid for by now, so a failure to press this does not make the purchase a
        // failure.
        game.TryPress(MedalReveals.Collect);
        return true;
    }

    private bool BuyBooster(Attribute booster)
    {
        var level = booster.CurrentLevel;
        var row = game.Assets.Ui.Windows.FindAll<UIIAPBoosters>().Find(row => row.item == booster)!;
        // Success is judged by the level having risen, as a press alone does not prove a purchase.
        return game.TryPress(row.btnBuy) && booster.CurrentLevel > level;
    }

    /// <summary>
    /// Without a site the wish belongs to the shop and has no building, so All never drops it as
    /// out of reach.
    /// </summary>
    private Wish Stat(StatType stat, float gain, string? site = null) =>
        new(site ?? ShopWindow.Name, site is null ? null : sites[site], Balance.GetPrice(stat).GetCostCurrencies(), gain,
            () => game.Buy(stat));

    private Wish? Upgrade(string site, Attribute attribute, float gain, string? tab = null, Func<bool>? buy = null) =>
        Upgrade(site, sites[site], attribute, gain, tab, buy);

    private Wish? Upgrade(string seller, Vector3 building, Attribute attribute, float gain, string? tab = null, Func<bool>? buy = null)
    {
        // Written as a negation so that NaN is refused too, as when neither a mine's rise nor the
        // boat's income is above zero.
        if (attribute.IsAtMaximum || !(gain > 0f)) return null;
        buy ??= () => game.Buy(attribute);
        // Tries to buy straight away and turns to the tab only if that fails, then tries once
        // more.
        return new Wish(seller, building, attribute.GetCost(attribute.CurrentLevel).GetCostCurrencies(), gain,
            () => buy() || (tab is not null && game.TryPress(tab) && buy()));
    }
}
