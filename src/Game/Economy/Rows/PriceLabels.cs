namespace Ropewake.Game.Economy;

public static class PriceLabels
{
    /// <summary>Writes as much of a price as there are labels for, each amount with its icon, and hides the labels left over.</summary>
    public static void Show(Label[] labels, Image[] images, Price price)
    {
        var pairs = price.GetCurrencies();
        for (var i = 0; i < labels.Length; i++)
        {
            var used = i < pairs.Length;
            if (used)
            {
                Show(labels[i], pairs[i]);
                images[i].Sprite = IconCurrencies.IconOf(pairs[i].type);
            }

            labels[i].Owner.SetActive(used);
            images[i].Owner.SetActive(used);
        }
    }

    public static void Show(Label label, (Currency.Type type, float value) amount)
    {
        label.Text = amount.value.Format();
        label.Owner.Find<ShortfallTint>()?.Watch(amount);
    }
}

/// <summary>Colours a price's label while the wallet holds less than it says, so the player sees which currency is short.</summary>
public sealed class ShortfallTint(Label label, Color shortfall) : Behaviour
{
    private readonly Color normal = label.Color;
    private (Currency.Type type, float value) amount;
    private IDisposable? subscription;

    internal void Watch((Currency.Type type, float value) shown)
    {
        amount = shown;
        subscription ??= Currency.currencies.Subscribe(_ => Refresh());
        Refresh();
    }

    protected override void OnDestroy() => subscription?.Dispose();

    private void Refresh() => label.Color = Currency.currencies < amount ? shortfall : normal;
}
