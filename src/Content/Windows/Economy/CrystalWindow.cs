/*
 * Builds the shop where hard currency buys money, caviar and boosters. AddTo lays out one card
 * with two tabbed lists, then hands each list, with a factory for its rows, to the component that
 * fills it: the attributes table for boosters, IAPs for bundles. BundleRow and BoosterRow only
 * build and wire a row, as its item is not known yet. Text that depends on the item waits for
 * Caption, which runs when the row starts.
 */
using static Ropewake.Game.Economy.Currency.Type;

namespace Ropewake.Content.Windows;

/// <summary>Where crystals are spent. It opens at its building and, while the player has any, from the heads-up display.</summary>
public static class CrystalWindow
{
    public const string Name = "crystal-shop";

    private const float PageHeight = 428f;

    private static Sprite Crystal => Currencies.Icon(HardCurrency);

    public static void AddTo(Kit ui, EconomyAssets economy)
    {
        // The out argument writes the list straight into the table's field, and the factory
        // follows two lines below; this method adds no booster rows itself.
        var boosters = ui.List(out economy.Attributes.IAPBoostersParentUI).Stretched();
        var bundles = ui.List(out var bundleRows).Stretched();
        economy.Attributes.IAPBoostersItemUI = () => BoosterRow(ui);

        var hint = ui.Bubble(ui.Icon(Crystal), ui.Text("Not enough crystals").Inked(Theme.Red)).Named("not enough");
        var window = ui.Card(Name,
            ui.Header(Crystal, "Crystal Shop"),
            ui.Purse(economy.Wallet, HardCurrency, Money, Caviar),
            ui.Tabs(ui.Tab("Bundles", out _, isOn: true, bundles), ui.Tab("Boosters", out _, page: boosters)),
            ui.Pages(PageHeight).With(bundles, boosters));

        // The hint is grouped before the IAPs initializer runs, because that initializer reads
        // notEnough. Each bundle starts with a reward of half its minutes, rounded down: 5 minutes
        // give floor(2.5) = 2, and 60 give 30.
        ui.Windows.AddChild(window.With(hint.Anchored(Anchor.Centre).Grouped(out var notEnough)).With(new IAPs
        {
            Money1 = Bundle(Money, crystals: 10f, minutes: 5f),
            Money2 = Bundle(Money, crystals: 30f, minutes: 20f),
            Money3 = Bundle(Money, crystals: 75f, minutes: 60f),
            Caviar1 = Bundle(Caviar, crystals: 10f, minutes: 5f),
            Caviar2 = Bundle(Caviar, crystals: 30f, minutes: 20f),
            Caviar3 = Bundle(Caviar, crystals: 75f, minutes: 60f),
            resourceItemUI = () => BundleRow(ui),
            resourceParentUI = bundleRows,
            panelNotEnough = notEnough,
        }));

        var opener = ui.Hud.RightEdge.AddChild(ui.Opener(Name, Crystal));
        // Index 0 moves the button ahead of whatever the edge already holds.
        opener.SetSiblingIndex(0);
        // The watcher is attached to the window and not to the opener, which is the object that it
        // shows and hides.
        window.Add(new Counters.ShownWhileOwned(opener, economy.Wallet, HardCurrency));
    }

    // Until the first estimate, a few seconds after the start, it pays what a player without any income would get.
    private static ResourceItem Bundle(Currency.Type type, float crystals, float minutes) => new()
    {
        cost = new Cost(HardCurrency, crystals),
        timeValue = minutes,
        reward = new Cost(type, MathF.Floor(minutes / 2f)),
        icon = Currencies.Icon(type),
    };

    private static SceneObject BundleRow(Kit ui)
    {
        var row = ui.NavyRow(
            ui.OfferIcon(out var icon),
            ui.Column(3f, ui.OfferName(out var reward), ui.OfferText(out var caption)).Flexible(),
            ui.PriceButton(Kit.BuyButtonName, out var buy, out var crystal, out var price));
        (crystal.Sprite, reward.FontSize) = (Crystal, Theme.LargeText);

        var bundle = row.Add(new UIIAPExchangers { icon = icon, rewardText = reward, priceText = price, btnBuy = buy });
        // The item is read through the lambda when the row starts, because the row has none while
        // it is being built. A timeValue of 20 gives "20 minutes of your income".
        return row.Named("bundle").With(new Caption(caption, () =>
            Translator.Fill("{0} minutes of your income", bundle.item.timeValue)));
    }

    private static SceneObject BoosterRow(Kit ui)
    {
        // The button and the MAX panel have the same size, so the row keeps its layout when one
        // takes the place of the other.
        var button = ui.PriceButton(Kit.BuyButtonName, out var buy, out var crystal, out var price).Sized(112f, 54f);
        var maxed = ui.OutlinedText("MAX", Theme.LargeText).Sized(112f, 54f);
        var row = ui.NavyRow(
            ui.OfferIcon(out var icon),
            ui.Column(3f, ui.OfferName(out var title), ui.OfferText(out var effect), ui.OfferText(out var level).Inked(Theme.Sand))
                .Flexible(),
            button, maxed);
        crystal.Sprite = Crystal;

        // Here nameText is the smaller effect line; the title above it is written by the Caption
        // below, from the item's name.
        var booster = row.Add(new UIIAPBoosters
        {
            icon = icon,
            nameText = effect,
            priceText = price,
            lvlText = level,
            btnBuy = buy,
            PricePanel = button,
            MaxedPanel = maxed,
        });
        return row.With(new Caption(title, () => booster.item.name));
    }

    /// <summary>Writes a label once, when its row has been bound.</summary>
    private sealed class Caption(Label label, Func<string> text) : Behaviour
    {
        /// <summary>
        /// The text is not asked for again, so a later change of the item leaves the label as it
        /// is.
        /// </summary>
        protected override void OnStart() => label.Text = text();
    }
}
