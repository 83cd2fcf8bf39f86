/*
 * Checks the shops that sell attribute upgrades, the evolution of the boat and how saved levels
 * are loaded. Buying goes through the visible rows or straight through an attribute, and the tests
 * compare wallet, levels, texts and reports afterwards. An evolution needs the black market bought
 * out, then sets its levels back to zero with new values and limits. The two helpers at the end
 * supply exactly the funds for that and spend them, so they must run in that order.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game;

public sealed class MarketTests
{
    [Fact]
    public void A_boat_evolves_once_its_black_market_is_bought_out_and_the_market_starts_afresh()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var table = Attributes.instance;
        AtTheBlackMarket(game);
        // The wallet already holds enough for the evolution here, so it is the unfinished market
        // that holds it back.
        table.boatEvolutionLvl.IsCanUpgrade().ShouldBeFalse();
        BuyOut(game, table);

        game.Press("Evolution");
        game.VisibleTexts().ShouldContain("50 / 50 upgrades");
        game.Buy(table.boatEvolutionLvl).ShouldBeTrue();
        game.VisibleTexts().ShouldContain("0 / 140 upgrades");
        game.Press("Upgrades");
        // Seven rows of twenty levels make up the 140 upgrades counted above.
        game.VisibleTexts().Count(text => text == "Lvl 0/20").ShouldBe(7);
        table.parentUI.FindAll<UIShopItem>().Count(row => row.blockByLevelPanel.ActiveSelf).ShouldBe(4);

        game.Restart();
        (game.Wallet[Caviar], game.Wallet[Money], Attributes.instance.GetCurrentTotalLvl()).ShouldBe((0, 0, 0));
        // The restart also shows that the evolution was saved: (16 + 50) x 1.2 = 79.2, where a
        // fresh boat has 16.
        BoatStats.GetPower().ShouldBe((16 + 50) * 1.2f);
    }

    [Fact]
    public void After_an_evolution_a_row_is_lit_exactly_when_its_next_level_can_be_bought_and_shows_what_that_costs()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var table = Attributes.instance;
        AtTheBlackMarket(game);
        BuyOut(game, table);
        game.Press("Evolution");
        game.Buy(table.boatEvolutionLvl).ShouldBeTrue();
        table.blackMarketAttributes.ShouldAllBe(upgrade => upgrade.value == upgrade.GetValue(0));
        // Level zero on the second boat is not worth nothing: the hull armour starts at 9.09.
        table.hullArmor.value.ShouldBe(9.09f, 0.01f);

        // What the first level of an upgrade cost on the first boat, and half of what it costs on the second.
        game.Grant(Caviar, 1);
        foreach (var row in table.parentUI.FindAll<UIShopItem>())
        {
            // The expected state is read from the attribute itself, so each row is judged by its
            // own rule. The save name stands on both sides of the comparison only to name the row
            // when it fails.
            var (possible, price) = (row.stat!.IsCanUpgrade(), row.stat.GetCost(row.stat.CurrentLevel).GetCurrencies()[0].value);
            (row.stat.saveName, row.btnUpgrade.Interactable, row.blockPanel.ActiveSelf, row.PricesText[0].Text)
                .ShouldBe((row.stat.saveName, possible, !possible, price.Format()));
        }
    }

    // The first boat is sailed: 35 levels of the black market come only with the third, and 100 with the last.
    [Theory]
    [InlineData("Armor", 100, 100)]
    [InlineData("Armor", 101, 0)]
    [InlineData("Armor", 99_999, 0)]
    [InlineData("turboSpeed", 35, 35)]
    [InlineData("IAP_permanentBoosterExp", 10, 10)]
    [InlineData("IAP_permanentBoosterExp", 11, 0)]
    [InlineData("IAP_permanentBoosterExp", 99_999, 0)]
    [InlineData("green_bonusHP", 21, 0)]
    public void A_saved_level_above_the_highest_that_its_attribute_ever_allows_is_named_once_and_set_aside(
        string saveName, int saved, int loaded)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var key = saveName + "Level";
        game.Run.Store.SetInt(key, saved);
        // A level set aside is reported as an error, which the test means to count rather than be
        // stopped by.
        game.StopsAtErrors = false;

        game.Restart();
        game.Wait(3f);

        var errors = game.TakeErrors();
        errors.Count.ShouldBe(saved == loaded ? 0 : 1);
        errors.ShouldAllBe(error => error.Contains($"'{key}'"));
        var table = Attributes.instance;
        List<Attribute> all = [.. table.blackMarketAttributes, .. table.greenMarketAttributes, .. table.IAPAttributes];
        all.Single(attribute => attribute.saveName == saveName).CurrentLevel.ShouldBe(loaded);
        // The rejected number is kept under the prefixed key, and -1 means that nothing was put
        // there. Saving 101 for Armor loads level 0, reports one error and leaves 101 under the
        // prefixed key.
        game.Run.Store.GetInt(Store.UnreadablePrefix + key, -1).ShouldBe(saved == loaded ? -1 : saved);
    }

    [Fact]
    public void A_row_describes_the_effect_now_and_in_green_the_effect_of_the_next_level()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var hull = Attributes.instance.parentUI.FindAll<UIShopItem>().Single(row => row.stat == Attributes.instance.hullHP);
        // Three levels give 3%, and the green part shows what a fourth would give.
        for (var i = 0; i < 3; i++) hull.stat!.ForceUpgrade();
        hull.Refresh();

        hull.description.Text.ShouldBe("<color=#FFFFFF>Increased health: 3%</color><color=#00FF00> (4%)");
    }

    [Fact]
    public void An_evolution_that_leaves_the_wallet_alone_still_opens_the_rows_that_it_lets_the_player_buy()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var armor = Attributes.instance.parentUI.FindAll<UIShopItem>().Single(row => row.stat == Attributes.instance.hullArmor);
        game.Grant(Caviar, 10);
        armor.btnUpgrade.Interactable.ShouldBeFalse();

        // Forcing the level spends nothing, so no change in the wallet can refresh the row; it has
        // to react to the evolution itself.
        Attributes.instance.boatEvolutionLvl.ForceUpgrade();

        (armor.btnUpgrade.Interactable, armor.blockPanel.ActiveSelf).ShouldBe((true, false));
    }

    [Fact]
    public void The_last_boat_counts_no_upgrades_towards_a_boat_that_does_not_exist()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var evolution = Attributes.instance.boatEvolutionLvl;
        while (!evolution.IsAtMaximum) evolution.ForceUpgrade();
        game.Restart();
        game.Visit("black-market");

        game.Press("Evolution");

        game.VisibleTexts().ShouldContain("No grander boat sails these seas.");
        game.VisibleTexts().ShouldNotContain(text => text.EndsWith(" upgrades", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("green-market", "green_bonusHP", SpecialFish7, 4)]
    [InlineData("winter-shop", "Ice_TemperatureCapacity", SnowFlake, 5)]
    [InlineData("bot-shop", "catcherBotCount", Money, 400)]
    public void Each_shop_of_the_world_sells_for_exactly_its_price(string site, string row, Currency.Type currency, float price)
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Granting the exact price checks both sides: a dearer item could not be bought and a
        // cheaper one would leave something in the wallet.
        game.Grant(currency, price);
        game.Visit(site);

        game.Press($"{row}/buy");

        game.Wallet[currency].ShouldBe(0);
        game.Reported("Upgrade").ShouldHaveSingleItem().ShouldBe(Analytics.Map((row, "1")));
    }

    [Fact]
    public void A_row_bound_anew_lets_go_of_its_first_attribute()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var (first, second, asked) = (Priced("first"), Priced("second"), 0);
        game.Assets.Ui.Windows.AddChild(game.Assets.Ui.UpgradeRow(out var row));
        row.Init(first);
        row.Init(second);
        // Set after both bindings so that their own queries are not counted. It always allows the
        // upgrade and counts how often it is asked.
        second.CanUpgradeFunc = () => ++asked > 0;

        game.Grant(Money, 10);
        // One grant must lead to one query. A subscription left from the first binding would
        // refresh the row a second time.
        asked.ShouldBe(1);

        // The third click finds the attribute at its maximum of two, so two levels cost 2 of the
        // 10 and the first attribute stays untouched.
        for (var i = 0; i < 3; i++) row.btnUpgrade.Click();
        (first.CurrentLevel, second.CurrentLevel, game.Wallet[Money]).ShouldBe((0, 2, 8));
        row.description.Text.ShouldEndWith("(MAX)");

        static Attribute Priced(string name) => new(name, name, level => level, _ => new Price { [Money] = 1 }, maximumLevelUpgrade: 2);
    }

    [Fact]
    public void A_booster_reports_the_crystals_that_it_cost()
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Grant(HardCurrency, 249);

        Attributes.instance.permanentBoosterExp.Upgrade();
        // The first booster leaves 249 - 100 = 149, which does not pay for a second, so one report
        // and a factor of 1.1 are expected.
        Attributes.instance.permanentBoosterExp.Upgrade();
        game.Step();

        game.Reported("CrystallConsumption").ShouldHaveSingleItem().ShouldBe(Analytics.Map(("Booster", 100f)));
        BoatStats.GetExpKoef().ShouldBe(1.1f);
    }

    /// <summary>With enough to buy out the first boat's black market.</summary>
    private static void AtTheBlackMarket(Harbour game)
    {
        // That is 240 Caviar, which together with the Money is used up to the last unit by the
        // upgrades and the evolution; the test above relies on an empty wallet.
        game.Grant(Caviar, 5 * 38 + 50);
        game.Grant(Money, 50_000);
        game.Visit("black-market");
    }

    private static void BuyOut(Harbour game, Attributes table)
    {
        // Buying stops at the first refusal, whether from the maximum or from lack of funds, so
        // too small a grant would leave the market unfinished without failing here.
        foreach (var upgrade in table.blackMarketAttributes)
            while (game.Buy(upgrade)) { }
    }
}
