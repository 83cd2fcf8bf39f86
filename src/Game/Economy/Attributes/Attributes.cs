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

    // Each market's row template, which holds a UIShopItem, and the list that its rows go into.
    public Template itemUI = null!, greenMarketItemUI = null!, iceMarketItemUI = null!;
    public SceneObject parentUI = null!, greenMarketParentUI = null!, iceMarketParentUI = null!;

    // The same for the permanent boosters, whose rows hold a UIIAPBoosters.
    public Template IAPBoostersItemUI = null!;
    public SceneObject IAPBoostersParentUI = null!;

    /// <summary>Holds the <see cref="UIBoatUpgrade"/>.</summary>
    public SceneObject boatEvoUI = null!;

    private readonly Filter liveFish = Filter.Of<FishComponent>().With<ActiveMarker>().With<InitializedMarker>();

    public static Attributes instance => Registered.Value!;

    public int GetTotalMaxLvl() => blackMarketAttributes.Sum(attribute => attribute.maximumLevelUpgrade);

    public int GetCurrentTotalLvl() => blackMarketAttributes.Sum(attribute => attribute.CurrentLevel);

    public void RefreshMaxLvl()
    {
        var boat = boatEvolutionLvl.CurrentLevel;
        var levels = BlackMarketLevels.ElementAtOrDefault(boat);
        foreach (var attribute in blackMarketAttributes)
            attribute.maximumLevelUpgrade = boat >= attribute.minimumLevelRequired ? levels : 0;
    }

    protected override void OnCreate()
    {
        if (Registered.Value is not { Owner.IsDestroyed: false }) Registered.Value = this;
    }

    protected override void OnStart() => InitAttributes();

    private static void CreateRows(List<Attribute> attributes, Template template, SceneObject parent)
    {
        foreach (var attribute in attributes) AddRow(attribute, template, parent).Get<UIShopItem>().Init(attribute);
    }

    private static SceneObject AddRow(Attribute attribute, Template template, SceneObject parent)
    {
        var row = parent.AddChild(template());
        row.Name = attribute.saveName;
        return row;
    }

    private static void createMedalUI(MedalAttributes set, int index)
    {
        foreach (var attribute in set.listMedalAttributes)
        {
            var row = set.parentUI.AddChild(set.itemUI()).Get<UIMedalItem>();
            (row.Owner.Name, row.medalTypeIdx) = (attribute.saveName, index);
            row.Init(attribute);
        }

        set.upgradeBtn.Init(set);
    }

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

        CreateRows(blackMarketAttributes, itemUI, parentUI);
        CreateRows(greenMarketAttributes, greenMarketItemUI, greenMarketParentUI);
        foreach (var booster in IAPAttributes) AddRow(booster, IAPBoostersItemUI, IAPBoostersParentUI).Get<UIIAPBoosters>().Init(booster);
        CreateRows(iceMarketAttributes, iceMarketItemUI, iceMarketParentUI);
        boatEvoUI.Get<UIBoatUpgrade>().Init(boatEvolutionLvl);

        fridge.OnUpgrade += UpdateFridge;
        permanentBoosterResources.OnUpgrade += UpdateFridge;
        iceSnowFlakeIncome.OnUpgrade += UpdateFridge;

        (bronze.GetCost, silver.GetCost, gold.GetCost) = (BalanceMedal.BronzeCost, BalanceMedal.SilverCost, BalanceMedal.GoldCost);
        createMedalUI(bronze, 0);
        createMedalUI(silver, 1);
        createMedalUI(gold, 2);
        AttributeExt.medalLists.AddRange(bronze, silver, gold);
    }

    /// <summary>Has every live fish priced anew.</summary>
    private void UpdateFridge()
    {
        foreach (var fish in liveFish) fish.Add<RefreshMarker>();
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
