/*
 * Makes two kinds of trip, to the bank and to mines, and does at most one in a run. The bank comes
 * first when its content has reached capacity; otherwise the first mine whose hoard is worth at
 * least the minutes of the round trip is emptied.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>Empties a mine when what it holds is worth the trip, and now and then follows the arrow to a full bank.</summary>
internal sealed class Collect(Skipper skipper) : Errand(skipper)
{
    private const double MinutesBetweenBankCalls = 120;
    private const float LongestBankTrip = 1f;

    private readonly Vector3 bank = SeaMap.Site(BankWindow.Name).Position.AtHeight();
    private readonly Filter mines = Filter.Of<MineComponent>();
    /// <summary>
    /// Starts one full interval back, so that the bank can be due from the first minute.
    /// </summary>
    private double lastAtBank = -MinutesBetweenBankCalls;

    /// <summary>
    /// The limit of one minute covers both ways and the call, so the bank may lie at most 28
    /// seconds off: (2 * 28 + 4) / 60 = 1. An unreachable bank takes infinitely long and fails
    /// here.
    /// </summary>
    private bool IsBankDue => Game.Assets.Bank.Content.Value >= OfflineReward.Capacity &&
        Log.Minutes - lastAtBank >= MinutesBetweenBankCalls && MinutesToCallAt(bank) <= LongestBankTrip;

    public override bool TryRun()
    {
        if (IsBankDue) return EmptyTheBank();
        foreach (var entity in mines)
        {
            ref var mine = ref entity.Get<MineComponent>();
            var hoard = new Cost(mine.mineCurrencyType, mine.currentValue);
            if (mine.transform.Scale.X > 0f && IsWorthTheTrip(mine.transform.Position, hoard)) return EmptyMine(mine.transform.Position);
        }

        return false;
    }

    private bool IsWorthTheTrip(Vector3 building, Cost hoard) =>
        IsTimeToCallAt(building) && Budget.WorthOf(hoard) >= MinutesToCallAt(building);

    private bool EmptyTheBank()
    {
        if (CallAt(bank, "collecting at the bank") && Pilot.Press("Collect")) Log.Use(BankWindow.Name);
        // Set after a failed call too, or the errand would sail there again at once.
        lastAtBank = Log.Minutes;
        return true;
    }

    private bool EmptyMine(Vector3 mine)
    {
        if (!CallAt(mine, "collecting at a mine") || !Pilot.Press("Collect")) return true;

        Log.Use("mine-collect");
        BuyAt(mine);
        return true;
    }
}
