namespace Ropewake.Game.Economy;

/// <summary>The upgrade row: one attribute with its level, its effect now and next, and its price.</summary>
public sealed class UIShopItem : UpgradeView
{
    public required Image icon;
    public required Label description;
    public required Label LvlText;

    /// <summary>Shown while the boat has not evolved far enough for the attribute.</summary>
    public required SceneObject blockByLevelPanel;

    public required Image[] starsRequired;

    private static Attribute Evolution => Attributes.instance.boatEvolutionLvl;

    /// <summary>Binds the row, or binds it anew to another attribute.</summary>
    public void Init(Attribute inStat)
    {
        Bind(inStat);
        // The lock too: an evolution changes prices and maxima, and it need not come with a change in the wallet.
        Follow(Evolution, Refresh);
        InitConstants();
        Refresh();
    }

    public override void Refresh()
    {
        OnCurrenciesChangeRefresh();
        LevelUpRefresh();
    }

    public void InitConstants()
    {
        if (stat is null) return;
        NameText.Text = stat.name;
        icon.Sprite = stat.icon ?? icon.Sprite;
    }

    public void LevelUpRefresh()
    {
        if (stat is null) return;
        blockByLevelPanel.SetActive(Evolution.currentLevel < stat.minimumLevelRequired);
        ShowStars(starsRequired, stat.minimumLevelRequired);
        UpgradeRefresh();
    }

    public void UpgradeRefresh()
    {
        if (stat is null) return;
        var (level, maximum) = (stat.CurrentLevel, stat.maximumLevelUpgrade);
        ShowPrice(stat);
        LvlText.Text = $"{Translator.Translate("Lvl")} {level}/{maximum}";
        if (stat == Evolution) imageFill.FillAmount = BlackMarketProgress();
        else if (maximum > 0) imageFill.FillAmount = (float)level / maximum;
        description.Text = stat.GetDescriptionString();
    }
}
