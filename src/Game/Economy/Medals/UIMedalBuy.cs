/*
 * Init ties the buttons to one set, and Refresh then runs on wallet changes and after each press.
 * Refresh works out prices only when the number of medals bought has changed, but decides each
 * time whether the buttons can be pressed. A press buys through the set, which checks the price
 * and the levels left again, and a success opens the reward window.
 */
namespace Ropewake.Game.Economy;

/// <summary>A set's two buttons: one medal, or five.</summary>
public sealed class UIMedalBuy : Behaviour
{
    public required Label[] PricesTextBuyOne;
    public required Image[] ImagesBuyOne;
    public required Label[] PricesTextBuyFive;
    public required Image[] ImagesBuyFive;
    public required Button btnBuyOne;
    public required Button btnBuyFive;

    private MedalAttributes? stat;
    private IDisposable? subscription;

    // The wallet changes several times a second while bots are at work, and the prices only with the medals bought.
    private (int Level, Price One, Price Five)? priced;

    public void Init(MedalAttributes inStat)
    {
        (stat, priced) = (inStat, null);
        btnBuyOne.ClearHandlers();
        btnBuyOne.Clicked += PressBuyOne;
        btnBuyFive.ClearHandlers();
        btnBuyFive.Clicked += PressBuyFive;
        // One subscription is enough for repeated calls of Init, because the handler reads the
        // current set when it runs.
        subscription ??= Currency.currencies.Subscribe(_ => Refresh());
        Refresh();
    }

    public void Refresh()
    {
        if (stat?.GetCost is null) return;

        // After Init priced is null, which differs from any level, so the first pass always fills
        // it and the read of its value below is sure to succeed.
        if (priced?.Level != stat.CurrentLvl)
        {
            priced = (stat.CurrentLvl, stat.GetCost(stat.CurrentLvl), stat.GetFiveCost());
            RefreshOneButton(PricesTextBuyOne, ImagesBuyOne, priced.Value.One);
            RefreshOneButton(PricesTextBuyFive, ImagesBuyFive, priced.Value.Five);
        }

        var (_, one, five) = priced.Value;
        (btnBuyOne.Interactable, btnBuyFive.Interactable) = (stat.CanBuy(one, 1), stat.CanBuy(five, MedalAttributes.Handful));
    }

    public void PressBuyOne()
    {
        if (stat is not null && stat.BuyOne(out var medal)) UIMedalData.instance.showRewardWindow(medal.attribute, medal.typeIndex);
        // The set takes the money before it raises its count, so a refresh during the payment
        // could still show the old price.
        Refresh();
    }

    public void PressBuyFive()
    {
        if (stat is not null && stat.BuyFive(out var medals)) UIMedalData.instance.showRewardWindowFive(medals);
        Refresh();
    }

    protected override void OnDestroy() => subscription?.Dispose();

    private static void RefreshOneButton(Label[] labels, Image[] images, Price price) => PriceLabels.Show(labels, images, price);
}
