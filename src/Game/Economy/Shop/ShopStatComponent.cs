namespace Ropewake.Game.Economy;

/// <summary>The shop's row for one stat.</summary>
public struct ShopStatComponent
{
    public StatType type;
    public Label[] PricesText;
    public Image[] Images;
    public Label fromValue;
    public Label toValue;
    public Label description;
    public Label? level;
    public Image formToArrow;
    public Button buttonUpgrade;

    /// <summary>Shown while the wallet cannot pay.</summary>
    public SceneObject blockPanel;

    public string? localizedBase;
    public string? localizedFrom;
    public string? localizedTo;

    /// <summary>Whether the row may light the shop's alarm mark during play.</summary>
    public bool bNeedAlarm;

    /// <summary>What the row's texts were last written for.</summary>
    internal (int Level, float Current, float Next)? described;

    private (int Level, (Currency.Type, float)[] Pairs)? priced;

    /// <summary>Shows the price of the next level.</summary>
    /// <returns>Whether the wallet has enough of any of the price's currencies, which is when the alarm mark may light.</returns>
    public bool ShowOffer()
    {
        var reached = Variables.instance.statCurrentLevel[type].Value;
        if (priced?.Level != reached)
        {
            var price = Balance.GetPrice(type, reached);
            priced = (reached, price.GetCurrencies());
            PriceLabels.Show(PricesText, Images, price);
        }

        // A stat at the end of its curve shows its lock, and no wallet can light the alarm for it.
        var pairs = priced.Value.Pairs;
        var full = Balance.IsFull(type, reached);
        blockPanel.SetActive(full || !(Currency.currencies >= pairs));
        return !full && !(Currency.currencies < pairs);
    }

    internal static (float Current, float Next) Values(StatType type) =>
        (Balance.GetValue(type), Balance.GetValue(type, Variables.instance.statCurrentLevel[type].Value + 1));
}

public sealed class ShopStatProvider(ShopStatComponent data) : Provider<ShopStatComponent>(data);
