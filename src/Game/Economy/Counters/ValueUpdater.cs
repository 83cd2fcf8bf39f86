/*
 * Redraws a label from a currency table whenever that table publishes a change, and rewrites the
 * text only when the amount differs from the last one shown.
 */
namespace Ropewake.Game.Economy;

/// <summary>Keeps a label at the amount that a table holds of one currency.</summary>
public sealed class ValueUpdater(Label text) : Behaviour
{
    private const float SpecialEnlargement = 2f;

    public Currency.Type type;
    public CurrencyVariable currency = null!;

    private bool special;
    private float? shown;
    private IDisposable? subscription;

    protected override void OnStart()
    {
        // Read from the wallet, even if currency is another table, so the wallet must hold this
        // type.
        special = Currency.currencies.Value[type].special;
        if (special) text.FontSize *= SpecialEnlargement;
        subscription = currency.Subscribe(_ => Refresh());
        Refresh();
    }

    protected override void OnDestroy() => subscription?.Dispose();

    private void Refresh()
    {
        var amount = currency.Get(type);
        if (amount == shown) return;
        shown = amount;
        text.Text = special ? amount.EthernityFormat() : amount.Format();
    }
}
