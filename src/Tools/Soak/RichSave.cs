namespace Ropewake.Tools.Soaking;

/// <summary>A save in which every feature has left its keys: late in the game, with bots at work, baits out and fish on board.</summary>
public static class RichSave
{
    private static readonly Currency.Type[] Riches = [.. Enum.GetValues<Currency.Type>().Where(type => type < Currency.Type.Quest_1)];

    /// <param name="date">One within an event adds that event's keys.</param>
    /// <param name="withEvents">Without them the save is the same on any date: the year's events are marked as passed.</param>
    public static Dictionary<string, object> Make(
        DateTimeOffset date, Func<RunOptions, RunOptions>? configure = null, bool withEvents = true)
    {
        using var game = Harbour.Start(Stage.Winter, configure, date);
        if (!withEvents)
            foreach (var (name, entry) in game.Assets.Events.Calendar) entry.EndEvent(name);
        foreach (var type in Riches) game.Grant(type, 1_000_000.5f);
        TakeAGift(game);
        JoinTheEvent(game);
        BuyAround(game);
        GoFishing(game);
        game.Run.Save();
        return new(game.Save.Entries);
    }

    private static void TakeAGift(Harbour game)
    {
        game.NextEstimate();
        game.CallGift();
        game.OpenGift();
        game.WatchAd();
        Locks.WaitOut(game);
    }

    private static void JoinTheEvent(Harbour game)
    {
        if (game.LiveEvent is not { } live) return;
        game.Grant(live.Currency, 100f);
        game.CollectEventQuests();
        Locks.WaitOut(game);
    }

    private static void BuyAround(Harbour game)
    {
        game.Visit("medal-shop");
        game.Press("Bronze");
        game.Press("5 medals");
        game.CollectMedals();
        game.Visit("MineGold1");
        game.Press("income/buy");
        game.Press("capacity/buy");
        game.Campfire(SeaMap.SitesOf(SiteKind.Campfire).First().Id).ForceUpgrade();
        Locks.WaitOut(game);
        RaiseEveryMine();
    }

    /// <summary>So that each mine's levels are read from the save, and each of its tables is looked up.</summary>
    private static void RaiseEveryMine()
    {
        foreach (var entity in Filter.Of<MineComponent>().ToList())
        {
            ref var mine = ref entity.Get<MineComponent>();
            foreach (var upgrade in (Attribute[])[mine.income, mine.capacity])
                if (upgrade.CurrentLevel == 0 && !upgrade.IsAtMaximum)
                    upgrade.ForceUpgrade();
        }
    }

    private static void GoFishing(Harbour game)
    {
        game.Teleport(SeaMap.Spot("4-01").Centre);
        game.DropBait(Enum.GetValues<ItemType>().First(item => item != ItemType.none));
        game.Wait(30f);
        game.CatchOne();
    }
}
