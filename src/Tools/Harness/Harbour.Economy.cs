namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>What the wallet holds at this moment.</summary>
    public Price Wallet => Amounts(Assets.Economy.Wallet);

    /// <summary>The catch on board at this moment.</summary>
    public Price Hold => Amounts(Assets.Economy.Hold);

    /// <summary>Puts an amount into the wallet and plays on until every display knows.</summary>
    public void Grant(Currency.Type type, float amount)
    {
        Currency.currencies += (type, amount);
        Step(2);
    }

    public int LevelOf(StatType stat) => Assets.Economy.StatLevels[stat].Value;

    public void SetLevel(StatType stat, int level) => Assets.Economy.StatLevels[stat].Value = level;

    public bool CanAfford(StatType stat) => Currency.currencies >= Balance.GetPrice(stat).GetCurrencies();

    /// <summary>
    /// Buys a level with the pointer: in the window that is open if that sells the stat, otherwise in the shop, which stays open.
    /// </summary>
    /// <returns>False if it cannot be paid or its button cannot be reached.</returns>
    public bool Buy(StatType stat)
    {
        var row = Assets.Ui.Windows.FindAll<ShopStatProvider>().Find(provider => provider.Data.type == stat);
        if (row is null || !CanAfford(stat)) return false;

        if (row.Owner.FindInParents<ShopPageProvider>() is { } page && !IsShown(row.Owner))
        {
            if (!IsShown(page.Data.button.Owner) && !OpenShop()) return false;
            TryPress(page.Data.button);
        }

        var level = LevelOf(stat);
        return PressToBuy(row.Data.buttonUpgrade) && LevelOf(stat) > level;
    }

    /// <summary>Buys a level with the pointer in the window that is open, which must be showing the attribute.</summary>
    /// <returns>False if it cannot be had or its button cannot be reached.</returns>
    public bool Buy(Attribute attribute)
    {
        var view = Assets.Ui.Windows.FindAll<UpgradeView>().Find(view => view.stat == attribute && IsShown(view.Owner));
        var level = attribute.CurrentLevel;
        return view is not null && PressToBuy(view.btnUpgrade) && attribute.CurrentLevel > level;
    }

    /// <returns>False before the first sale, or while a window covers the shop's button.</returns>
    public bool OpenShop()
    {
        if (FindButton(ShopWindow.Name) is not { } button || !TryPress(button)) return false;
        Wait(0.3f);
        return true;
    }

    /// <summary>Puts the boat alongside the building of a site and presses the button that floats over it.</summary>
    public void Visit(string site)
    {
        if (FindButton(Kit.CloseButtonName) is { } close) Press(close);

        // By way of open water: leaving one area and entering another in the same frame would hide the button they share.
        Teleport(SeaMap.Start.Position);
        Teleport(SeaMap.Site(site));
        Wait(1.5f);
        Press(VisibleButtons().Single(button => button.Owner.Parent == Assets.Ui.Floating));
        Wait(0.5f);
    }

    internal static Price Amounts(CurrencyVariable table) => new(table.Value.Select(entry => new Cost(entry.Key, entry.Value.value)));

    private bool IsShown(SceneObject element) => Run.Interface.Locate(element) is not null;

    // The other rows hear of the payment a frame later.
    private bool PressToBuy(Button button)
    {
        if (!TryPress(button)) return false;
        Step();
        return true;
    }
}
