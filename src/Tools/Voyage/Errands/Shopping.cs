namespace Ropewake.Tools.Voyages;

/// <summary>Buys in the shop, which opens anywhere.</summary>
internal sealed class Shop(Skipper skipper) : Errand(skipper)
{
    private const double MinutesApart = 0.25;

    private double lastLook = -MinutesApart;

    public override bool TryRun()
    {
        if (Log.Minutes - lastLook < MinutesApart || !Budget.Approved.Exists(wish => wish.Building is null)) return false;

        Log.Begin("shopping");
        Pilot.Pause(Pilot.PressSeconds);
        BuyAt(null);
        lastLook = Log.Minutes;
        return true;
    }
}

/// <summary>Sails to a market, a mine or any other building that sells something which the budget approves of.</summary>
internal sealed class VisitShops(Skipper skipper) : Errand(skipper)
{
    /// <summary>For how long a gain is reckoned to pay, when it is set against the trip.</summary>
    private const float PayingMinutes = 240f;

    public override bool TryRun()
    {
        var due = Budget.Approved.Where(wish => wish.Building is not null).GroupBy(wish => wish.Building!.Value)
            .Where(at => IsTimeToCallAt(at.Key) && at.Sum(wish => wish.Gain) * PayingMinutes > MinutesToCallAt(at.Key))
            .MinBy(at => Chart.DistanceTo(at.Key));
        if (due is null) return false;
        if (!CallAt(due.Key, $"buying at the {due.First().Seller}")) return true;

        if (Pilot.Press($"{MineWindow.Name}/Collect")) Log.Use("mine-collect");
        BuyAt(due.Key);
        return true;
    }
}
