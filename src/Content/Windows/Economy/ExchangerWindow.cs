/*
 * Builds the trading post's card and the building button that opens it by name. The provider on
 * the list gets a factory, and every entry made by it carries two components:
 * ExchangerEntryProvider for the trade itself, and OwnedAmount, which follows the wallet and shows
 * how much the player has of the currency to be paid.
 */
namespace Ropewake.Content.Windows;

public static class ExchangerWindow
{
    public const string Name = "exchanger";

    public static void AddTo(Kit ui, CurrencyVariable wallet)
    {
        var window = ui.Card(Name, ui.Header(Icons.Exchange, "Trading Post"), ui.List(out var entries));
        // The list holds the provider and is also the parent of its entries. The factory captures
        // the wallet, so that each entry can subscribe to it.
        entries.Add(new ExchangerInterfaceProvider(new() { entriesParent = entries, entry = () => Entry(ui, wallet) }));
        ui.Windows.AddChild(window);
        Building.Button(ui, Structures.Exchanger, Icons.Exchange, "Trade", Name);
    }

    private static SceneObject Entry(Kit ui, CurrencyVariable wallet)
    {
        var paid = ui.Column(0f,
            ui.LightText(out var fromText, Theme.LargeText).Aligned(Anchor.Left),
            ui.LightText(out var owned, 14f).Inked(Theme.Sand).Aligned(Anchor.Left));
        fromText.Owner.Add(new ShortfallTint(fromText, Theme.Red.Lighter(0.4f)));

        var row = ui.NavyRow(
            ui.Icon(out var iconFrom, 52f), paid.Sized(82f),
            ui.Icon(Icons.Gain, 22f),
            ui.Icon(out var iconTo, 52f), ui.LightText(out var toText, Theme.LargeText).Aligned(Anchor.Left).Flexible(),
            ui.RoundButton("exchange", Icons.Exchange, out var exchange, 62f, Theme.Green));
        var entry = row.Add(new ExchangerEntryProvider(new ExchangerEntryComponent
        {
            iconFrom = iconFrom,
            iconTo = iconTo,
            fromText = fromText,
            toText = toText,
            exchange = exchange,
        }));

        // OwnedAmount writes only the bare amount, and this wraps it: 12 reads "have 12".
        owned.Wording = static amount => Translator.Fill("have {0}", amount);
        return row.Named("offer").With(new OwnedAmount(entry, owned, wallet));
    }

    /// <summary>Waits for the entry to be filled in, then has a label count what the wallet holds of the currency that it asks.</summary>
    private sealed class OwnedAmount(ExchangerEntryProvider entry, Label label, CurrencyVariable wallet) : Behaviour
    {
        private IDisposable? subscription;
        /// <summary>
        /// Null until the first refresh, so that even an amount of 0 counts as a change and is
        /// written.
        /// </summary>
        private float? shown;

        protected override void OnStart()
        {
            subscription = wallet.Subscribe(_ => Refresh());
            // Fills the label at the start, without relying on the subscription to report the
            // present amount.
            Refresh();
        }

        /// <summary>
        /// The subscription is still null if the row is destroyed before it has started.
        /// </summary>
        protected override void OnDestroy() => subscription?.Dispose();

        private void Refresh()
        {
            var amount = wallet.Get(entry.Data.fromCurrencyType);
            if (amount != shown) label.Text = amount.Format();
            shown = amount;
        }
    }
}
