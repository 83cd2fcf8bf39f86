/*
 * Shows an attribute's upgrade panel together with the current and next boat and the progress of
 * the black market. Init binds the attribute, subscribes the refresh methods to the upgrades that
 * affect them, and then draws everything once. Bind has to come first, as it drops the
 * subscriptions made before it.
 */
namespace Ropewake.Game.Economy;

/// <summary>The evolution panel: this boat, the next one, and how much of the black market is still to be bought for it.</summary>
public sealed class UIBoatUpgrade : UpgradeView
{
    public required Label UpgradeCountText;
    public required Image[] stars;

    /// <summary>By evolution level.</summary>
    public required Sprite[] boatsIcon;

    public required Image iconBoatBefore;
    public required Image iconBoatAfter;

    public void Init(Attribute inStat)
    {
        Bind(inStat);
        Follow(Currency.onBoatCurrencies);
        foreach (var upgrade in Attributes.instance.blackMarketAttributes) Follow(upgrade, TotalLevelRefresh);
        Follow(Attributes.instance.boatEvolutionLvl, BoatLevelUpRefresh);
        Follow(inStat, LevelUpRefresh);
        InitConstants();
        Refresh();
    }

    public override void Refresh()
    {
        OnCurrenciesChangeRefresh();
        TotalLevelRefresh();
        BoatLevelUpRefresh();
        LevelUpRefresh();
    }

    public void InitConstants()
    {
        if (stat is not null) NameText.Text = stat.name;
    }

    public void TotalLevelRefresh()
    {
        // Does nothing until Init has bound an attribute.
        if (stat is null) return;
        var table = Attributes.instance;
        UpgradeCountText.Text = $"{table.GetCurrentTotalLvl()} / {table.GetTotalMaxLvl()}{Translator.Translate("upgrades")}";
        imageFill.FillAmount = BlackMarketProgress();
    }

    public void BoatLevelUpRefresh()
    {
        if (stat is null) return;
        var boat = (int)Attributes.instance.boatEvolutionLvl.value;
        iconBoatBefore.Sprite = boatsIcon.ElementAtOrDefault(boat);
        // At the last boat, boat + 1 lies past the list; ElementAtOrDefault then gives null
        // instead of throwing.
        iconBoatAfter.Sprite = boatsIcon.ElementAtOrDefault(boat + 1);
    }

    public void LevelUpRefresh()
    {
        if (stat is null) return;
        ShowPrice(stat);
        ShowStars(stars, stat.CurrentLevel);
    }
}
