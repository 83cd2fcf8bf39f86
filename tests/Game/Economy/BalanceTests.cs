/*
 * Pins the numbers of the economy: stat values, prices, attribute curves, medals and the effect of
 * cold. The tests call the balance formulas and compare the results with fixed values, so an
 * intended change to a formula needs a matching change here. Saved levels are also read back
 * through the store, to check that impossible ones are refused.
 */
using static Ropewake.Game.Economy.BoatBalance;
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game;

public sealed class BalanceTests
{
    /// <summary>
    /// The values are compared without a tolerance, so a formula rearranged into other float
    /// operations can fail here even if it is the same on paper.
    /// </summary>
    [Theory]
    [InlineData(StatType.speed, 16, 38.5f)]
    [InlineData(StatType.speed, 17, 39f)]
    [InlineData(StatType.radius, 8, 19f)]
    [InlineData(StatType.radius, 9, 19.25f)]
    [InlineData(StatType.passiveEarn, 3, 10f)]
    [InlineData(StatType.bankCapacity, 0, 0f)]
    [InlineData(StatType.bankCapacity, 1, 10f)]
    [InlineData(StatType.catcherBotPower, 1, 17.21f)]
    [InlineData(StatType.deliveryBotPower, 0, 6f)]
    [InlineData(StatType.cargo, 20, 92f)]
    [InlineData(StatType.power, 20, 47f)]
    [InlineData(StatType.cameraRange, 50, 4000f)]
    public void Stats_follow_their_curves(StatType stat, int level, float value) => Balance.GetValue(stat, level).ShouldBe(value);

    /// <summary>
    /// The reach depends on the stat: 1000 is accepted for cargo, while 5000 is too much for
    /// health. A refused level loads as 1 and logs one error.
    /// </summary>
    [Theory]
    [InlineData(StatType.cargo, 1000, 1000)]
    [InlineData(StatType.cargo, 50_001, 1)]
    [InlineData(StatType.health, 5000, 1)]
    public void A_saved_level_beyond_the_reach_of_its_stats_curve_is_set_aside(StatType stat, int saved, int loaded)
    {
        // The refused cases log an error on purpose, so the sandbox must not stop at it;
        // TakeErrors collects it below.
        using var run = new Sandbox { StopsAtErrors = false };
        // The level has to be in the store before the assets are created, since they read it from
        // there.
        Store.Current.SetString(GlobalRegistry.KeyPrefix + "Level_" + stat, TextForm.Write(saved));

        new EconomyAssets().StatLevels[stat].Value.ShouldBe(loaded);
        run.TakeErrors().Count.ShouldBe(saved == loaded ? 0 : 1);
    }

    [Fact]
    public void A_stat_is_full_at_the_last_level_its_curve_has_a_number_for_and_a_save_holds_no_level_beyond()
    {
        foreach (var stat in Enum.GetValues<StatType>().Where(stat => stat != StatType.none))
        {
            var last = Balance.LastLevel(stat);
            // Finds the first level whose value is infinite or NaN. FirstOrDefault gives 0 when
            // there is none, so 0 means that the curve holds up to the highest level, provided
            // that level 0 itself is finite. If 900 were the first, the last usable level would be
            // 899.
            var endless = Enumerable.Range(0, Plausible.MostLevels + 1).FirstOrDefault(level => !float.IsFinite(Balance.GetValue(stat, level)));
            last.ShouldBe(endless == 0 ? Plausible.MostLevels : endless - 1, stat.ToString());
            (Balance.Reaches(stat, last), Balance.Reaches(stat, last + 1), Balance.IsFull(stat, last)).ShouldBe((true, false, true));
        }
    }

    /// <summary>
    /// The order of the currencies counts in these comparisons. A currency given twice keeps its
    /// first place and its last amount, so Money 5, Caviar 2, Money 7 becomes Money 7, Caviar 2. A
    /// free level still lists Money at 0. Amounts are floats, which explains the odd large ones:
    /// the float nearest to 25,000,000,000 is 24,999,999,488.
    /// </summary>
    [Fact]
    public void Prices_come_out_to_the_coin_and_in_order()
    {
        (Price Actual, Cost[] Expected)[] cases =
        [
            (Balance.GetPrice(StatType.catcherBotCount, 9), [new(Money, 781_249_984f)]),
            (Balance.GetPrice(StatType.level, 0), [new(Money, 1e6f)]),
            (Balance.GetPrice(StatType.level, 1), [new(Money, 80)]),
            (Balance.GetPrice(StatType.level, 12), [new(Money, 1.6e9f)]),
            (Balance.GetPrice(StatType.speed, 33), [new(Money, 8203), new(SpecialFish4, 4), new(SpecialFish2, 2)]),
            (Balance.GetPrice(StatType.boatSize, 7), [new(Money, 0)]),
            (new Price(Balance.GetPrice(StatType.power, 91).GetCostCurrencies()[1..]), [new(SpecialFish4, 6)]),
            (new Price([new(Money, 5), new(Caviar, 2), new(Money, 7)]), [new(Money, 7), new(Caviar, 2)]),
            (StandartCost(19, 1), [new(Caviar, 22)]),
            (StandartCost(99, 4), [new(Caviar, 995)]),
            (IceMarketBoosters(0), [new(SnowFlake, 23), new(Money, 5_420_000)]),
            (IceMarketBoosters(2), [new(SnowFlake, 30), new(Money, 10_444_632), new(Caviar, 120)]),
            (StandartCostGreenMarket(0), [new(SpecialFish7, 4)]),
            (StandartCostGreenMarket(19), [new(SpecialFish7, 185)]),
            (StandartCostIceMarket(0), [new(SnowFlake, 5)]),
            (StandartCostIceMarket(10), [new(SnowFlake, 37)]),
            (StandartCostIAPBoosters(10), [new(HardCurrency, 931)]),
            (BoatEvolutionCost(4), [new(Money, 24_999_999_488f), new(Caviar, 90_000)]),
            (BalanceMedal.BronzeCost(0), [new(Metall1, 345)]),
            (BalanceMedal.SilverCost(0), [new(Metall2, 21)]),
            (BalanceMedal.GoldCost(0), [new(Metall3, 1)]),
            (BalanceMedal.BronzeCost(186), [new(Metall1, 80_000)]),
            (BalanceMedal.SilverCost(303), [new(Metall2, 24_000)]),
            (BalanceMedal.GoldCost(463), [new(Metall3, 5000)]),
        ];

        foreach (var (actual, expected) in cases) actual.GetCostCurrencies().ShouldBe(expected);
        // Prices are whole numbers, so neighbouring low levels can cost the same.
        Enumerable.Range(0, 10).Select(level => StandartCost(level, 0)[Caviar]).ShouldBe([1, 2, 2, 3, 4, 4, 5, 5, 6, 6]);
        // Each medal costs more than the last by a growing step: 216, 231, 243, 253.
        Enumerable.Range(0, 5).Select(bought => BalanceMedal.BronzeCost(bought)[Metall1]).ShouldBe([345, 561, 792, 1035, 1288]);

        // Each cap is first reached by the medal that the cases above price at it.
        BalanceMedal.BronzeCost(185)[Metall1].ShouldBeLessThan(80_000);
        BalanceMedal.SilverCost(302)[Metall2].ShouldBeLessThan(24_000);
        BalanceMedal.GoldCost(462)[Metall3].ShouldBeLessThan(5000);
    }

    /// <summary>
    /// Pairs of cases meet at an evolution's end. TurboEngineValue gives 2.2494 both at level 10 of
    /// evolution 0 and at level 0 of evolution 1, whereas StorageValue jumps from 670 to 800 and
    /// StrongThreadValue drops from 4700 to 4000. For medals, 99 give 99,000 and the hundredth
    /// doubles the whole: 100 x 1000 x 2 = 200,000.
    /// </summary>
    [Fact]
    public void Attribute_curves_carry_on_or_jump_across_evolutions_and_medals_count_double_when_complete()
    {
        (float Actual, float Expected)[] cases =
        [
            (TurboEngineValue(10, 0), 2.2494f), (TurboEngineValue(0, 1), 2.2494f), (HullHPValue(20, 1), 30f), (HullHPValue(0, 2), 30f),
            (StrongThreadValue(10, 0), 50f), (StrongThreadValue(0, 1), 50f), (HullArmorValue(0, 0), 0f),
            (StorageValue(35, 2), 670f), (StorageValue(0, 3), 800f), (StrongThreadValue(35, 2), 4700f), (StrongThreadValue(0, 3), 4000f),
            (HullArmorValue(0, 1), 9.0909f), (ExpFishValue(0, 1), 0f), (ExpFishValue(0, 2), 10f),
            (HullArmorValue(100, 4), 68.254f), (SlowRodsValue(100, 4), 42.344f), (FridgeValue(100, 4), 146.886f),
            (IceTemperatureCapacityValue(0), 2000f), (IceTemperatureRegenValue(0), 0f),
            (BalanceMedal.FishingPowerValue(1, 1), 1000f), (BalanceMedal.FishingPowerValue(99, 1), 99_000f),
            (BalanceMedal.FishingPowerValue(100, 1), 200_000f), (BalanceMedal.FishingPowerValue(100, 3), 1_600_000f),
            (BalanceMedal.RegenValue(1, 3), 0.16f), (BalanceMedal.RegenValue(100, 1), 16f),
        ];

        foreach (var (actual, expected) in cases) actual.ShouldBe(expected, 0.001f);
    }

    [Fact]
    public void Cold_takes_at_most_four_fifths_of_the_boat()
    {
        using var game = Harbour.Start(Stage.Fresh);
        // Cold below zero costs nothing, 500 halves the efficiency, and 4000 leaves 0.2, the fifth
        // that cold cannot take.
        new[] { -5f, 500f, 4000f }.Select(Balance.GetFrozenEfficiency).ShouldBe([1f, 0.5f, 0.2f]);
    }

    /// <summary>
    /// A value on a border belongs to the higher stage: 0.05 opens stage 1, which spans 0.1 and so
    /// ends at 0.15. Negative cold falls into stage 0, and NaN is treated like full cold, in the
    /// last stage.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0, 0f, 0.05f, false)]
    [InlineData(0.05f, 1, 0.05f, 0.1f, false)]
    [InlineData(0.99f, 4, 0.5f, 0.5f, false)]
    [InlineData(1f, 5, 1f, 1f, true)]
    [InlineData(float.NaN, 5, 1f, 1f, true)]
    public void Cold_falls_into_stages(float cold, int stage, float start, float span, bool last) =>
        (Balance.GetFrozenLvl(cold, out var itsSpan, out var itsStart, out var isMax), itsStart, itsSpan, isMax)
            .ShouldBe((stage, start, span, last));
}
