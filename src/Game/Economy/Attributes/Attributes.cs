namespace Ropewake.Game.Economy;

/// <summary>Owns every upgradeable attribute of the boat, and the evolution that starts the black market afresh.</summary>
/// <param name="iconOf">Gives the picture of an attribute or a medal by the name of its field.</param>
public sealed partial class Attributes(Func<string, Sprite?> iconOf) : Behaviour
{
    private static readonly RunLocal<Attributes?> Registered = new();

    /// <summary>The levels that each open black-market upgrade offers, by boat evolution.</summary>
    private static readonly int[] BlackMarketLevels = [10, 20, 35, 50, 100];

    public readonly MedalAttributes bronze = new(iconOf), silver = new(iconOf), gold = new(iconOf);

    /// <summary>For medals without a picture of their own.</summary>
    public Sprite? defaultIcon;

    public static Attributes instance => Registered.Value!;

    public int GetTotalMaxLvl() => blackMarketAttributes.Sum(attribute => attribute.maximumLevelUpgrade);

    public int GetCurrentTotalLvl() => blackMarketAttributes.Sum(attribute => attribute.CurrentLevel);

    public void RefreshMaxLvl()
    {
        var boat = boatEvolutionLvl.CurrentLevel;
        var levels = BlackMarketLevels.ElementAtOrDefault(boat);
        foreach (var attribute in blackMarketAttributes) attribute.maximumLevelUpgrade = boat >= attribute.minimumLevelRequired ? levels : 0;
    }

    protected override void OnCreate()
    {
        if (Registered.Value is not { Owner.IsDestroyed: false }) Registered.Value = this;
    }

    /// <summary>Has every live fish repriced.</summary>
    public static void UpdateFridge()
    {
        foreach (var fish in Filter.Of<FishComponent>().With<ActiveMarker>().With<InitializedMarker>()) fish.Add<RefreshMarker>();
    }

    protected override void OnStart() => InitAttributes();

    private void InitAttributes()
    {
        BuildAttributes();
        bronze.Init("bronze_", 1);
        silver.Init("silver_", 2);
        gold.Init("gold_", 3);
        SetDescriptions();
        RefreshMaxLvl();

        // Before any row subscribes, so that rows find the new levels and maxima when they hear of an evolution.
        boatEvolutionLvl.CanUpgradeFunc = () => GetCurrentTotalLvl() >= GetTotalMaxLvl();
        boatEvolutionLvl.OnUpgrade += UpgradeBoat;
        fridge.OnUpgrade += UpdateFridge;
        permanentBoosterResources.OnUpgrade += UpdateFridge;
        iceSnowFlakeIncome.OnUpgrade += UpdateFridge;

        (bronze.GetCost, silver.GetCost, gold.GetCost) = (BalanceMedal.BronzeCost, BalanceMedal.SilverCost, BalanceMedal.GoldCost);
        AttributeExt.medalLists.AddRange(bronze, silver, gold);
    }

    private void UpgradeBoat()
    {
        foreach (var attribute in blackMarketAttributes)
        {
            attribute.CurrentLevel = 0;
            attribute.RefreshValue();
        }

        RefreshMaxLvl();
    }
}
