using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Game.Economy;

public sealed partial class ResourceIncomeHelper
{
    private static readonly StatType[] SoughtStats =
    [
        .. Enum.GetValues<StatType>().Except(
        [
            StatType.fuel, StatType.boatSize, StatType.cameraRange,
            StatType.baitRadius, StatType.BaitPower, StatType.BaitTime, StatType.none,
        ]),
    ];

    /// <summary>
    /// A currency, drawn at random, that the player can earn and that holds up a purchase whose money is already there.
    /// </summary>
    /// <returns><see cref="Money"/> if there is none.</returns>
    public Currency.Type GetNeedableFish(out bool found)
    {
        var wallet = Currency.currencies;
        List<Currency.Type> needs =
        [
            .. from price in NextPrices()
               where price[Money] < wallet.Get(Money)
               from pair in price.GetCurrencies()
               where pair.type != Money && wallet < pair && GetRes(cachedPrice, pair.type) > 0f
               select pair.type,
        ];
        found = needs.Count > 0;
        return found ? Chance.Rules.Pick(needs) : Money;
    }

    private IEnumerable<Price> NextPrices()
    {
        foreach (var stat in SoughtStats) yield return Balance.GetPrice(stat);
        foreach (var mine in mines.ToList().Select(entity => entity.Get<MineComponent>()))
        {
            yield return mine.income.GetCost(mine.income.CurrentLevel);
            yield return mine.capacity.GetCost(mine.capacity.CurrentLevel);
        }
    }
}
