namespace Ropewake.Game.Quests;

/// <summary>Watches an event at start and after every frame. Its callbacks are raised by every check, not only by the first.</summary>
public class EventOnOff : Behaviour, ILateUpdate
{
    /// <summary>The event is not live.</summary>
    public event Action? turnOffEvent;

    /// <summary>The event's dates are over.</summary>
    public event Action? eventEnded;

    public EventNames eventName { get; init; }

    /// <summary>The object is destroyed when the event is not live.</summary>
    public bool offByDefault { get; init; }

    public Currency.Type targetCurrency => Entry.targetCurrency;

    protected TimedEvent Entry => Variables.instance.timedEvents[eventName];

    /// <summary>The event's currency in the wallet.</summary>
    protected float Held => Currency.currencies.Get(targetCurrency);

    public void LateUpdate() => CheckEventAvailable();

    public void CheckEventAvailable()
    {
        var entry = Entry;
        if (entry.IsLive(eventName)) return;

        Callbacks.Raise(turnOffEvent);
        if (entry.tillEnd < TimeSpan.Zero && entry.fromStart > TimeSpan.Zero)
        {
            entry.EndEvent(eventName);
            Callbacks.Raise(eventEnded);
        }

        if (offByDefault) Owner.Destroy();
    }

    protected override void OnStart() => CheckEventAvailable();
}
