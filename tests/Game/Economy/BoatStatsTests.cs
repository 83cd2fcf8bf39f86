/*
 * Checks that each bonus attribute feeds the boat stat it belongs to. The table pairs a set of
 * attributes with a stat and a formula over their values; the test raises the set, reads the
 * values and compares. The attributes are picked by a function because the table is static while
 * Attributes.instance must be read after the game has started.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Tests.Game.Economy;

public sealed class BoatStatsTests
{
    /// <summary>What is raised, and what the boat's stat then is, in terms of the values raised.</summary>
    private static readonly Dictionary<string, (Func<Attributes, Attribute[]> Raised, Func<float> Stat, Func<float[], float> Expected)>
        Bonuses = new()
        {
            ["regeneration"] = (
                table => [table.greenRegen, table.hullRegen, table.bronze.medalRegeneration.attr, table.gold.medalRegeneration.attr],
                BoatStats.GetRegen, values => values.Sum()),
            ["heat resistance"] = (
                table => [table.silver.medalHeatResistance.attr, table.gold.medalHeatResistance.attr],
                BoatStats.GetHeatResistance, values => 1f + values.Sum() * 0.01f),
            ["silver mining"] = (
                table => [table.silver.medalSilverMining.attr],
                () => BoatStats.GetSpecialMinesPower(Metall2) * 10f + BoatStats.GetSpecialMinesPower(Metall3),
                values => (1f + values[0] * 0.01f) * 10f + 1f),
            ["gold mining"] = (
                table => [table.gold.medalGoldMining.attr],
                () => BoatStats.GetSpecialMinesPower(Metall3) * 10f + BoatStats.GetSpecialMinesPower(Metall2),
                values => (1f + values[0] * 0.01f) * 10f + 1f),
            ["ice experience"] = (
                table => [table.iceExpBoost, table.expCaviar],
                BoatStats.GetExpKoef, values => (1f + values[0] * 0.01f) * (1f + values[1] * 0.01f)),
        };

    /// <summary>
    /// The cases carry keys rather than the delegates, so each bonus is listed and reported under
    /// its own name.
    /// </summary>
    public static TheoryData<string> Names => [.. Bonuses.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_bonus_reaches_the_stat_that_it_names_and_no_other(string bonus)
    {
        using var game = Harbour.Start(Stage.Fresh);
        var (raised, stat, expected) = Bonuses[bonus];
        // The third boat, on which every upgrade of the black market is worth something.
        Attributes.instance.boatEvolutionLvl.ForceUpgrade();
        Attributes.instance.boatEvolutionLvl.ForceUpgrade();
        var attributes = raised(Attributes.instance);
        foreach (var attribute in attributes) attribute.ForceUpgrade();

        var values = Array.ConvertAll(attributes, attribute => attribute.value);
        // A bonus worth zero would leave the stat at its base and let the comparison pass without
        // proving anything.
        values.ShouldAllBe(value => value > 0f);
        // The mining formulas weigh the named metal by ten to catch a bonus on the wrong one: a 5%
        // bonus gives 11.5 when right and 11.05 when swapped.
        stat().ShouldBe(expected(values), 1e-4f);
    }
}
