namespace Ropewake.Tools.Voyages;

/// <summary>Buys a short cut or a cove for good as soon as it can, and now and then a turn in a cove that is paid by the minute.</summary>
internal sealed class PayTolls(Skipper skipper) : Errand(skipper)
{
    /// <summary>The most income, in minutes, that a toll in coins may cost.</summary>
    private const float DearestToll = 0.5f;
    private const double MinutesBetweenTurns = 8;
    private const float BeforeTheGate = 22f;

    private readonly Filter unpaid = Filter.Of<GateComponent>().With<BuyTypeMarker>().Without<ActiveMarker>();
    private readonly Dictionary<Entity, double> lastTries = [];

    public override bool TryRun()
    {
        foreach (var entity in unpaid)
        {
            var gate = entity.Get<GateComponent>();
            if (Log.Minutes - lastTries.GetValueOrDefault(entity) < MinutesBetweenTurns || !IsWorthIt(gate)) continue;

            var passage = SeaMap.Passage(gate.transform.Name);
            var side = Chart.Here.Number == passage.From ? -1f : 1f;
            var approach = (passage.Centre + side * BeforeTheGate * passage.Direction).AtHeight();
            if (Chart.Here.Number != passage.To || !Chart.CanReach(approach)) continue;

            Pay(approach, passage.Id);
            lastTries[entity] = Log.Minutes;
            return true;
        }

        return false;
    }

    private bool IsWorthIt(in GateComponent gate) =>
        Game.LevelOf(StatType.level) >= gate.requiredLevel && Currency.currencies >= gate.cost.getTuple() &&
        (gate.openTime == 0 || gate.cost.value <= DearestToll * Budget.IncomeOf(gate.cost.type));

    private void Pay(Vector3 approach, string name)
    {
        Log.Begin($"paying the toll of {name}");
        if (!Pilot.SailTo(approach, 4f)) return;

        Pilot.Pause(1.2f);
        if (Pilot.Press("pay-toll")) Log.Use(name);
        else Log.NoteStall("no button to press");
        Pilot.Pause(2f);
    }
}

/// <summary>A gate that has closed behind the boat opens again when the boat comes up to it.</summary>
internal sealed class LeaveCove(Skipper skipper) : Errand(skipper)
{
    private readonly Passage[] timedGates =
        [.. GateTable.Shipped.Tolls.Where(toll => toll.OpenSeconds > 0).Select(toll => SeaMap.Passage(toll.Passage))];

    public override bool TryRun()
    {
        var gate = Array.Find(timedGates, gate => gate.To == Chart.Here.Number);
        if (gate is null || Chart.HasWayTo(Chart.Here.Base.Position.AtHeight())) return false;

        Log.Begin($"leaving {gate.Id}");
        Pilot.SailTo((gate.Centre + 12f * gate.Direction).AtHeight(), 3f);
        Pilot.Pause(1.5f);
        Pilot.SailTo((gate.Centre - 30f * gate.Direction).AtHeight(), 3f);
        return true;
    }
}
