/*
 * Keeps a consumable's row in step with its levels and the wallet. ShowOffer fetches a new price
 * and rewrites the labels only when the sum of the levels has changed, but compares the wallet
 * with the kept price on every call. A purchase asks GetPrice instead, which works the price out
 * afresh.
 */
namespace Ropewake.Game.Economy;

/// <summary>The shop's row for one consumable item.</summary>
public struct ShopItemComponent
{
    /// <summary>
    /// ShowOffer relies on this order: the first amount goes to the money label, the second to the
    /// fertilizer label.
    /// </summary>
    private static readonly Currency.Type[] PricedIn = [Currency.Type.Money, Currency.Type.Fertilizer];

    public ItemType type;

    /// <summary>The levels that raise the item's price.</summary>
    public List<GlobalVariable<int>> itemLevels;

    public Label costMoneyOut;
    public Label costFertilizerOut;

    /// <summary>Shown while the wallet cannot pay.</summary>
    public SceneObject blockPanel;

    private (int Levels, (Currency.Type, float)[] Price)? priced;

    public readonly (Currency.Type type, float value)[] GetPrice() => Balance.GetPrice(type, itemLevels, PricedIn);

    /// <returns>Whether the wallet can pay.</returns>
    public bool ShowOffer()
    {
        var levels = 0;
        // Must add up levels as Balance.GetPrice does, or a changed price would go unnoticed.
        // Levels 1, 3 and 4 give 7.
        foreach (var level in itemLevels) levels += level.Value > 1 ? level.Value : 0;
        if (priced?.Levels != levels)
        {
            var price = GetPrice();
            priced = (levels, price);
            ShowAmount(costMoneyOut, price[0]);
            ShowAmount(costFertilizerOut, price[1]);
        }

        var tooDear = Currency.currencies.AtLeastOneIsMore(priced.Value.Price);
        blockPanel.SetActive(tooDear);
        return !tooDear;
    }

    private static void ShowAmount(Label label, (Currency.Type type, float value) amount)
    {
        label.Owner.SetActive(amount.value > 0f);
        PriceLabels.Show(label, amount);
    }
}

public sealed class ShopItemProvider(ShopItemComponent data) : Provider<ShopItemComponent>(data);
