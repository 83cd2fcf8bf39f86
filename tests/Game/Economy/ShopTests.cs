/*
 * Checks the shop against a running game: when it opens, what a purchase takes, reports and saves,
 * how its rows read, and how the currency counters and flying coins behave. The tests start from a
 * fresh game, and those that buy stat levels go through Trading, since the shop stays closed until
 * a first sale. They then grant currency, buy through the game or publish a request straight to
 * the BuyStat event, and compare wallet, levels and on-screen text. Restart and RestartAfterKill
 * show what was saved.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_opens_with_the_first_sale_and_its_finger_shows_once()
    {
        // The sale must come between the two OpenShop calls: the first has to fail and the second
        // to succeed. Opening the shop hides the finger, and the sale after the restart must not
        // bring it back.
        using var game = Harbour.Start(Stage.Fresh);
        game.OpenShop().ShouldBeFalse();

        Sell(game);
        Finger(game).IsActive.ShouldBeTrue();
        game.OpenShop().ShouldBeTrue();
        Finger(game).IsActive.ShouldBeFalse();

        game.Restart();
        Sell(game);
        Finger(game).IsActive.ShouldBeFalse();
        game.OpenShop().ShouldBeTrue();
    }

    [Fact]
    public void A_level_is_paid_once_reported_shown_and_kept()
    {
        using var game = Trading();
        var heard = new List<object>();
        EventManager.Subscribe(EventManager.ShopUpgrade, heard.Add);
        // The wallet ends at 0, so 25 is exactly the price of the second cargo level.
        game.Grant(Money, 25);

        game.Buy(StatType.cargo).ShouldBeTrue();

        heard.ShouldBe([StatType.cargo]);
        game.Reported("Upgrade").ShouldHaveSingleItem().ShouldBe(Analytics.Map(("cargo", "2")));
        // The row already describes the next purchase: the level just bought gives 6, which
        // GetCargo confirms after the restart, and the following one would give 9.
        game.VisibleTexts().ShouldContain("<color=#FFFFFF>Increase cargo space from 6 to </color><color=#00FF00>9");
        game.Restart();
        (game.Wallet[Money], BoatStats.GetCargo()).ShouldBe((0, 6));
    }

    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(true, 0f, 1)]
    public void A_kill_keeps_an_upgrade_together_with_its_payment_or_neither(bool reachesTheFlush, float caviar, int level)
    {
        using var game = Harbour.Start(Stage.Fresh);
        game.Grant(Caviar, 1);
        // The restart stores the granted Caviar, so the kill further down can only undo what
        // happened after it.
        game.Restart();

        Attributes.instance.turboEngine.Upgrade();
        // The flush comes by frame 600, and starting has already used up some frames, so only the
        // remainder is stepped. With a single step the kill comes first and the save still holds 1
        // Caviar and level 0; past the flush it holds 0 and level 1. One without the other would
        // mean a lost payment or a free upgrade.
        game.Step(reachesTheFlush ? 600 - Time.Frame : 1);
        game.RestartAfterKill();

        (game.Wallet[Caviar], Attributes.instance.turboEngine.CurrentLevel).ShouldBe((caviar, level));
    }

    [Theory]
    [InlineData(Language.English, " from 4 to </color><color=#00FF00>6")]
    [InlineData(Language.Japanese, " 4</color><color=#00FF00> (6)")]
    [InlineData(Language.Korean, " 4</color><color=#00FF00> (6)")]
    public void A_stat_is_described_from_its_value_to_the_next_or_with_the_next_in_brackets(Language language, string values)
    {
        using var game = Harbour.Start(Stage.Fresh, options => options with { Language = language });
        // Single fails unless exactly one row sells cargo. Only the end of the text is compared,
        // which leaves the translated wording before the numbers free to change.
        Filter.Of<ShopStatComponent>().ToList().Select(row => row.Get<ShopStatComponent>()).Single(row => row.type == StatType.cargo)
            .description.Text.ShouldEndWith(values);
    }

    [Fact]
    public void Only_the_newest_request_of_a_frame_is_served_and_only_if_every_currency_is_there()
    {
        using var game = Trading();
        var requests = game.Assets.Economy.BuyStat;
        // From level 19 the next speed level costs 638 Money and 3 SpecialFish4, so the 1000 Money
        // granted below covers only one part of the price.
        game.SetLevel(StatType.speed, 19);
        game.Grant(Money, 1000);

        // Both requests fall into one frame. The later one, for speed, replaces the one for power
        // and is then refused for want of fish, so neither level moves and no Money is taken.
        requests.Publish(StatType.power);
        requests.Publish(StatType.speed);
        game.Step();
        (game.LevelOf(StatType.power), game.LevelOf(StatType.speed), game.Wallet[Money]).ShouldBe((1, 19, 1000));

        game.Grant(SpecialFish4, 3);
        game.Buy(StatType.speed).ShouldBeTrue();
        (game.Wallet[Money], game.Wallet[SpecialFish4]).ShouldBe((1000 - 638, 0));
    }

    [Fact]
    public void Every_page_can_be_bought_from_with_the_pointer()
    {
        using var game = Trading();
        var handedOver = new List<ItemType>();
        game.Assets.Economy.AddItem.Subscribe(handedOver.AddRange);
        // At 1e10 a float moves in steps of 1024, so the closing comparison sees only large
        // payments: 1e10 less 1e9 leaves the 9e9 Fertilizer expected.
        foreach (var currency in (Currency.Type[])[Money, Fertilizer, SpecialFish4]) game.Grant(currency, 1e10f);

        foreach (var stat in (StatType[])[StatType.health, StatType.teamBuilding, StatType.bankCapacity, StatType.BaitTime])
            game.Buy(stat).ShouldBeTrue(stat.ToString());
        game.Press("baitSpawnUp/buy");

        handedOver.ShouldBe([ItemType.baitSpawnUp]);
        game.Wallet[Fertilizer].ShouldBe(9e9f);
    }

    // The other row stands at its end too, so that the bank fills with the most that either can give.
    [Theory]
    [InlineData(StatType.passiveEarn, 1379, StatType.bankCapacity)]
    [InlineData(StatType.bankCapacity, 1359, StatType.passiveEarn)]
    public void A_savings_row_stops_at_the_last_level_whose_value_is_finite_reads_full_and_that_level_still_loads(
        StatType stat, int last, StatType other)
    {
        using var game = Trading();
        game.SetLevel(other, Balance.LastLevel(other));
        // One level below the end, so a single purchase reaches it, for example 1378 to 1379 for
        // passiveEarn.
        game.SetLevel(stat, last - 1);
        game.Grant(Money, 3e9f);

        game.Buy(stat).ShouldBeTrue();
        game.Buy(stat).ShouldBeFalse();
        // The request is also published directly, so the refusal must hold for the event as well
        // as for Buy. Of 3e9 Money 2e9 remains, which is one payment of 1e9 and no second.
        game.Assets.Economy.BuyStat.Publish(stat);
        game.Wait(2f);

        (game.LevelOf(stat), game.Wallet[Money]).ShouldBe((last, 2e9f));
        var row = Row(game, stat);
        (row.toValue.Text, row.blockPanel.ActiveSelf).ShouldBe(("MAX", true));
        row.description.Text.ShouldEndWith("<color=#00FF00> (MAX)");
        float.IsFinite(Balance.GetValue(stat)).ShouldBeTrue();
        var content = game.BankContent;
        (float.IsFinite(content), content > 1e36f).ShouldBe((true, true));

        game.Restart();
        (game.LevelOf(stat), game.LevelOf(other)).ShouldBe((last, Balance.LastLevel(other)));
        // Loading must not shrink the bank, as it would if either last level were rejected or read
        // back as a lower one.
        game.BankContent.ShouldBeGreaterThanOrEqualTo(content);
        Row(game, stat).toValue.Text.ShouldBe("MAX");
    }

    /// <summary>
    /// The hull's price is endless long before its value. A wallet that gained past the most holds the most, and neither pays that
    /// price nor is told it could: the row stays locked, it lights no alarm and its price reads as lacking, in every currency.
    /// </summary>
    [Fact]
    public void A_wallet_at_the_most_cannot_pay_an_endless_price_nor_is_shown_that_it_could()
    {
        using var game = Trading();
        game.SetLevel(StatType.health, 400);
        // The price depends on the current level, so it has to be read after SetLevel.
        var price = Balance.GetPrice(StatType.health).GetCurrencies();
        foreach (var (type, _) in price) game.Grant(type, float.PositiveInfinity);
        game.Grant(Money, float.PositiveInfinity);

        game.Buy(StatType.health).ShouldBeFalse();
        game.Assets.Economy.BuyStat.Publish(StatType.health);
        game.Wait(2f);

        (game.LevelOf(StatType.health), game.Wallet[Money]).ShouldBe((400, 3.4028235e38f));
        var row = Row(game, StatType.health);
        (row.ShowOffer(), row.blockPanel.ActiveSelf).ShouldBe((false, true));
        row.PricesText[0].Text.ShouldBe("∞");
        // The first speed level is affordable, so the colour of its price serves as the sample
        // that the unaffordable one must differ from.
        row.PricesText[0].Color.ShouldNotBe(Row(game, StatType.speed).PricesText[0].Color);
        game.Buy(StatType.speed).ShouldBeTrue();
        // Near the largest float neighbouring values lie about 2e31 apart, so subtracting an
        // ordinary price rounds back to the same amount. The purchase succeeds although the wallet
        // reads as before.
        game.Wallet[Money].ShouldBe(3.4028235e38f);
    }

    [Fact]
    public void Counters_appear_with_the_first_amount_and_stay()
    {
        using var game = Harbour.Start(Stage.Fresh);
        Counted(game).ShouldBe([(Money, "0")]);

        // SnowFlake is granted before Caviar yet is listed after it, so the counters keep an order
        // of their own. Quest_1 gets no counter, and Caviar keeps its own after falling back to 0.
        game.Grant(SnowFlake, 12_345);
        game.Grant(Quest_1, 1);
        game.Grant(Caviar, 3);
        game.Grant(Caviar, -3);

        Counted(game).ShouldBe([(Money, "0"), (Caviar, "0"), (SnowFlake, "12.3K")]);
    }

    [Fact]
    public void Coins_set_off_while_the_game_is_paused_and_are_gone_once_they_have_flown()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Coins are recognised by their sprite among the images of the effects layer, so another
        // effect drawn with the Caviar icon would be counted too.
        int Flying() => game.Assets.Ui.Effects.FindAll<Image>().Count(image => image.Sprite == Currencies.Icon(Caviar));

        Time.Scale = 0f;
        UIParticleMoney.instance.VisualCollect(8, new Vector3(300f, 200f, 0f), Caviar);
        // Two seconds is longer than the 1.1 that later suffice for the whole flight, so finding
        // all 8 here shows that the pause holds them.
        game.Wait(2f);
        Flying().ShouldBe(8);

        Time.Scale = 1f;
        game.Wait(1.1f);
        Flying().ShouldBe(0);
    }

    /// <summary>
    /// Searches the windows afresh on each call, so it also finds the row built after a Restart.
    /// Single fails on a missing or a doubled row.
    /// </summary>
    private static ShopStatComponent Row(Harbour game, StatType stat) =>
        game.Assets.Ui.Windows.FindAll<ShopStatProvider>().Single(row => row.Data.type == stat).Data;

    /// <summary>
    /// Gives a game whose shop is open after one sale. The caller owns it and has to dispose of it.
    /// </summary>
    private static Harbour Trading()
    {
        var game = Harbour.Start(Stage.Fresh);
        Sell(game);
        return game;
    }

    /// <summary>
    /// Publishes the sale event without sailing to a base, then steps two frames so that its
    /// listeners have run before anything is checked.
    /// </summary>
    private static void Sell(Harbour game)
    {
        game.Assets.Boat.Sell.Publish();
        game.Step(2);
    }

    /// <summary>
    /// The search has to return the finger while it is inactive too, because the tests read
    /// IsActive as false from it.
    /// </summary>
    private static SceneObject Finger(Harbour game) => game.Assets.Ui.Hud.RightEdge.FindNamed("finger")!;

    private static IEnumerable<(Currency.Type, string)> Counted(Harbour game) =>
        game.Assets.Ui.Hud.Currencies.FindAll<ValueUpdater>().Select(counter => (counter.type, counter.Owner.Caption().Text));
}
