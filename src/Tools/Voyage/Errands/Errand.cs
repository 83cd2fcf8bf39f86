namespace Ropewake.Tools.Voyages;

/// <summary>One thing that the skipper does when it is due. Each takes from a few seconds to a few minutes of play.</summary>
internal abstract class Errand(Skipper skipper)
{
    /// <summary>A call at a building is made once in so many times the time that it takes, so that it eats little of the day.</summary>
    private const float TripsApart = 10f;
    private const float CallSeconds = 4f;
    private const double LongestInterval = 30;

    private readonly Dictionary<Vector3, double> lastCalls = [];

    protected Harbour Game => skipper.Game;
    protected Logbook Log => skipper.Log;
    protected Pilot Pilot => skipper.Pilot;
    protected Chart Chart => skipper.Chart;
    protected Grounds Grounds => skipper.Grounds;
    protected Budget Budget => skipper.Budget;

    /// <returns>False, with no time passed, if it is not due.</returns>
    public abstract bool TryRun();

    /// <summary>There and back.</summary>
    protected float MinutesToCallAt(Vector3 building) => (2f * Chart.SecondsTo(building) + CallSeconds) / 60f;

    protected bool IsTimeToCallAt(Vector3 building) => Chart.CanReach(building) &&
        Log.Minutes - lastCalls.GetValueOrDefault(building) >= Math.Min(TripsApart * MinutesToCallAt(building), LongestInterval);

    /// <returns>Whether the building's window is open.</returns>
    protected bool CallAt(Vector3 building, string purpose)
    {
        Log.Begin(purpose);
        var open = Pilot.CallAt(building);
        lastCalls[building] = Log.Minutes;
        return open;
    }

    /// <summary>Buys, in the window that is open, all that the budget approves of there.</summary>
    protected void BuyAt(Vector3? building)
    {
        Budget.Allot();
        while (Budget.Approved.Find(wish => wish.Building == building) is { } wish && Game.IsAfloat && !Pilot.IsOutOfTime)
        {
            // A window that comes up by itself can get in the way; the wish is still there the next time.
            if (!wish.Buy()) return;
            Log.NotePurchase(wish.Seller);
            Pilot.Pause(Pilot.PressSeconds);
            Budget.Allot();
        }
    }
}
