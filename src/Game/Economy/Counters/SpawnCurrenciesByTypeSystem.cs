/*
 * Fills the counter rows at start and checks them again whenever Currency.currencies notifies its
 * subscribers. Each pass compares a row's currencies with its initedCurrencies, so repeating it
 * adds just what is missing.
 */
namespace Ropewake.Game.Economy;

/// <summary>Gives each currency a counter once the player has some of it. Counters are never taken away.</summary>
public sealed class SpawnCurrenciesByTypeSystem : Initializer
{
    private readonly Filter filter = Filter.Of<CurrencySpawnerComponent>();

    public override void OnInitialize()
    {
        foreach (var entity in filter) entity.Get<CurrencySpawnerComponent>().initedCurrencies = [];
        Currency.currencies.Subscribe(_ => Refresh());
        Refresh();
    }

    private static void AddMissingCounters(CurrencySpawnerComponent row)
    {
        // The row is a copy, but its dictionary is shared with the component, so types added here
        // stay recorded.
        if (row.initedCurrencies is not { } counted) return;
        foreach (var (type, record) in row.currencies.Value)
        {
            if (record.primary != row.primary || record.special) continue;
            var registered = IconCurrencies.GetValue().GetValueOrDefault(type);
            var isDue = record.value > 0f || registered is { forceShow: true };
            // TryAdd must come last: run for a currency not yet due, it would record it, and its
            // counter would never appear.
            if (!isDue || !counted.TryAdd(type, true)) continue;

            var counter = row.template();
            if (registered is not null) counter.image.Sprite = registered.icon;
            (counter.valueUpdater.type, counter.valueUpdater.currency) = (type, row.currencies);
            row.parent.AddChild(counter.Owner);
        }
    }

    private void Refresh()
    {
        foreach (var entity in filter) AddMissingCounters(entity.Get<CurrencySpawnerComponent>());
    }
}
