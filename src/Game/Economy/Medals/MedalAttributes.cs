using static Ropewake.Game.Economy.BalanceMedal;

namespace Ropewake.Game.Economy;

/// <summary>A set of medals. Each medal bought with the set's metal raises one of its attributes, drawn at random.</summary>
/// <param name="iconOf">Gives the picture of a slot by the slot's name.</param>
public sealed class MedalAttributes(Func<string, Sprite?> iconOf)
{
    public const int Handful = 5;
    private const int NotRead = -1;

    public string nameList = "";

    /// <summary>The tier: 1 bronze, 2 silver, 3 gold.</summary>
    public int medalLvl;

    public List<Attribute> listMedalAttributes = [];

    public readonly AttributeExt medalFishingPower = new(), medalCargo = new(), medalHitPoints = new(), medalRegeneration = new();
    public readonly AttributeExt medalBronzeMining = new(), medalSilverMining = new(), medalGoldMining = new(), medalHeatResistance = new();
    public readonly AttributeExt medalCriticalResource = new(), medalCriticalExp = new(), medalPercentFishingPower = new();

    // The row template, which holds a UIMedalItem, the list that its rows go into, and the buttons under that.
    public Template itemUI = null!;
    public SceneObject parentUI = null!;
    public UIMedalBuy upgradeBtn = null!;

    public GetCostDelegate GetCost = null!;

    private int cached_CurrentLvl = NotRead;

    /// <summary>The price of one medal in a set that already has <paramref name="bought"/>.</summary>
    public delegate Price GetCostDelegate(int bought);

    /// <summary>The number of medals bought.</summary>
    public int CurrentLvl
    {
        get => cached_CurrentLvl == NotRead ? cached_CurrentLvl = Store.Current.GetInt(CountKey, Plausible.Level) : cached_CurrentLvl;
        set => Store.Current.SetInt(CountKey, cached_CurrentLvl = value);
    }

    private string CountKey => "Medals_" + nameList;

    public void Init(string inName, int inMedalLvl)
    {
        (nameList, medalLvl) = (inName, inMedalLvl);
        FabricAttributes.StartList(listMedalAttributes = []);

        Build(medalFishingPower, nameof(medalFishingPower), "Fishing Power", FishingPowerValue);
        Build(medalCargo, nameof(medalCargo), "Cargo", CargoValue);
        Build(medalHitPoints, nameof(medalHitPoints), "Hit Points", HitPointsValue);
        Build(medalRegeneration, nameof(medalRegeneration), "Regeneration", RegenValue);
        if (medalLvl > 1)
        {
            Build(medalBronzeMining, nameof(medalBronzeMining), "Bronze Mining", MiningMetall);
            Build(medalSilverMining, nameof(medalSilverMining), "Silver Mining", MiningMetall);
            Build(medalGoldMining, nameof(medalGoldMining), "Gold Mining", MiningMetall);
            Build(medalHeatResistance, nameof(medalHeatResistance), "Heat Resistance", HeatResistanceValue);
        }

        if (medalLvl > 2)
        {
            Build(medalCriticalResource, nameof(medalCriticalResource), "Double Resources", CriticalResourceValue);
            Build(medalCriticalExp, nameof(medalCriticalExp), "Double Exp", CriticalExpValue);
            Build(medalPercentFishingPower, nameof(medalPercentFishingPower), "Percent Fishing Power",
                (level, _) => FishingPowerValuePercent(level));
        }

        SetDescriptions();
    }

    public void SetDescriptions()
    {
        medalFishingPower.attr.Describe("Extra hunting power");
        medalCargo.attr.Describe("Extra cargo capacity");
        medalHitPoints.attr.Describe("Increased health");
        medalRegeneration.attr.Describe("Hit points Regenerated per Second");
        medalBronzeMining.attr.Describe("Extra bronze mining speed", "%");
        medalSilverMining.attr.Describe("Extra silver mining speed", "%");
        medalGoldMining.attr.Describe("Extra gold mining speed", "%");
        medalHeatResistance.attr.Describe("Extra head resistance", "%");
        medalCriticalResource.attr.Describe("Extra chance get 2x resources from fish", "%");
        medalCriticalExp.attr.Describe("Extra change get 2x EXP from fish", "%");
        medalPercentFishingPower.attr.Describe("Extra hunting power in percent", "%");
    }

    public int GetRemainingLevels()
    {
        var remaining = 0;
        foreach (var medal in listMedalAttributes) remaining += Math.Max(medal.maximumLevelUpgrade - medal.currentLevel, 0);
        return remaining;
    }

    public Price GetFiveCost()
    {
        var total = new Price();
        for (var i = 0; i < Handful; i++)
            foreach (var (type, amount) in GetCost(CurrentLvl + i).GetCurrencies()) total[type] += amount;
        return total;
    }

    public bool IsCanBuyOne() => CanBuy(GetCost(CurrentLvl), 1);

    public bool IsCanBuyFive() => CanBuy(GetFiveCost(), Handful);

    /// <summary>Whether <paramref name="count"/> medals can be had for a price already worked out.</summary>
    public bool CanBuy(Price price, int count) => price.CanBePaidFrom(Currency.currencies) && GetRemainingLevels() >= count;

    /// <returns>False, with nothing changed, if the medal cannot be paid or no level is left to draw.</returns>
    public bool BuyOne(out (Attribute attribute, int typeIndex) medal)
    {
        var possible = IsCanBuyOne();
        medal = possible ? Buy(GetCost(CurrentLvl), 1)[0] : default;
        return possible;
    }

    /// <returns>False, with nothing changed, if five medals cannot be paid or fewer levels are left to draw.</returns>
    public bool BuyFive(out (Attribute attribute, int typeIndex)[] medals)
    {
        var possible = IsCanBuyFive();
        medals = possible ? Buy(GetFiveCost(), Handful) : [];
        return possible;
    }

    private (Attribute, int)[] Buy(Price price, int count)
    {
        Currency.currencies -= price.GetCurrencies();
        CurrentLvl += count;

        var medals = new (Attribute, int)[count];
        for (var i = 0; i < count; i++)
        {
            var drawn = Chance.Rules.Pick(listMedalAttributes.FindAll(medal => !medal.IsAtMaximum));
            drawn.ForceUpgrade();
            medals[i] = (drawn, medalLvl - 1);
        }

        return medals;
    }

    private void Build(AttributeExt slot, string key, string name, Func<int, int, float> curve)
    {
        slot.attr.icon = iconOf(key);
        FabricAttributes.CreateAttribute(ref slot.attr, name, nameList + key, level => curve(level, medalLvl), maxLevelMedals, 0);
    }
}
