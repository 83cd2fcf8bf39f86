/*
 * Combines the stat values from Balance, at the levels they stand at now, with the attributes and
 * the gold medal set. Nothing is kept between calls, so a bought level or a changed attribute
 * counts from the next call on. Flat bonuses are added, while percentages go through Factor and
 * multiply.
 */
namespace Ropewake.Game.Economy;

/// <summary>The boat's final stats: bought levels, attributes and medals together. Cheap enough to ask every frame.</summary>
public static class BoatStats
{
    /// <summary>
    /// The multiplier for one evolution level; two levels give 1.44.
    /// </summary>
    private const float PowerPerEvolution = 1.2f;

    private static Attributes Table => Attributes.instance;

    // The gold set has every kind of medal, and its slots add up all three sets.
    private static MedalAttributes Medals => Table.gold;

    public static float GetSpeed() => Balance.GetValue(StatType.speed) + Table.turboEngine.value;

    public static float GetRadius() => Balance.GetValue(StatType.radius) + Table.farRods.value;

    /// <summary>
    /// Flat bonuses are added before the multipliers, so these raise them too. A stat value of 15
    /// with 5 of flat bonuses at evolution level 2 gives 20 × 1.44 = 28.8, and a 50 percent booster
    /// makes that 43.2.
    /// </summary>
    public static float GetPower() =>
        (Balance.GetValue(StatType.power) + Table.strongThread.value + Table.greenDamage.value + Medals.medalFishingPower.getValue())
        * MathF.Pow(PowerPerEvolution, Table.boatEvolutionLvl.currentLevel)
        * Factor(Table.permanentBoosterFishingPower.value)
        * Factor(Medals.medalPercentFishingPower.getValue());

    /// <summary>
    /// The hull's percentage raises the bought health alone: 20 at level 0 with 10 percent gives
    /// 22, and the flat bonuses are added after that.
    /// </summary>
    public static float GetHealth() =>
        Table.greenHP.value + Medals.medalHitPoints.getValue() + Balance.GetValue(StatType.health) * Factor(Table.hullHP.value);

    public static float GetCargo() => Balance.GetValue(StatType.cargo) + Table.storage.value + Medals.medalCargo.getValue();

    public static float GetCrewSize() => Balance.GetValue(StatType.crewSize);

    public static float GetTeamBuilding() => Balance.GetValue(StatType.teamBuilding);

    /// <summary>Health per second.</summary>
    public static float GetRegen() => Table.greenRegen.value + Table.hullRegen.value + Medals.medalRegeneration.getValue();

    public static float GetHeatResistance() => Factor(Medals.medalHeatResistance.getValue());

    /// <summary>
    /// The bonuses compound: 10 and 20 percent with no third give 1.1 × 1.2 = 1.32, not 1.3.
    /// </summary>
    public static float GetExpKoef() =>
        Factor(Table.permanentBoosterExp.value) * Factor(Table.iceExpBoost.value) * Factor(Table.expCaviar.value);

    public static float GetGlobalMinesPower() => Factor(Table.minesPower.value);

    /// <summary>
    /// Currencies other than the three metals have no medal here and keep a factor of 1.
    /// </summary>
    public static float GetSpecialMinesPower(Currency.Type type) => type switch
    {
        Currency.Type.Metall1 => Factor(Medals.medalBronzeMining.getValue()),
        Currency.Type.Metall2 => Factor(Medals.medalSilverMining.getValue()),
        Currency.Type.Metall3 => Factor(Medals.medalGoldMining.getValue()),
        _ => 1f,
    };

    /// <summary>What a bonus of so many percent multiplies by.</summary>
    public static float Factor(float percent) => 1f + percent * 0.01f;
}
