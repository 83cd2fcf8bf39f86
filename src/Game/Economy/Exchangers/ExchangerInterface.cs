/*
 * Fills the exchanger window with one entry for each offer of the building. PointAt stores the
 * building's provider, from which Bind rebuilds the entries. A press only marks the entry's
 * entity; ExchangeSystem then makes the trade, removes the marker and sets the buttons from
 * CanBePaid.
 */
namespace Ropewake.Game.Economy;

/// <summary>The one window of all exchangers.</summary>
public struct ExchangerInterfaceComponent : IStructureWindow<ExchangerComponent>
{
    public SceneObject entriesParent;

    /// <summary>Builds an object with an <see cref="ExchangerEntryProvider"/>.</summary>
    public Template entry;

    /// <summary>The exchanger shown; null until the window is bound.</summary>
    public ExchangerProvider? exchangerProvider;

    public void PointAt(ExchangerComponent structure) => exchangerProvider = structure.provider;
}

public sealed class ExchangerInterfaceProvider(ExchangerInterfaceComponent data) : Provider<ExchangerInterfaceComponent>(data);

/// <summary>One offer in the window.</summary>
public struct ExchangerEntryComponent
{
    public Image iconFrom, iconTo;
    public Label fromText, toText;
    public Button exchange;
    public Currency.Type fromCurrencyType, toCurrencyType;
    public float fromValue, toValue;

    /// <summary>
    /// Reads the wallet at each call, so it can differ from what the button last showed. Owning
    /// exactly the price is enough: 50 pays for 50.
    /// </summary>
    public readonly bool CanBePaid => Currency.currencies >= (fromCurrencyType, fromValue);
}

public sealed class ExchangerEntryProvider(ExchangerEntryComponent data) : Provider<ExchangerEntryComponent>(data);

public sealed class SendExchangerComponentSystem : SendStructureSystem<ExchangerComponent, ExchangerInterfaceComponent>;

public sealed class SetupExchangerInterfaceSystem : SetupStructureWindowSystem<ExchangerComponent, ExchangerInterfaceComponent>
{
    protected override void Bind(Entity window)
    {
        // Destroys the last child until none is left, so no offers of a previous exchanger remain.
        var view = window.Get<ExchangerInterfaceComponent>();
        while (view.entriesParent.Children is [.., var old]) old.Destroy();
        // PointAt must have run by now, since exchangerProvider starts as null.
        foreach (var pair in view.exchangerProvider!.Data.exhangeList)
            Fill(view.entriesParent.AddChild(view.entry()).Get<ExchangerEntryProvider>(), pair);
    }

    private static void Fill(ExchangerEntryProvider provider, ExchangeData pair)
    {
        // Taken by reference because the entry is a struct: types and amounts written to a copy
        // would be lost.
        ref var entry = ref provider.Data;
        (entry.fromCurrencyType, entry.toCurrencyType, entry.fromValue, entry.toValue) = pair;
        (entry.iconFrom.Sprite, entry.iconTo.Sprite) =
            (IconCurrencies.IconOf(pair.fromCurrencyType), IconCurrencies.IconOf(pair.toCurrencyType));
        PriceLabels.Show(entry.fromText, (pair.fromCurrencyType, pair.fromValue));
        entry.toText.Text = pair.toValue.Format();
        entry.exchange.ClearHandlers();
        // The entity is looked up at the press, not while the row is being filled.
        entry.exchange.Clicked += () => provider.Entity.Add<OnClickMarker>();
    }
}
