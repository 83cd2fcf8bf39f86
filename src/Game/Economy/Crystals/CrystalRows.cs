/*
 * Ties shop rows to the offers behind them. Init stores the offer, replaces the button's handlers,
 * draws the row and subscribes Refresh to the offer's event, so later changes redraw it. A press
 * is passed on to the offer, which does the buying.
 */
namespace Ropewake.Game.Economy;

/// <summary>The row of an exchange of crystals for income.</summary>
public sealed class UIIAPExchangers : Behaviour
{
    public required Image icon;
    public required Label priceText, rewardText;
    public required Button btnBuy;

    public ResourceItem item { get; private set; } = null!;

    public void Init(ResourceItem offer)
    {
        item = offer;
        btnBuy.ClearHandlers();
        btnBuy.Clicked += PressBuy;
        // An offer without an icon leaves the picture that the row already has.
        icon.Sprite = item.icon ?? icon.Sprite;
        Refresh();
        // ResourceItem raises this after recomputing its reward from a new income estimate, which
        // is how the estimate reaches the label.
        item.onRefresh += Refresh;
    }

    public void Refresh()
    {
        rewardText.Text = item.reward.value.Format();
        priceText.Text = item.cost.value.ToString("F2", Run.Current.Options.Culture);
    }

    public void PressBuy() => item.Buy();
}

/// <summary>The row of a permanent booster. Its button stays on while crystals are short, so that a press can say so.</summary>
public sealed class UIIAPBoosters : Behaviour
{
    public required Image icon;
    public required Label nameText, priceText, lvlText;
    public required Button btnBuy;
    public required SceneObject MaxedPanel, PricePanel;

    public Attribute item { get; private set; } = null!;

    public void Init(Attribute attribute)
    {
        item = attribute;
        btnBuy.ClearHandlers();
        btnBuy.Clicked += PressBuy;
        item.OnUpgrade += Refresh;
        icon.Sprite = item.icon ?? icon.Sprite;
        Refresh();
    }

    public void Refresh()
    {
        nameText.Text = item.GetDescriptionString();
        lvlText.Text = $"{Translator.Translate("Level")} {item.CurrentLevel}/{item.maximumLevelUpgrade}";
        // Shows only the first currency of the price for the current level; a price without
        // currencies gives an empty text.
        priceText.Text = item.GetCost(item.CurrentLevel).GetCurrencies() is [var first, ..] ? first.value.Format() : "";
        PricePanel.SetActive(!item.IsAtMaximum);
        MaxedPanel.SetActive(item.IsAtMaximum);
        btnBuy.Interactable = !item.IsAtMaximum;
    }

    public void PressBuy()
    {
        // Asked before Upgrade, because the upgrade can change the answer.
        if (item.IsCanUpgrade()) Audio.instance.Play(Audio.SoundsType.Buy);
        item.Upgrade();
    }
}
