namespace Ropewake.Game.Economy;

/// <summary>What every display of one attribute has: its name, its price and a button that works while it can be bought.</summary>
public abstract class UpgradeView : Behaviour
{
    public required Label NameText;
    public required Label[] PricesText;
    public required Image[] Images;
    public required Button btnUpgrade;

    /// <summary>Shown while the attribute cannot be upgraded.</summary>
    public required SceneObject blockPanel;

    public required Image imageFill;

    private readonly List<IDisposable> disposables = [];
    private (int Level, Price Price)? priced;

    /// <summary>Null until the view is bound.</summary>
    public Attribute? stat { get; private set; }

    public abstract void Refresh();

    public void PressUpgrade()
    {
        if (stat is null) return;
        var level = stat.currentLevel;
        stat.Upgrade();
        if (stat.currentLevel > level) Audio.instance.Play(Audio.SoundsType.Buy);
        Refresh();
    }

    public void OnCurrenciesChangeRefresh()
    {
        if (stat is not null) ShowPossible(stat.IsCanUpgrade());
    }

    /// <summary>
    /// Shows the price of the next level. The wallet is held against it until the level changes or the price is shown again,
    /// as it is after an evolution, which reprices levels that stay where they were.
    /// </summary>
    protected void ShowPrice(Attribute attribute)
    {
        var level = attribute.CurrentLevel;
        priced = (level, attribute.GetCost(level));
        PriceLabels.Show(PricesText, Images, priced.Value.Price);
    }

    protected static float BlackMarketProgress() => (float)Attributes.instance.GetCurrentTotalLvl() / Attributes.instance.GetTotalMaxLvl();

    /// <summary>Shows one star for each boat up to the one of that evolution level.</summary>
    protected static void ShowStars(Image[] stars, int evolution)
    {
        for (var i = 0; i < stars.Length; i++) stars[i].Owner.SetActive(i <= evolution);
    }

    /// <summary>Lets go of all that an earlier binding listened to.</summary>
    protected void Bind(Attribute attribute)
    {
        Release();
        stat = attribute;
        btnUpgrade.Clicked += PressUpgrade;
        Follow(Currency.currencies);
    }

    protected void Follow(CurrencyVariable table) => disposables.Add(table.Subscribe(_ => OnWalletChanged()));

    protected void Follow(Attribute attribute, Attribute.UpgradeDelegate refresh) =>
        disposables.Add(new UpgradeSubscription(attribute, refresh));

    protected override void OnDestroy() => Release();

    // Most of the game's many views stay out of reach for hours, and need not work out their price anew at every sale.
    private void OnWalletChanged()
    {
        if (stat is null) return;
        if (priced?.Level != stat.currentLevel) priced = (stat.currentLevel, stat.GetCost(stat.currentLevel));
        var affordable = priced.Value.Price.CanBePaidFrom(Currency.currencies);
        if (btnUpgrade.Interactable || affordable) ShowPossible(affordable && !stat.IsAtMaximum && stat.CanUpgradeFunc());
    }

    private void ShowPossible(bool possible)
    {
        blockPanel.SetActive(!possible);
        btnUpgrade.Interactable = possible;
    }

    private void Release()
    {
        priced = null;
        btnUpgrade.Clicked -= PressUpgrade;
        foreach (var subscription in disposables) subscription.Dispose();
        disposables.Clear();
    }

    private sealed class UpgradeSubscription : IDisposable
    {
        private readonly Attribute source;
        private readonly Attribute.UpgradeDelegate subscriber;

        public UpgradeSubscription(Attribute source, Attribute.UpgradeDelegate subscriber)
        {
            (this.source, this.subscriber) = (source, subscriber);
            source.OnUpgrade += subscriber;
        }

        public void Dispose() => source.OnUpgrade -= subscriber;
    }
}
