namespace Ropewake.Game.Economy;

/// <summary>Anything bought level by level: a market's upgrade, a booster, a medal bonus, a mine's income, a campfire's power.</summary>
public sealed class Attribute
{
    /// <summary>The effect at the current level.</summary>
    public float value;

    public string name = "";
    public readonly string saveName = "";

    /// <summary>The boat evolution from which it is on offer. Rows show it; the maximum level is what enforces it.</summary>
    public int minimumLevelRequired;

    public int maximumLevelUpgrade;
    public string description = "";
    public string postfix = "";
    public Sprite? icon;
    public readonly GetCostDelegate GetCost = static _ => new Price();
    public readonly GetValueDelegate GetValue = static _ => 0f;
    public Func<bool> CanUpgradeFunc = static () => true;

    /// <summary>The cached level. 0 may also mean that the store has not been asked yet.</summary>
    public int currentLevel;

    private readonly string levelKey = "";
    private readonly Func<int, bool> isSavedLevel = Plausible.Level;

    /// <param name="highestLevel">
    /// For an owner that raises the maximum later, the highest that it ever sets; by default the maximum given here. No play
    /// saves a level beyond it, so such a level is given up on rather than built on or looked up in a table.
    /// </param>
    public Attribute(
        string name, string saveName, GetValueDelegate valueDelegateFunction, GetCostDelegate costDelegateFunction,
        int maximumLevelUpgrade, int minimumLevelRequired = 0, string postfix = "", int? highestLevel = null)
    {
        HighestLevel = highestLevel ?? maximumLevelUpgrade;
        isSavedLevel = level => Plausible.Level(level) && level <= HighestLevel;
        this.name = name;
        this.saveName = saveName;
        this.maximumLevelUpgrade = maximumLevelUpgrade;
        this.minimumLevelRequired = minimumLevelRequired;
        this.postfix = postfix;
        levelKey = saveName + "Level";
        GetValue = valueDelegateFunction;
        GetCost = costDelegateFunction;
        value = GetValue(CurrentLevel);
    }

    private Attribute() { }

    /// <summary>The price of going from <paramref name="level"/> to the next.</summary>
    public delegate Price GetCostDelegate(int level);

    public delegate float GetValueDelegate(int level);

    public delegate void UpgradeDelegate();

    public event UpgradeDelegate? OnUpgrade;

    public int CurrentLevel
    {
        get => currentLevel == 0 ? currentLevel = Store.Current.GetInt(levelKey, isSavedLevel) : currentLevel;
        set => Store.Current.SetInt(levelKey, currentLevel = value);
    }

    public bool IsAtMaximum => currentLevel >= maximumLevelUpgrade;

    /// <summary>The highest level that the attribute can ever have, whatever the maximum is now.</summary>
    public int HighestLevel { get; }

    /// <summary>An attribute that is worth nothing and cannot be bought.</summary>
    public static Attribute Blank() => new();

    public void Describe(string text, string unit = "") => (description, postfix) = (text, unit);

    public bool IsCanUpgrade() => !IsAtMaximum && CanUpgradeFunc() && GetCost(currentLevel).CanBePaidFrom(Currency.currencies);

    /// <summary>Buys the next level, if it can be had.</summary>
    public void Upgrade()
    {
        var cost = GetCost(currentLevel);
        var price = cost.GetCurrencies();
        if (cost[Currency.Type.HardCurrency] > 0f && Currency.currencies < price) IAPs.instance?.ShowNotEnough();
        if (price.Length == 0 || !IsCanUpgrade()) return;

        Currency.currencies -= price;
        RaiseLevel();
        if (GetCost(currentLevel)[Currency.Type.HardCurrency] > 0f) Analytics.Send("CrystallConsumption", ("Booster", price[0].value));
        Analytics.Send("Upgrade", (saveName, currentLevel.ToString(CultureInfo.InvariantCulture)));
        OnUpgrade?.Invoke();
        InterstitialSystem.intstance?.ShowInterOnUpgrade();
    }

    /// <summary>Gives the next level for nothing, whatever the maximum.</summary>
    public void ForceUpgrade()
    {
        RaiseLevel();
        OnUpgrade?.Invoke();
    }

    public void RefreshValue() => value = GetValue(currentLevel);

    /// <summary>Rich text for rows: the effect now and, in green, the effect of the next level.</summary>
    public string GetDescriptionString()
    {
        var next = IsAtMaximum ? Translator.Translate("MAX") : GetValue(currentLevel + 1).Format() + postfix;
        var current = GetValue(currentLevel).Format() + postfix;
        return $"<color=#FFFFFF>{Translator.Translate(description)} {current}</color><color=#00FF00> ({next})";
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}{1}", value, postfix);

    private void RaiseLevel()
    {
        CurrentLevel++;
        RefreshValue();
    }
}
