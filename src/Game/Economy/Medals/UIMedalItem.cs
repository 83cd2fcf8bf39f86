/*
 * Init binds the row to an attribute, InitConstants paints what does not depend on the level, and
 * Refresh paints the rest. Wallet changes also call Refresh, which returns early while the level
 * is the one last shown.
 */
namespace Ropewake.Game.Economy;

/// <summary>The row of one medal attribute. Its button stays hidden: only a medal that is drawn raises the level.</summary>
public sealed class UIMedalItem : Behaviour
{
    public required Image icon;
    public required Image medalIcon;
    public required Label NameText;
    public required Label description;
    public required Label LvlText;
    public required Label PriceText;

    /// <summary>Of the price's currency.</summary>
    public required Image image;

    public required Button btnUpgrade;
    public int medalTypeIdx;
    public required Image progressBar;
    public required SceneObject maxPanel;

    private IDisposable? subscription;
    private int? shownLevel;

    public Attribute? stat { get; private set; }

    public void Init(Attribute inStat)
    {
        (stat, shownLevel) = (inStat, null);
        btnUpgrade.ClearHandlers();
        btnUpgrade.Clicked += PressUpgrade;
        subscription ??= Currency.currencies.Subscribe(_ => Refresh());
        InitConstants();
    }

    /// <summary>
    /// Needs UIMedalData to be registered and medalTypeIdx to be a valid index into its medalTypes,
    /// counted from 0. Called again by itself, it leaves the level parts alone if the level has not
    /// changed, since only Init clears shownLevel.
    /// </summary>
    public void InitConstants()
    {
        if (stat is null) return;

        NameText.Text = stat.name;
        UIMedalData.instance.medalTypes[medalTypeIdx].Show(stat, icon, medalIcon);
        Refresh();
    }

    public void Refresh()
    {
        if (stat is null || stat.currentLevel == shownLevel) return;

        var (level, maximum) = (stat.currentLevel, stat.maximumLevelUpgrade);
        shownLevel = level;
        btnUpgrade.Interactable = false;
        btnUpgrade.Owner.SetActive(false);
        PriceLabels.Show([PriceText], [image], stat.GetCost(level));
        LvlText.Text = $"{level}/{maximum}";
        // The cast avoids whole-number division, which would give 0 below the maximum: level 25 of
        // 100 fills 0.25.
        progressBar.FillAmount = (float)level / maximum;
        description.Text = stat.GetDescriptionString();
        maxPanel.SetActive(stat.IsAtMaximum);
    }

    public void PressUpgrade()
    {
        stat?.Upgrade();
        Refresh();
    }

    /// <summary>
    /// Ends the wallet's calls to Refresh, which would otherwise reach a destroyed row.
    /// </summary>
    protected override void OnDestroy() => subscription?.Dispose();
}
