/*
 * Checks the estimator that predicts what the player earns, and the purchases it makes from that.
 * Fish, mines, reachable seas and boat strength feed the estimate; a cached price then decides
 * which currency is reported as needed. The later tests let the economy buy, either for real from
 * the wallet or on paper against a budget. The estimator is reached through ResourceIncomeHelper's
 * static instance, so a game must be started before it is used.
 */
using static Ropewake.Game.Economy.Currency.Type;
using static Ropewake.Game.Economy.ResourceIncomeHelper;

namespace Ropewake.Tests.Game.Economy;

public sealed class IncomeTests
{
    [Fact]
    public void Five_trips_to_one_school_give_the_worked_example_for_every_resource_alike()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var aSecondAway = SeaMap.Sea(1).Base.Position.AtHeight() + Vector3.UnitX * 3f * BoatStats.GetSpeed();
        var table = new OrderedDictionary<int, spawnerData>
        {
            [1] = new()
            {
                cost = [new(Money, 5f)],
                exp = 2f,
                time = 10f,
                normalCount = 5,
                fishingTime = 1f,
                maxFishingTime = 5f,
                size = 1,
                pos = aSecondAway,
            },
        };

        // Both results come from the same catch of about six fish: 29.997 / 5 and 11.999 / 2 each
        // give 6.0. Caviar gives 0 because the table prices its fish in Money.
        instance.CalcPredictiveResource(table, new(Money)).ShouldBe(29.997f, 0.001f);
        instance.CalcPredictiveResource(table, new(Money, isExp: true)).ShouldBe(11.999f, 0.001f);
        instance.CalcPredictiveResource(table, new(Caviar)).ShouldBe(0f);
    }

    [Fact]
    public void The_estimate_counts_mines_and_the_fish_that_the_boat_can_reach_and_land()
    {
        using var game = Harbour.Start(Stage.Fresh);
        instance.cachedPrice.ShouldBeNull();
        game.Mine("MineBronzeMetall").income.ForceUpgrade();
        // This mine's income counts per hour while the estimate is per minute, hence 12.475 / 60
        // below. MineGold7's income is already per minute and is compared undivided.
        game.Mine("MineBronzeMetall").inHours = true;
        var first = game.NextEstimate();
        Time.Frame.ShouldBe(200);
        first[Money].ShouldBeGreaterThan(game.Mine("MineGold7").income.value);
        first[Metall1].ShouldBe(12.475f / 60f, 0.001f);
        first[Caviar].ShouldBe(0f, "the gate to the second sea is shut");

        // Filling the cargo opens the gate, and the wait lets that happen before the next estimate
        // looks for reachable fish.
        game.Assets.Boat.Cargo.Value = FillCargoToContin.CargoNeeded;
        game.SetLevel(StatType.level, 2);
        game.Wait(5f);
        game.NextEstimate()[Caviar].ShouldBeGreaterThan(0f);

        // Added to the table's power this leaves 0.01, too weak to land a fish, so the Money
        // estimate falls to the mine's income alone.
        Attributes.instance.strongThread.value = 0.01f - Balance.GetValue(StatType.power);
        game.NextEstimate()[Money].ShouldBe(game.Mine("MineGold7").income.value, "no fish can be landed in time");
    }

    [Fact]
    public void The_first_estimate_of_a_run_already_sees_the_open_gates()
    {
        // No wait comes before the estimate, so a gate state that arrived late would show up as
        // zero Fertilizer.
        using var game = Harbour.Start(Stage.Sea4);
        game.NextEstimate()[Fertilizer].ShouldBeGreaterThan(0f);
    }

    [Fact]
    public void A_need_is_a_currency_that_can_be_earned_and_alone_holds_up_a_purchase()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // With an empty wallet the answer is the fallback, Money with false. The same price names
        // the fish once Money is there, and an empty price brings the fallback back.
        instance.cachedPrice = [new(SpecialFish4, 1f)];
        (instance.GetNeedableFish(out var found), found).ShouldBe((Money, false));

        game.Grant(Money, 10f);
        (instance.GetNeedableFish(out found), found).ShouldBe((SpecialFish4, true));

        instance.cachedPrice = [];
        (instance.GetNeedableFish(out found), found).ShouldBe((Money, false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_economy_plays_itself_only_in_the_development_build(bool isDevelopment)
    {
        using var game =
            Harbour.Start(Stage.Fresh, options => options.Answering(IncomeEstimator.Simulate, true) with { IsDevelopment = isDevelopment });
        game.Wait(10f);
        (game.LevelOf(StatType.power) > 3).ShouldBe(isDevelopment);
    }

    [Fact]
    public void The_economy_playing_itself_with_a_wallet_at_the_most_pays_no_endless_price()
    {
        // The hull's price is endless long before its value, and an endless gain leaves the wallet at the most.
        using var game = Harbour.Start(Stage.Fresh);
        game.SetLevel(StatType.health, 400);
        // The wallet stops at the largest float, so an infinite price still exceeds it. The health
        // upgrade is refused and the purchase moves on to speed, which gains one level.
        game.Grant(Currency.Type.Money, float.PositiveInfinity);
        var speed = game.LevelOf(StatType.speed);

        ResourceIncomeHelper.TryBuySomething();

        (game.LevelOf(StatType.health), game.Wallet[Currency.Type.Money]).ShouldBe((400, 3.4028235e38f));
        game.LevelOf(StatType.speed).ShouldBe(speed + 1);
    }

    [Fact]
    public void Buying_on_paper_stops_with_the_purchase_that_reaches_the_budget()
    {
        using var game = Harbour.Start(Stage.Fresh);
        var estimator = ResourceIncomeHelper.instance;
        var before = Enum.GetValues<StatType>().Where(stat => stat != StatType.none).ToDictionary(stat => stat, game.LevelOf);
        estimator.sumMoney = 500f;
        estimator.ControlBuy();

        // The price at level n pays for the step to n + 1, so a stat going from 3 to 6 contributes
        // levels 3, 4 and 5.
        List<float> prices =
        [
            .. from stat in before.Keys
               from level in Enumerable.Range(before[stat], game.LevelOf(stat) - before[stat])
               select Balance.GetMoneyPrice(stat, level),
        ];
        ResourceIncomeHelper.GetRes(estimator.totalPrice, Currency.Type.Money).ShouldBe(prices.Sum());
        // Before the last purchase the whole-number total was at most 499, so it can overshoot by
        // no more than the last price: with a dearest price of 40, the total is at most 539.
        prices.Sum().ShouldBeInRange(500f, 499f + prices.Max());
        game.Wallet[Currency.Type.Money].ShouldBe(0f);
    }
}
