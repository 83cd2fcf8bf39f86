namespace Ropewake.Game.Economy;

/// <summary>Performs the exchanges whose buttons were pressed, and switches off the buttons of those that cannot be paid.</summary>
public sealed class ExchangeSystem : UpdateSystem
{
    private readonly Filter filter = Filter.Of<ExchangerEntryComponent>().With<OnClickMarker>();
    private readonly Filter entryFilter = Filter.Of<ExchangerEntryComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in filter)
        {
            // The button may be behind: something else can have spent the currency since it was last refreshed.
            if (entity.Get<ExchangerEntryComponent>() is { CanBePaid: true } entry) Exchange(entry);
            entity.Remove<OnClickMarker>();
        }

        foreach (var entity in entryFilter)
        {
            ref var entry = ref entity.Get<ExchangerEntryComponent>();
            entry.exchange.Interactable = entry.CanBePaid;
        }
    }

    private static void Exchange(in ExchangerEntryComponent entry)
    {
        var (paid, received) = ((entry.fromCurrencyType, entry.fromValue), (entry.toCurrencyType, entry.toValue));
        Currency.currencies -= paid;
        Currency.currencies += received;
        Audio.instance.Play(Audio.SoundsType.Buy);

        if (paid is (Currency.Type.HardCurrency, > 0f)) Analytics.Send("CrystallConsumption", ("Exchanger", Words(received)));
        Analytics.Send("Exchange", ("Exchanger", $"{Words(paid)} => {Words(received)}"));
    }

    private static string Words((Currency.Type type, float value) amount) =>
        $"{amount.type} {amount.value.ToString(Run.Current.Options.Culture)}";
}
