namespace Ropewake.Tools.Voyages;

/// <summary>Drops a bait on a school that has just been fished, since baits work on the fish to come.</summary>
internal sealed class DropBait(Skipper skipper) : Errand(skipper)
{
    private const double MinutesApart = 3;
    private const float NearEnough = 15f;

    private double lastDrop;

    public override bool TryRun()
    {
        var owned = Game.Assets.Economy.ItemCounts.Where(item => item.Value.Value > 0).Select(item => item.Key).ToList();
        if (owned is not [var bait, ..] || Log.Minutes - lastDrop < MinutesApart) return false;
        if (!Grounds.Open.Exists(ground => ground.Position.FlatDistance(Game.BoatPosition) < NearEnough)) return false;

        Log.Begin($"dropping {bait}");
        lastDrop = Log.Minutes;
        if (Pilot.Press($"{BaitSlots.Name}/{bait}")) Log.Use("bait");
        return true;
    }
}
