/*
 * Brings a harbour game to the point where its counters, shop pages, markets or stats window have
 * something to show. The shared helpers Visit and Shop grant currencies before they open anything,
 * so a window comes up with its funds in place. Poses also build on one another: the shop pages
 * start from FirstSale, and LockedUpgrades and Evolution start from the purchases pressed in
 * BlackMarket.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Gallery;

public sealed class EconomyViews : ViewSet
{
    public override IEnumerable<View> Views =>
    [
        new GameView("counters", SomeOfEverything),
        new GameView("shop", game => Shop(game, "Boat", new Cost(Money, 140))),
        new GameView("shop-crew", LateCrew),
        new GameView("shop-baits", game => Shop(game, "Baits")),
        new GameView("shop-savings-full", SavingsAtTheirEnd),
        new GameView("bot-shop", game => Visit(game, ShopWindow.BotsName, new Cost(Money, 900))),
        new GameView("black-market", BlackMarket),
        new GameView("black-market-locked", LockedUpgrades),
        new GameView("evolution", Evolution),
        new GameView("evolution-last", LastEvolution),
        new GameView("green-market", game => Visit(game, MarketWindows.Green, new Cost(SpecialFish7, 12))),
        new GameView("winter-shop", game => Visit(game, MarketWindows.Winter, new(SnowFlake, 64), new(Money, 2.4e6f)))
        {
            Stage = Stage.Winter,
        },
        new GameView("stats", Stats),
        new GameView("shop-unlocked", FirstSale),
        new GameView("market-building", Alongside),
    ];

    private static void Fund(Harbour game, params Cost[] amounts)
    {
        foreach (var (type, amount) in amounts) game.Grant(type, amount);
    }

    /// <summary>
    /// Amounts fall by a factor of seven from one currency to the next and start again after seven:
    /// index 0 gets 823543, index 6 gets 7 and index 7 gets 823543 again. Neighbouring counters
    /// therefore show numbers of different lengths.
    /// </summary>
    internal static void SomeOfEverything(Harbour game) =>
        Fund(game, [.. Currencies.All.Select((entry, i) => new Cost(entry.Type, MathF.Pow(7f, 7 - i % 7)))]);

    private static void Visit(Harbour game, string site, params Cost[] amounts)
    {
        Fund(game, amounts);
        game.Visit(site);
    }

    /// <summary>
    /// The page button belongs to the shop, so the shop has to be opened before the press. With no
    /// amounts given, Fund grants nothing.
    /// </summary>
    private static void Shop(Harbour game, string page, params Cost[] amounts)
    {
        FirstSale(game);
        Fund(game, amounts);
        game.OpenShop();
        game.Press(page);
    }

    // The Interest row at the last level that its curve has a number for, and the Vault row one short of it.
    private static void SavingsAtTheirEnd(Harbour game)
    {
        game.SetLevel(StatType.passiveEarn, Balance.LastLevel(StatType.passiveEarn));
        game.SetLevel(StatType.bankCapacity, Balance.LastLevel(StatType.bankCapacity) - 1);
        Shop(game, "Savings", new Cost(Money, 2e9f));
    }

    private static void FirstSale(Harbour game)
    {
        game.CatchUntilFull();
        game.SailTo(game.NearestBase);
        game.Wait(2f);
    }

    private static void Stats(Harbour game)
    {
        game.Press(StatsWindow.Name);
        game.Wait(0.5f);
    }

    private static void Alongside(Harbour game)
    {
        game.Teleport(SeaMap.Site(MarketWindows.Black));
        game.Wait(2f);
    }

    private static void LateCrew(Harbour game)
    {
        game.SetLevel(StatType.radius, 52);
        game.SetLevel(StatType.crewSize, 9);
        game.SetLevel(StatType.teamBuilding, 3);
        Shop(game, "Crew", new(Money, 812_000), new(Caviar, 340), new(SpecialFish4, 21), new(SpecialFish2, 9), new(SpecialFish5, 4));
    }

    private static void BlackMarket(Harbour game)
    {
        Visit(game, MarketWindows.Black, new(Caviar, 19), new(Money, 12_400));
        // An entry is one press, so a repeated name asks for a further level of that row: two of
        // turboSpeed, five of Bag and one of extraHP. Visit has already granted the funds for
        // them.
        foreach (var row in (string[])["turboSpeed", "turboSpeed", "Bag", "Bag", "Bag", "Bag", "Bag", "extraHP"]) game.Press($"{row}/buy");
    }

    private static void LockedUpgrades(Harbour game)
    {
        BlackMarket(game);
        Attributes.instance.parentUI.FindInParents<ScrollView>()!.VerticalNormalizedPosition = 0.6f;
        game.Step();
    }

    private static void Evolution(Harbour game)
    {
        BlackMarket(game);
        game.Press("Evolution");
    }

    private static void LastEvolution(Harbour game)
    {
        // ForceUpgrade is given no price, so the last level is reached without any grant. The
        // upgrades come before the restart, so that the window is opened in a game started after
        // them.
        var evolution = Attributes.instance.boatEvolutionLvl;
        while (!evolution.IsAtMaximum) evolution.ForceUpgrade();
        game.Restart();
        Visit(game, MarketWindows.Black);
        game.Press("Evolution");
    }
}
