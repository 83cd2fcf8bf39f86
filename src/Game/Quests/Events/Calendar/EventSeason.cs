namespace Ropewake.Game.Quests;

/// <summary>
/// Tells when an event becomes live and when it ceases to be, for all that comes and goes with it in the middle of a run.
/// </summary>
public sealed class EventSeason(EventNames eventName) : Behaviour, IUpdate
{
    private bool isLive;

    public event Action? Began;

    /// <summary>Only after <see cref="Began"/>.</summary>
    public event Action? Ended;

    public void Update()
    {
        if (Variables.instance.timedEvents[eventName].IsLive(eventName) == isLive) return;
        isLive = !isLive;
        Callbacks.Raise(isLive ? Began : Ended);
    }

    /// <summary>Has an object switched on only while the event is live, and returns it.</summary>
    public SceneObject Shows(SceneObject seasonal)
    {
        Began += () => seasonal.SetActive(true);
        Ended += () => seasonal.SetActive(false);
        return seasonal.Inactive();
    }
}
