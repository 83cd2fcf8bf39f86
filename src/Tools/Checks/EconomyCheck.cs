/*
 * Compares where each currency can first be had with where it is first asked for, and looks for
 * loops among the exchange offers. Problems gathers supplies from schools, mines and exchangers,
 * and demands from Demands.All. FirstSeas then works out when each currency opens, given that some
 * supplies must themselves be paid for. Profitable needs only a list of offers, and so stands
 * apart from the rest.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tools.Checks;

/// <summary>Whatever a price asks for can be had by then, whatever is earned has a use, and trading in a circle never pays.</summary>
public sealed class EconomyCheck : ContentCheck
{
    protected override IEnumerable<string> Problems(Harbour game)
    {
        var mines = Filter.Of<MineComponent>().ToList().Select(entity => entity.Get<MineComponent>()).ToList();
        List<Supply> supplies = [.. Supplies(mines)];
        // One price gives a demand for each level, so Distinct leaves a single problem for each
        // thing, currency and sea. Below, a currency without any source counts as opening in sea
        // int.MaxValue, which fails each demand for it.
        List<Demand> demands = [.. Demands.All(game.Assets.Bosses.Weaknesses, mines).Distinct()];
        var opensIn = FirstSeas(supplies);
        return
        [
            .. from demand in demands
               where opensIn.GetValueOrDefault(demand.Type, int.MaxValue) > demand.Sea
               select $"{demand.What} asks for {demand.Type}, which has no source by sea {demand.Sea}",
            .. from supply in supplies.DistinctBy(supply => supply.Type)
               where demands.TrueForAll(demand => demand.Type != supply.Type)
               select $"{supply.What} gives {supply.Type}, which has no use",
            .. SeaMap.SitesOf(SiteKind.Exchanger).Select(site => site.Id).Except(ExchangerRow.All.Select(row => row.Site))
                .Select(site => $"{ExchangerRow.File}, {site}: it has no offers"),
            .. Offers().Where(offer => offer.Pay <= 0f || offer.Get <= 0f)
                .Select(offer => $"{ExchangerRow.File}, {offer}: an amount is nothing"),
            .. Profitable([.. Offers(), .. CrystalBundles()])
                .Select(type => $"{ExchangerRow.File}: a round of exchanges multiplies {type}"),
        ];
    }

    /// <summary>The currencies that some chain of offers turns into more of themselves.</summary>
    public static IEnumerable<Currency.Type> Profitable(IReadOnlyList<ExchangeOffer> offers) =>
        offers.Select(offer => offer.From).Distinct().Where(start =>
        {
            // The most of each currency that one unit of the start can become. Paying 2 A for 1 B
            // and 1 B for 3 A turns 1 A into 0.5 B and then 1.5 A, so A is profitable.
            var best = new Dictionary<Currency.Type, double> { [start] = 1d };
            // A chain that uses each offer once has at most offers.Count links, and each round
            // carries the amounts at least one link further.
            for (var round = 0; round < offers.Count; round++)
            {
                foreach (var (pay, from, get, to) in offers)
                    if (best.TryGetValue(from, out var held)) best[to] = Math.Max(best.GetValueOrDefault(to), held * get / pay);
            }

            // The start began at 1 and Math.Max never lowers it, so only a real gain shows. The
            // margin absorbs rounding, as when an exchange and its exact reverse come out slightly
            // above 1.
            return best[start] > 1.000001d;
        });

    private static IEnumerable<ExchangeOffer> Offers() => ExchangerRow.All.SelectMany(row => row.Offers);

    // Their rewards grow with the player's income, without any limit.
    private static IEnumerable<ExchangeOffer> CrystalBundles() =>
        IAPs.instance!.ResourceItems.Select(
            item => new ExchangeOffer(item.cost.value, item.cost.type, float.PositiveInfinity, item.reward.type));

    /// <summary>
    /// Event fish are no source here, since they cannot be relied on to be there. A mine is free if
    /// it yields at level 0 or its first level costs nothing; otherwise it takes the first currency
    /// of that level's cost.
    /// </summary>
    private static IEnumerable<Supply> Supplies(List<MineComponent> mines) =>
    [
        .. from school in School.All
           where school.Species.Role != SpeciesRole.Event
           from cost in school.Fish.cost
           select new Supply(school.Name, cost.type, school.Sea.Number),
        .. from mine in mines
           where mine.income.maximumLevelUpgrade > 0
           let start = mine.income.GetCost(0).GetCurrencies()[0]
           let isFree = mine.income.GetValue(0) > 0f || start.value == 0f
           select new Supply(mine.mineName, mine.mineCurrencyType, Demands.SeaOf(mine.transform), isFree ? Money : start.type),
        .. from row in ExchangerRow.All
           from offer in row.Offers
           select new Supply(row.Site, offer.To, Demands.SeaOf(row.Site), offer.From),
    ];

    /// <summary>The first sea in which each currency can be had.</summary>
    private static Dictionary<Currency.Type, int> FirstSeas(List<Supply> supplies)
    {
        var opensIn = new Dictionary<Currency.Type, int>();
        foreach (var sea in SeaMap.Seas)
        {
            // Each pass opens one new currency, so the loop ends. Searching afresh lets one supply
            // unlock another in the same sea: if A is had, an offer of A for B opens B, and the
            // next pass can open C from B, whatever their order in the list.
            while (supplies.Find(it => it.Sea <= sea.Number && !opensIn.ContainsKey(it.Type) && IsHad(it.Takes)) is { } supply)
                opensIn[supply.Type] = sea.Number;
        }

        return opensIn;

        // Money can be paid from the start, but it enters opensIn only when some supply gives it.
        bool IsHad(Currency.Type type) => type == Money || opensIn.ContainsKey(type);
    }

    /// <param name="Takes">What must be paid before it gives anything.</param>
    private sealed record Supply(string What, Currency.Type Type, int Sea, Currency.Type Takes = Money);
}
