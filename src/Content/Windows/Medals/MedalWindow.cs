/*
 * Builds the medal shop and ties it to the economy's table of attributes. For each metal, AddPage
 * makes a tab and a page and writes into that metal's MedalAttributes a factory for rows, the list
 * that takes them and the purchase component. These must be set before the table starts and fills
 * the lists. The card then goes to the windows layer and the reveal ceremonies to the dialogs
 * layer, which sorts above it.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Content.Windows;

/// <summary>The medal shop: a page for each metal. The table of attributes fills the lists when it starts.</summary>
public static class MedalWindow
{
    public const string Name = "medal-shop";
    public const string Title = "Medal Shop";

    private const float PageHeight = 478f;

    public static void AddTo(Kit ui, EconomyAssets economy)
    {
        var table = economy.Attributes;
        var strip = ui.TabStrip();
        var pages = ui.Pages(PageHeight);
        // Each call also adds to the strip and the pages, so the order here is the order of the
        // tabs on screen.
        UIMedalTabs.MedalTab[] tabs =
        [
            AddPage("Bronze", Icons.BronzeMedal, table.bronze),
            AddPage("Silver", Icons.SilverMedal, table.silver),
            AddPage("Gold", Icons.GoldMedal, table.gold),
        ];
        // Pages are created with their canvas groups unshown, so one has to be activated for the
        // shop to open with a list: bronze.
        strip.Add(new UIMedalTabs(tabs, activeColor: Color.White, passiveColor: Color.Clear)).ActivateTab(tabs[0]);

        ui.Windows.AddChild(
            ui.Card(Name, ui.Header(Icons.GoldMedal, Title), ui.Purse(economy.Wallet, Metall1, Metall2, Metall3), strip, pages));
        ui.Dialogs.AddChild(MedalReveals.Create(ui));

        UIMedalTabs.MedalTab AddPage(string metal, Sprite icon, MedalAttributes set)
        {
            var tab = strip.AddChild(ui.TabButton(metal, out var button))
                .With(new RowLayout(4f) { Padding = new Insets(6f, 0f, 6f, 4f) }).With(ui.Icon(icon, 32f), ui.Text(metal, 18f));
            // A factory and not a row, because each medal in the list needs an object of its own.
            set.itemUI = () => Row(ui);
            var hint = ui.Text("Each medal raises one of these at random.", Theme.SmallText).Inked(Theme.Slate);
            pages.AddChild(ui.Column(ui.List(out set.parentUI), hint, BuyPanel(ui, set)).Named(metal).Stretched().Grouped(out var page));
            // The tab's own image goes along as the one to colour: white when active, clear when
            // passive.
            return new UIMedalTabs.MedalTab(page, button, tab.Get<Image>());
        }
    }

    private static SceneObject Row(Kit ui)
    {
        var medal = ui.Icon(out var medalIcon, 72f).With(MedalReveals.Emblem(ui, 72f, out var icon));
        // A child of the medal, pinned to its lower right corner, so it takes no room in the row.
        // The component gets it to switch.
        var maxPanel = ui.Icon(Icons.Star, 30f).Anchored(Anchor.BottomRight, 4f, -2f);
        var progress = ui.Gauge(out var fill, Theme.Gold, 22f).Sized(104f, 22f).With(ui.OutlinedText(out var level, 14f).Stretched());
        var heading = ui.Row(6f, ui.OfferName(out var name).Translating(), progress);
        var upgrade = ui.PriceButton("upgrade", out var button, out var currency, out var price);

        // Flexible, so the words take the width left between the medal and the upgrade button.
        var words = ui.Column(3f, heading, ui.OfferText(out var description)).Flexible();
        return ui.NavyRow(medal.With(maxPanel), words, upgrade).With(new UIMedalItem
        {
            icon = icon,
            medalIcon = medalIcon,
            NameText = name,
            description = description,
            LvlText = level,
            PriceText = price,
            image = currency,
            btnUpgrade = button,
            progressBar = fill,
            maxPanel = maxPanel,
        });
    }

    private static SceneObject BuyPanel(Kit ui, MedalAttributes set)
    {
        var panel = ui.Choices(
            BuyButton(ui, "1 medal", Theme.Green, out var one, out var onePrice, out var oneIcon),
            BuyButton(ui, "5 medals", Theme.Gold, out var five, out var fivePrice, out var fiveIcon));
        // One object serves twice: as a component of the panel and as the set's upgradeBtn. The
        // arrays have one entry each, as each button shows a single price.
        return panel.With(set.upgradeBtn = new UIMedalBuy
        {
            PricesTextBuyOne = [onePrice],
            ImagesBuyOne = [oneIcon],
            PricesTextBuyFive = [fivePrice],
            ImagesBuyFive = [fiveIcon],
            btnBuyOne = one,
            btnBuyFive = five,
        });
    }

    /// <summary>
    /// The caption is fixed here, while the price and its icon go out for UIMedalBuy to fill.
    /// </summary>
    private static SceneObject BuyButton(Kit ui, string text, Color color, out Button button, out RichLabel price, out Image icon) =>
        ui.Button(text, color, out button, ui.Column(0f,
            ui.ButtonText(out _, color, text, Theme.BodyText),
            ui.Row(4f, ui.Icon(out icon, 30f), ui.ButtonText(out price, color))).Flexible());
}
