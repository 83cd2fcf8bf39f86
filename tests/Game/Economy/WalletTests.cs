/*
 * Checks CurrencyVariable, the wallet, on its own: comparing with prices, adding, paying,
 * clamping, saving and loading. Most tests build small wallets with Table inside a Sandbox, and
 * the amounts given there are both the currencies a wallet knows and the values a reset returns
 * to. Changes to an amount can be read at once, whereas subscribers hear of them some frames
 * later. The last test instead puts damaged text into the store and lets EconomyAssets load it.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game;

public sealed class WalletTests
{
    [Fact]
    public void A_price_is_compared_in_every_currency_and_paying_is_published_a_frame_later()
    {
        using var game = new Sandbox();
        // For finite prices an operator is true only if it holds in every currency. Against 100
        // Money and 6 Caviar the Money is equal and the Caviar short, so >=, <, == and != are all
        // false at once. Hence !(wallet >= price) cannot be replaced by wallet < price;
        // AtLeastOneIsMore answers whether something is lacking.
        var wallet = Table(new Cost(Money, 100), new Cost(Caviar, 5));
        (Currency.Type, float)[] dear = [(Money, 100), (Caviar, 6)], fair = [(Money, 30), (Caviar, 5)];
        (wallet >= dear, wallet < dear, wallet == dear, wallet != dear, wallet.AtLeastOneIsMore(dear))
            .ShouldBe((false, false, false, false, true));
        (wallet >= fair, wallet.AtLeastOneIsMore(fair)).ShouldBe((true, false));

        var heard = 0;
        wallet.Subscribe(_ => heard++);
        // The amounts drop immediately, 100 - 30 = 70 and 5 - 5 = 0, but the subscriber has heard
        // nothing after one step and has heard exactly once after three more.
        wallet -= fair;
        (wallet.Get(Money), wallet.Get(Caviar)).ShouldBe((70, 0));
        game.Step();
        heard.ShouldBe(0);
        game.Step(3);
        heard.ShouldBe(1);
    }

    [Fact]
    public void A_sale_announces_what_there_was_some_of_and_skips_what_the_wallet_lacks()
    {
        using var game = new Sandbox();
        var wallet = Table(new Cost(Money, 1), new Cost(Fertilizer, 0), new Cost(Caviar, 0));
        var announced = new List<List<Currency.Type>>();
        CurrencyVariable.OnCurrencyAdd += announced.Add;

        // SnowFlake is skipped silently because this wallet has no such currency, and Fertilizer
        // is left out of the announcement because its amount is 0.
        wallet += Table(new Cost(Money, 12), new Cost(Fertilizer, 0), new Cost(SnowFlake, 9), new Cost(Caviar, 3));
        // A single cost is announced even when its amount is 0, unlike a zero inside a table.
        wallet += new Cost(Fertilizer, 0);
        // Nothing here is a gain, so an empty list is announced, yet the -2 still counts: Caviar
        // goes from 3 to 1.
        wallet += Table(new Cost(Money, 0), new Cost(Caviar, -2));

        announced.ShouldBe([[Money, Caviar], [Fertilizer], []]);
        (wallet.Get(Money), wallet.Get(Caviar)).ShouldBe((13, 1));
        // Adding a pair is stricter than adding a table: a currency the wallet does not know
        // throws.
        Should.Throw<KeyNotFoundException>(() => wallet + (SnowFlake, 1f));
    }

    /// <summary>Every way of adding, a whole table, a cost, a pair or a list of them, and growing by a factor.</summary>
    public static TheoryData<string> Gains => ["table", "cost", "costs", "pair", "pairs", "times", "endless pair", "set endless"];

    [Theory]
    [MemberData(nameof(Gains))]
    public void A_gain_past_the_largest_amount_stops_there_and_spending_goes_on_from_it(string gain)
    {
        using var game = new Sandbox();
        var wallet = Table(new Cost(Money, 3e38f), new Cost(Caviar, 1));
        // The last arm serves "set endless", so a name added to Gains without an arm of its own
        // would run Set as well. The finite sums would reach 6e38, and the product 3e39, both
        // beyond the largest float.
        _ = gain switch
        {
            "table" => wallet += Table(new Cost(Money, 3e38f)),
            "cost" => wallet += new Cost(Money, 3e38f),
            "costs" => wallet += [new Cost(Caviar, 1), new Cost(Money, 3e38f)],
            "pair" => wallet += (Money, 3e38f),
            "pairs" => wallet += [(Caviar, 1f), (Money, 3e38f)],
            "times" => wallet *= (Money, 10f),
            "endless pair" => wallet += (Money, float.PositiveInfinity),
            _ => wallet.Set((Money, float.PositiveInfinity)),
        };

        wallet.Get(Money).ShouldBe(3.4028235e38f);
        wallet -= (Money, 3e38f);
        // 3.4028235e38 - 3e38 leaves 4.028235e37. The tolerance covers rounding, since floats of
        // the starting size lie about 2e31 apart.
        wallet.Get(Money).ShouldBe(4.028235e37f, 1e32f);
    }

    /// <summary>No wallet pays an endless or undefined price, nor reads as enough for one, whatever else it holds.</summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void No_wallet_is_enough_for_an_endless_or_undefined_price(float endless)
    {
        using var game = new Sandbox();
        // Caviar would be enough, 100 against 5, so the endless Money entry alone decides, and it
        // overrides the rule that < must hold in every currency. Plain float comparison would not
        // do: it finds the largest amount greater than negative infinity, and every ordering
        // against NaN false.
        var wallet = Table(new Cost(Money, 3.4028235e38f), new Cost(Caviar, 100));
        (Currency.Type, float)[] price = [(Money, endless), (Caviar, 5)];

        (wallet >= price, wallet > price, wallet < price, wallet <= price, wallet.AtLeastOneIsMore(price)).ShouldBe((false, false, true, true, true));
        (wallet >= price[0], wallet > price[0], wallet < price[0], wallet <= price[0]).ShouldBe((false, false, true, true));
        (wallet >= price[1], wallet < price[1]).ShouldBe((true, false));
    }

    [Fact]
    public void A_load_restores_only_the_configured_currencies_and_a_reset_undoes_it()
    {
        using var game = new Sandbox();
        var wallet = Table(new Cost(Money, 3));

        // The loaded text also names SnowFlake, which this wallet was not built with, so it is
        // dropped. The reset returns to the 3 given at construction.
        wallet.Deserialize(Table(new Cost(Money, 0.1f), new Cost(SnowFlake, 9)).Text);
        wallet.Value.Keys.ShouldBe([Money]);
        wallet.Get(Money).ShouldBe(0.1f);

        wallet.ForceReset();
        wallet.Get(Money).ShouldBe(3);
    }

    [Fact]
    public void The_text_follows_a_record_changed_behind_the_wallets_back()
    {
        using var game = new Sandbox();
        var wallet = Table(new Cost(Money, 3), new Cost(Caviar, 0));
        var restored = Table(new Cost(Money, 0), new Cost(Caviar, 0));
        var before = wallet.Text;

        // Writes straight into the records, past the wallet's own operators. Negative zero equals
        // zero in a comparison, so a change check based on equality would miss it, and the text
        // has to carry the sign through to the restored wallet.
        wallet.Value[Caviar].value = -0f;
        wallet.Value[Money].icon = new Sprite("coin");
        wallet.Text.ShouldNotBe(before);
        restored.Deserialize(wallet.Text);
        (restored.Get(Money), float.IsNegative(restored.Get(Caviar)), restored.Value[Money].icon).ShouldBe((3, true, new Sprite("coin")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"dictionary":{"keyData":[0],"valueData":[null]}}""")]
    [InlineData("torn")]
    public void A_damaged_wallet_is_set_aside_and_starts_empty(string text)
    {
        using var game = new Sandbox();
        // Has to be stored before EconomyAssets is created, because that is when the wallet is
        // loaded. The three texts lack the dictionary, hold an empty record, or are not JSON at
        // all; each must give 0 Money and exactly one error.
        Store.Current.SetString(GlobalRegistry.KeyPrefix + "Wallet", text);

        new EconomyAssets().Wallet.Get(Money).ShouldBe(0);
        game.TakeErrors().ShouldHaveSingleItem();
    }

    /// <summary>
    /// A currency has to be listed to be known to the wallet, even with an amount of 0, because
    /// loading and adding a table ignore the others.
    /// </summary>
    private static CurrencyVariable Table(params Cost[] amounts)
    {
        var table = new CurrencyDictionary();
        foreach (var (type, amount) in amounts) table.Add(type, new CurrencyData { value = amount });
        return new CurrencyVariable("Table", table);
    }
}
