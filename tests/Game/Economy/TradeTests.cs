/*
 * Checks trades outside the stat shop: exchangers at sea, the crystal shop, and the rule that no
 * chain of exchanges may end with more than it began with. The first two tests run a fresh game,
 * grant crystals as HardCurrency, press the buttons and compare the wallet with what is left. The
 * last needs no game and hands a small list of exchanges to EconomyCheck.
 */
using Ropewake.Tools.Checks;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Economy;

public sealed class TradeTests
{
    [Fact]
    public void An_exchanger_trades_its_own_offers_and_never_more_than_can_be_paid()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Only the first exchanger gets the single offer of 10 HardCurrency for 1500 Money. The
        // visit to exchanger-5 must still show that one's configured offers, and exchanger-4 the
        // replacement.
        Filter.Of<ExchangerComponent>().First.Get<ExchangerComponent>().exhangeList = [new(HardCurrency, Money, 10f, 1500f)];
        game.Grant(HardCurrency, 25f);
        game.Visit("exchanger-5");
        Filter.Of<ExchangerEntryComponent>().Count.ShouldBe(ExchangerRow.All[1].Offers.Count);

        game.Visit("exchanger-4");
        var entry = Filter.Of<ExchangerEntryComponent>().ToList().ShouldHaveSingleItem();
        // Two trades take 25 down to 15 and then 5, less than the 10 asked, so the button
        // disappears.
        game.Press("exchange");
        game.Press("exchange");
        game.FindButton("exchange").ShouldBeNull();

        // Marks the entry as clicked without a button, so the refusal has to come from the trade
        // itself: the wallet stays at 5 and 3000 and no third consumption is reported.
        entry.Add<OnClickMarker>();
        game.Step(2);
        (game.Wallet[HardCurrency], game.Wallet[Money]).ShouldBe((5f, 3000f));
        game.Reported("CrystallConsumption").Count.ShouldBe(2);
        TextForm.ToJson(game.Reported("Exchange")[0]).ShouldContain("HardCurrency 10 =\\u003E Money 1500");
    }

    [Fact]
    public void Crystals_buy_minutes_of_income_and_boosters_and_a_lack_of_them_is_shown()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Grant(HardCurrency, 112f);
        // The estimate has to be taken before buying, since the Money expected below is worked out
        // from it.
        var income = game.NextEstimate()[Money];
        var (shop, booster) = (IAPs.instance!, Attributes.instance.permanentBoosterExp);
        game.Press("crystal-shop");
        game.Wait(0.3f);

        game.Press(shop.resourceParentUI.Children[0].FindInChildren<Button>()!);
        game.Wallet[Money].ShouldBe(MathF.Floor((income + 0.5f) * shop.Money1.timeValue));
        // The minutes and the booster together cost 110 of the 112 crystals, which leaves 2, too
        // few for either again.
        game.Press("Boosters");
        game.Press($"{booster.saveName}/buy");
        (game.Wallet[HardCurrency], booster.CurrentLevel, shop.panelNotEnough.Alpha).ShouldBe((2f, 1, 0f));

        // Calls the purchases directly with 2 crystals left. Each must leave the wallet alone and
        // bring up the notice, which stops blocking the pointer before the next turn shows it
        // again.
        foreach (var purchase in (Action[])[booster.Upgrade, shop.Money1.Buy])
        {
            purchase();
            game.Wait(1.4f);
            (game.Wallet[HardCurrency], shop.panelNotEnough.Alpha).ShouldBe((2f, 1f));
            game.Wait(1.2f);
            shop.panelNotEnough.BlocksRaycasts.ShouldBeFalse();
        }
    }

    [Theory]
    [InlineData(6f, false)]
    [InlineData(6.1f, true)]
    public void The_check_finds_a_round_of_exchanges_that_pays(float coinsBack, bool pays) =>
        EconomyCheck.Profitable([new(1, SnowFlake, coinsBack, Money), new(3, Caviar, 1, SnowFlake), new(2, Money, 1, Caviar)])
            .Any().ShouldBe(pays);
}
