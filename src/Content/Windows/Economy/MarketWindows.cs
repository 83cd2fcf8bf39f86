/*
 * Builds the black, green and winter market cards and gives the attributes table a parent for each
 * list and the factory for its rows. The cards hold no upgrade rows of their own when AddTo
 * returns. Only the black market has a second page, the evolution panel, which the table receives
 * as well.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Content.Windows;

/// <summary>The three markets. The table of attributes fills their lists when it starts.</summary>
public static class MarketWindows
{
    public const string Black = "black-market";
    public const string Green = "green-market";
    public const string Winter = "winter-shop";

    private const float PageHeight = 532f;

    public static void AddTo(Kit ui, EconomyAssets economy)
    {
        var (table, wallet) = (economy.Attributes, economy.Wallet);
        // One factory serves all three lists. The out value can be dropped, since UpgradeRow also
        // attaches the UIShopItem to the row that it returns.
        table.itemUI = table.greenMarketItemUI = table.iceMarketItemUI = () => ui.UpgradeRow(out _);

        // The out argument sets the table's own field, so this has to run before the table starts
        // and fills its lists.
        var upgrades = ui.List(out table.parentUI).Stretched();
        var evolution = table.boatEvoUI = EvolutionPanel.Create(ui).Stretched();
        ui.Windows.With(
            ui.Card(Black,
                ui.Header(Icons.BlackMarket, "Black Market"),
                ui.Purse(wallet, Caviar, Money),
                ui.Tabs(ui.Tab("Upgrades", out _, isOn: true, upgrades), ui.Tab("Evolution", out _, page: evolution, icon: Icons.Star)),
                ui.Pages(PageHeight).With(upgrades, evolution)),
            ui.Card(Green,
                ui.Header(Currencies.Icon(SpecialFish7), "Green Market"),
                ui.Purse(wallet, SpecialFish7),
                ui.List(out table.greenMarketParentUI)),
            ui.Card(Winter,
                ui.Header(Currencies.Icon(SnowFlake), "Winter Shop"),
                ui.Purse(wallet, SnowFlake, Money, Caviar),
                ui.List(out table.iceMarketParentUI)));
    }
}
