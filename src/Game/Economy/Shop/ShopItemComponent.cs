namespace Ropewake.Game.Economy;

/// <summary>The shop's row for one consumable item.</summary>
public struct ShopItemComponent
{
    private static readonly Currency.Type[] PricedIn = [Currency.Type.Money, Currency.Type.Fertilizer];

    public ItemType type;

    /// <summary>The levels that raise the item's price.</summary>
    public List<GlobalVariable<int>> itemLevels;

    public Label costMoneyOut;
    public Label costFertilizerOut;

    /// <summary>Shown while the wallet cannot pay.</summary>
    public SceneObject blockPanel;

    public readonly (Currency.Type type, float value)[] GetPrice() => Balance.GetPrice(type, itemLevels, PricedIn);

    /// <returns>Whether the wallet can pay.</returns>
    public readonly bool ShowOffer()
    {
        var price = GetPrice();
        var tooDear = Currency.currencies.AtLeastOneIsMore(price);
        blockPanel.SetActive(tooDear);
        ShowAmount(costMoneyOut, price[0]);
        ShowAmount(costFertilizerOut, price[1]);
        return !tooDear;
    }

    private static void ShowAmount(Label label, (Currency.Type type, float value) amount)
    {
        label.Owner.SetActive(amount.value > 0f);
        PriceLabels.Show(label, amount);
    }
}

public sealed class ShopItemProvider(ShopItemComponent data) : Provider<ShopItemComponent>(data);
