/*
 * Creates the boat's evolution and the attributes of the black, green and ice markets and the
 * permanent boosters, with curves taken from BoatBalance. InitAttributes runs BuildAttributes
 * first, then SetDescriptions, which needs the fields filled, then RefreshMaxLvl. Black, Green,
 * Ice, IceBooster and Booster each settle the save name and the cost curve and end in Build, which
 * adds the picture. A list entry and its field are one object, so the rows made from a list share
 * their levels with code that reads the field.
 */
using static Ropewake.Game.Economy.BoatBalance;

namespace Ropewake.Game.Economy;

public sealed partial class Attributes
{
    /// <summary>
    /// Evolution levels 0 to 4 match the five entries of BlackMarketLevels. A higher count needs a
    /// further entry there, since RefreshMaxLvl gives 0 levels for a missing one, and a further
    /// case in GetCountLvlInPrevBoats.
    /// </summary>
    private const int Evolutions = 4;
    private const int GreenMarketLevels = 20;
    private const int IceMarketLevels = 200;
    private const int BoosterLevels = 10;

    /// <summary>
    /// Empty until BuildAttributes replaces them, so the black market's totals are 0 before that.
    /// The order of entries is the order in which InitAttributes adds their rows.
    /// </summary>
    public List<Attribute> blackMarketAttributes = [], greenMarketAttributes = [], iceMarketAttributes = [], IAPAttributes = [];

    /// <summary>
    /// Null until BuildAttributes runs from OnStart. RefreshMaxLvl and the black market's curves
    /// read its level without a null check, so neither may run earlier.
    /// </summary>
    public Attribute boatEvolutionLvl = null!;
    public Attribute turboEngine = null!, hullHP = null!, storage = null!, strongThread = null!, fridge = null!;
    public Attribute hullArmor = null!, slowRods = null!, hullRegen = null!, expCaviar = null!, minesPower = null!, farRods = null!;
    public Attribute greenDamage = null!, greenHP = null!, greenRegen = null!;
    public Attribute iceTemperatureRegen = null!, iceTemperatureCapacity = null!;
    public Attribute iceTemperatureSpeedResistance = null!, iceTemperatureRadiusResistance = null!, iceTemperaturePowerResistance = null!;
    public Attribute iceFishingPower = null!, iceSnowFlakeIncome = null!, iceExpBoost = null!;
    public Attribute permanentBoosterExp = null!, permanentBoosterFishingPower = null!, permanentBoosterResources = null!;

    /// <summary>
    /// Where "%" is given, the curve yields percentage points, such as 50 for a half, and not a
    /// share of 1. A new curve has to keep to that scale.
    /// </summary>
    public void SetDescriptions()
    {
        turboEngine.Describe(T("Extra movement speed"));
        storage.Describe(T("Extra bag capacity"));
        hullHP.Describe(T("Increased health"), "%");
        strongThread.Describe(T("Extra attack power"));
        fridge.Describe(T("Higher prey cost"), "%");
        hullArmor.Describe(T("Decrease enemy damage"), "%");
        slowRods.Describe(T("Ropes slow down the target"), "%");
        hullRegen.Describe(T("Hit points Regenerated per Second"));
        expCaviar.Describe("Extra exp from hunting", "%");
        minesPower.Describe(T("Extra mines income"), "%");
        farRods.Describe(T("Additional ropes length"));

        greenDamage.Describe(T("Extra attack power"));
        greenHP.Describe(T("Increased health"));
        greenRegen.Describe(T("Hit points Regenerated per Second"));

        iceTemperatureRegen.Describe("Increases the heating speed of your alien");
        iceTemperatureCapacity.Describe("The alien keeps warm longer");
        iceTemperatureSpeedResistance.Describe("Ice Ice Ice");
        iceTemperatureRadiusResistance.Describe("Ice Ice Ice");
        iceTemperaturePowerResistance.Describe("Ice Ice Ice");
        iceFishingPower.Describe("Additional speed of catching winter humans", "%");
        iceSnowFlakeIncome.Describe("Increased production of snowflakes when catching winter humans", "%");
        iceExpBoost.Describe("More experience for the caught humans", "%");

        permanentBoosterExp.Describe(T("Bonus exp from hunting"), "%");
        permanentBoosterFishingPower.Describe(T("Bonus attack power"), "%");
        permanentBoosterResources.Describe(T("Bonus resources from hunting"), "%");
    }

    /// <summary>
    /// Translates at the moment of the call: names are fixed once in BuildAttributes, while each
    /// call of SetDescriptions looks its texts up again.
    /// </summary>
    private static string T(string text) => Translator.Translate(text);

    private void BuildAttributes()
    {
        // First, because the black market's curves read it. Each boat has a row of the black market's levels.
        boatEvolutionLvl = Build(nameof(boatEvolutionLvl), T("hunter upgrade"), "alien upgrade", level => level, BoatEvolutionCost,
            Evolutions);

        // An upgrade whose fromBoat is above the current evolution gets a maximum of 0 from
        // RefreshMaxLvl, so it doesn't hold back the next evolution, which needs the sum of levels
        // to reach the sum of maxima. At evolution 0 five upgrades are open with 10 levels each,
        // so 50 levels are needed; at evolution 1 it is seven with 20 each, so 140.
        blackMarketAttributes =
        [
            turboEngine = Black(nameof(turboEngine), T("turboSpeed"), "turboSpeed", TurboEngineValue, fromBoat: 0),
            storage = Black(nameof(storage), T("Bag"), "Bag", StorageValue, fromBoat: 0),
            hullHP = Black(nameof(hullHP), T("extraHP"), "extraHP", HullHPValue, fromBoat: 0),
            strongThread = Black(nameof(strongThread), T("strongGrip"), "strongGrip", StrongThreadValue, fromBoat: 0),
            fridge = Black(nameof(fridge), T("fridge"), "fridge", FridgeValue, fromBoat: 0),
            hullArmor = Black(nameof(hullArmor), T("Armor"), "Armor", HullArmorValue, fromBoat: 1),
            slowRods = Black(nameof(slowRods), T("slowdownRopes"), "slowdownRopes", SlowRodsValue, fromBoat: 1),
            hullRegen = Black(nameof(hullRegen), T("hpRegen"), "hpRegen", RegenHullValue, fromBoat: 2),
            expCaviar = Black(nameof(expCaviar), "expBonus", "expBonus", ExpFishValue, fromBoat: 2),
            minesPower = Black(nameof(minesPower), T("minesPower"), "minesPower", MinesPowerValue, fromBoat: 3),
            farRods = Black(nameof(farRods), T("farRopes"), "farRopes", FarRodsValue, fromBoat: 3),
        ];
        // These curves take the level alone, and UpgradeBoat resets just the black market's list,
        // so levels bought here outlast an evolution.
        greenMarketAttributes =
        [
            greenDamage = Green(nameof(greenDamage), "bonusPower", GreenDamageValue),
            greenHP = Green(nameof(greenHP), "bonusHP", GreenHPValue),
            greenRegen = Green(nameof(greenRegen), "bonusRegen", GreenRegenValue),
        ];
        iceMarketAttributes =
        [
            iceTemperatureRegen = Ice(nameof(iceTemperatureRegen), "WarmRegen", "Ice_temperatureRegen", IceTemperatureRegenValue),
            iceTemperatureCapacity =
                Ice(nameof(iceTemperatureCapacity), "WarmCapacity", "Ice_TemperatureCapacity", IceTemperatureCapacityValue),
            iceFishingPower = IceBooster(nameof(iceFishingPower), IceFishingPowerValue),
            iceSnowFlakeIncome = IceBooster(nameof(iceSnowFlakeIncome), IceShowFlakeIncomeValue),
            iceExpBoost = IceBooster(nameof(iceExpBoost), iceExpBoostValue),
        ];
        IAPAttributes =
        [
            permanentBoosterExp = Booster(nameof(permanentBoosterExp), IAPBoosterExpValue),
            permanentBoosterFishingPower = Booster(nameof(permanentBoosterFishingPower), IAPBoosterFishingPowerValue),
            permanentBoosterResources = Booster(nameof(permanentBoosterResources), IAPBoosterResourcesValue),
        ];

        // Left out of iceMarketAttributes because CreateRows makes a shop row for each entry. They
        // must still be assigned, as SetDescriptions calls Describe on them.
        iceTemperatureSpeedResistance = Resistance("SpeedWarmResist", "Ice_TemperatureSpeedResistance");
        iceTemperatureRadiusResistance = Resistance("SpeedRadiusResist", "Ice_TemperatureRadiusResistance");
        iceTemperaturePowerResistance = Resistance("SpeedPowerResist", "Ice_TemperaturePowerResistance");
    }

    /// <summary>
    /// The lambdas read the evolution each time they run, so after UpgradeBoat the same attribute
    /// follows the new boat's curve and price without being rebuilt. At level 5 on boat 1, for
    /// instance, turboEngine works from 15 levels in total and costs 8 caviar. The 10 levels passed
    /// here are the first boat's; RefreshMaxLvl replaces them, while highestLevel stays at 100, the
    /// last boat's.
    /// </summary>
    private Attribute Black(string field, string name, string saveName, Func<int, int, float> curve, int fromBoat) => Build(
        field, name, saveName,
        level => curve(level, boatEvolutionLvl.CurrentLevel),
        level => StandartCost(level, boatEvolutionLvl.CurrentLevel),
        BlackMarketLevels[0], fromBoat, highestLevel: BlackMarketLevels[^1]);

    /// <summary>
    /// The key serves both as the text to translate and as the end of the save name, so "bonusHP"
    /// gives "green_bonusHP". Changing it changes the two together.
    /// </summary>
    private Attribute Green(string field, string key, Attribute.GetValueDelegate curve) =>
        Build(field, T(key), "green_" + key, curve, StandartCostGreenMarket, GreenMarketLevels);

    private Attribute Ice(string field, string name, string saveName, Attribute.GetValueDelegate curve) =>
        Build(field, name, saveName, curve, StandartCostIceMarket, IceMarketLevels);

    /// <summary>
    /// The field's name becomes the shown name, the picture's key and, after "Ice_", the save name.
    /// Renaming such a field therefore also changes the name it is saved under.
    /// </summary>
    private Attribute IceBooster(string field, Attribute.GetValueDelegate curve) =>
        Build(field, field, "Ice_" + field, curve, IceMarketBoosters, IceMarketLevels);

    /// <summary>
    /// As with IceBooster, a renamed field means a new save name, here after "IAP_", and also
    /// another text to translate.
    /// </summary>
    private Attribute Booster(string field, Attribute.GetValueDelegate curve) =>
        Build(field, T(field), "IAP_" + field, curve, StandartCostIAPBoosters, BoosterLevels);

    /// <summary>Kept in the save but sold nowhere, so it has no picture.</summary>
    private static Attribute Resistance(string name, string saveName) =>
        new(name, saveName, IceTemperatureResistancePart, StandartCostIceMarket, IceMarketLevels);

    /// <summary>
    /// The picture is looked up by the field's name, not by the save name, which is why callers
    /// pass nameof.
    /// </summary>
    private Attribute Build(
        string field, string name, string saveName, Attribute.GetValueDelegate curve, Attribute.GetCostDelegate cost,
        int levels, int fromBoat = 0, int? highestLevel = null) =>
        new(name, saveName, curve, cost, levels, fromBoat, highestLevel: highestLevel) { icon = iconOf(field) };
}
