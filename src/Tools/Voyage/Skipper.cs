/*
 * Puts together the parts that plan and steer, and plays the voyage one errand at a time.
 * Voyage.Sail calls RunNextErrand over and over; each call frees the helm, refreshes the picture
 * of the world and runs the first errand that finds something to do. The errands share this
 * skipper's parts, so what one changes the next one sees.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>A steady, sensible player. It reads the world to plan, but touches only the joystick and the buttons it can see.</summary>
internal sealed class Skipper
{
    private readonly Errand[] errands;
    private readonly Weather weather;

    public Skipper(Harbour game, Logbook log, double minutes)
    {
        (Game, Log) = (game, log);
        // Each part is handed parts made above it, so this order has to hold.
        Chart = new Chart(game);
        Pilot = new Pilot(game, log, Chart, minutes);
        weather = new Weather(game, Chart, log);
        Grounds = new Grounds(game, Chart, weather);
        Budget = new Budget(game, Grounds, new WishList(game, Chart, Grounds, weather));

        // Fish gets the same Sell that stands in the list, not a second one with a state of its
        // own.
        var sell = new Sell(this);

        // The most pressing first.
        errands =
        [
            new LeaveCove(this),
            sell,
            new TakeGift(this),
            new Shop(this),
            new Quests(this),
            new EventQuests(this),
            new VisitShops(this),
            new Collect(this),
            new Exchange(this),
            new PayTolls(this),
            new VisitStore(this),
            new DropBait(this),
            new Fish(this, sell),
        ];
    }

    public Harbour Game { get; }
    public Logbook Log { get; }
    public Pilot Pilot { get; }
    public Chart Chart { get; }
    public Grounds Grounds { get; }
    public Budget Budget { get; }
    public bool IsOutOfTime => Pilot.IsOutOfTime;

    public void RunNextErrand()
    {
        Pilot.GetUnderWay();
        Chart.Update();
        // Weather asks the chart about seas, and the budget's wish list asks both, hence this
        // order.
        weather.Update();
        Budget.Review();
        // Taken after the helm is free, so time spent on windows and wrecks counts for no errand.
        var start = Log.Minutes;
        var done = Array.Find(errands, static errand => errand.TryRun());
        if (done is null)
        {
            // The pause moves the game's clock on, and Begin keeps the watch for missing catches
            // going even when no errand runs.
            Log.Begin("waiting for fish");
            Pilot.Pause(2f);
        }

        Log.NoteTime(done?.GetType().Name ?? "Wait", Log.Minutes - start);
    }
}
