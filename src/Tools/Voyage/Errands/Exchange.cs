/*
 * Visits an exchanger when the trades it offers are worth at least twice the minutes of the trip.
 * Trades decides how often an offer should be made, both for that estimate and again before each
 * press in Trade. The budget is allotted anew after each trade, so the decision follows what the
 * wallet then holds and still lacks.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>Trades what nothing is waiting for against what is needed.</summary>
internal sealed class Exchange(Skipper skipper) : Errand(skipper)
{
    /// <summary>How many times more what is got must be worth than what is given.</summary>
    private const float Margin = 2f;
    private const int MostTrades = 20;

    private readonly Filter exchangers = Filter.Of<ExchangerComponent>();
    private readonly Filter entries = Filter.Of<ExchangerEntryComponent>();

    public override bool TryRun()
    {
        foreach (var entity in exchangers)
        {
            var (building, offers) = (entity.Get<ExchangerComponent>().transform.Position, entity.Get<ExchangerComponent>().exhangeList);
            if (!IsTimeToCallAt(building) || offers.Sum(offer => Trades(offer) * WorthOf(offer)) < 2f * MinutesToCallAt(building)) continue;
            if (CallAt(building, "trading")) Array.ForEach(offers, Trade);
            return true;
        }

        return false;
    }

    private float WorthOf(ExchangeData offer) => Budget.WorthOf(new Cost(offer.toCurrencyType, offer.toValue));

    /// <summary>
    /// A currency that nothing needs goes for a needed one at any rate; otherwise the gain must be
    /// worth more than twice what is given. With 95 left and 10 given for each trade, this returns
    /// 9.
    /// </summary>
    private int Trades(ExchangeData offer)
    {
        var given = new Cost(offer.fromCurrencyType, offer.fromValue);
        var useless = !Budget.IsNeeded(given.type) && Budget.IsNeeded(offer.toCurrencyType);
        var pays = useless || WorthOf(offer) > Margin * Budget.WorthOf(given);
        return pays ? (int)Math.Min(Budget.Left(given.type) / given.value, MostTrades) : 0;
    }

    private void Trade(ExchangeData offer)
    {
        foreach (var entity in entries)
        {
            var entry = entity.Get<ExchangerEntryComponent>();
            // An entry is matched to its offer by the pair of currencies, and only the first match
            // is used.
            if ((entry.fromCurrencyType, entry.toCurrencyType) != (offer.fromCurrencyType, offer.toCurrencyType)) continue;
            for (var made = 0; made < MostTrades && Trades(offer) > 0 && Pilot.Press(entry.exchange); made++)
            {
                Log.Use(ExchangerWindow.Name);
                // Without this, Left and IsNeeded would still speak of the wallet as it was before
                // the trade.
                Budget.Allot();
            }

            return;
        }
    }
}
