/*
 * Decides which gates stand open and moves their bodies. OnInitialize sets each gate from the
 * level, its quest or its saved payment; OnUpdate then serves requests, lets boats out, tends the
 * windows, closes expired tolls and answers a new level or a click on a buy button. On a toll gate
 * ActiveMarker means paid and goes with a payment time in the store: OpenAsPaid sets both and
 * CloseExpired clears both. Gates opened by quest or by request end in OpenForGood, which destroys
 * their entity, while a level gate keeps its entity and is only marked opened.
 */
namespace Ropewake.Game.World;

/// <summary>Asks for a gate to be opened outright, for the rest of the run. It waits until the gate's window is up.</summary>
public struct OpenGateMarker;

/// <summary>Opens and closes every gate: by level, with a flight of the camera; by quest; and for a toll.</summary>
public sealed partial class GatesSystem(QuestsData questsData, GlobalVariable<int> currentlevel, GlobalEvent<int> gateBuy) : UpdateSystem
{
    private const float SunkHeight = -50f;
    private const float MoveSeconds = 3f;
    private const float FlightSeconds = 1f;
    /// <summary>
    /// Counted from the start of the flight there: 1 second of flying leaves 1 second to watch the
    /// gate. Keep it above FlightSeconds, or the camera turns away before it arrives.
    /// </summary>
    private const float SecondsAtEachGate = 2f;
    private const int LetOutSeconds = 5;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>();
    private readonly Filter allGatesFilter = Filter.Of<GateComponent>();
    private readonly Filter levelGatesFilter = Filter.Of<GateComponent>().Without<BuyTypeMarker>();
    private readonly Filter buyGatesFilter = Filter.Of<GateComponent>().With<BuyTypeMarker>();
    private readonly Filter openedBuyGatesFilter = Filter.Of<GateComponent>().With<BuyTypeMarker>().With<ActiveMarker>();
    private readonly Filter openGateFilter = Filter.Of<GateComponent>().With<OpenGateMarker>();

    private Vector3 BoatPosition => boatFilter.First.Get<BoatComponent>().transform.Position;

    public override void OnInitialize()
    {
        foreach (var entity in levelGatesFilter)
        {
            ref var gate = ref entity.Get<GateComponent>();
            // A gate with a quest key ignores the level here, and a quest that is not found leaves
            // it closed.
            var open = gate.questKey == ""
                ? currentlevel.Value >= gate.requiredLevel
                : questsData.GetQuestsDataByKey(gate.questKey)?.QuestFinished == true;
            SetGateState(ref gate, open);
            gate.fog?.SetActive(!open);
        }

        foreach (var entity in buyGatesFilter)
        {
            ref var gate = ref entity.Get<GateComponent>();
            if (gate.buyTime == GateComponent.NotBought) continue;
            SetGateState(ref gate, gate.openTime == 0 || gate.timer > 0f);
            // Marked even if its time has run out since the last run, so that CloseExpired finds
            // it and clears the saved payment.
            entity.Add<ActiveMarker>();
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        if (boatFilter.IsEmpty) return;

        var boat = BoatPosition;
        // Requests and LetOut come before the windows, so that these show the new state in the
        // same update. A purchase, handled last, shows in the next.
        ServeOpenRequests();
        LetOut(boat);
        foreach (var entity in allGatesFilter) TendInfoWindow(entity, boat);
        CloseExpired();
        if (currentlevel.IsPublished) StartLevelFlight();
        if (gateBuy.IsPublished) Buy(gateBuy.Newest);
    }

    /// <summary>Opens the gates of a quest for good, each after its own delay.</summary>
    public void OpenGateByQuest(string questKey)
    {
        foreach (var entity in levelGatesFilter)
        {
            ref var gate = ref entity.Get<GateComponent>();
            if (gate.questKey == questKey) OpenForGoodAfter(gate.delay, entity);
        }
    }

    private static void SetGateState(ref GateComponent gate, bool open)
    {
        gate.opened = open;
        var body = gate.transform.Children[0];
        // A gate may turn back in mid-move, and the old tween would pull against the new one.
        Tween.KillAll(body);
        _ = open ? body.MoveToHeight(SunkHeight, MoveSeconds) : body.LocalMoveToHeight(0f, MoveSeconds);
    }

    private static void OpenAndClearFog(Entity entity)
    {
        if (!entity.IsAlive) return;
        ref var gate = ref entity.Get<GateComponent>();
        SetGateState(ref gate, true);
        gate.fog?.SetActive(false);
    }

    private static void OpenForGoodAfter(float seconds, Entity entity) => Tween.After(seconds, () => OpenForGood(entity));

    private static void OpenForGood(Entity entity)
    {
        if (!entity.IsAlive) return;
        // Must come before Destroy, because the window is found through the gate. Otherwise it
        // would stay marked as taken and be lost to the pool.
        HideInfoWindow(entity);
        OpenAndClearFog(entity);
        entity.Destroy();
    }

    private static void OpenAsPaid(Entity entity, DateTime paidAt)
    {
        ref var gate = ref entity.Get<GateComponent>();
        SetGateState(ref gate, true);
        // The text holds whole seconds, so up to a second of open time is lost: a payment at
        // 10:00:00.9 is read back as 10:00:00.
        gate.buyTime = paidAt.ToString(CultureInfo.InvariantCulture);
        entity.Add<ActiveMarker>();
    }

    private static bool IsBoughtForGood(Entity entity) => entity.Has<ActiveMarker>() && entity.Get<GateComponent>().openTime == 0;

    private static void OpenLevelGate(object flight, Entity gateEntity)
    {
        // The gate may have been destroyed while it waited for its turn; the others on the flight
        // are still visited.
        if (!gateEntity.IsAlive) return;
        Steering.Lock(flight, takeCamera: true);
        Steering.CameraPoint.MoveTo(gateEntity.Get<GateComponent>().transform.Position, FlightSeconds)
            .OnComplete(() => OpenAndClearFog(gateEntity));
    }

    private void ServeOpenRequests()
    {
        foreach (var entity in openGateFilter)
            if (entity.Get<GateComponent>().infoEntity is not null) OpenForGood(entity);
    }

    // A boat that a toll gate has closed behind is never trapped.
    private void LetOut(Vector3 boat)
    {
        foreach (var entity in buyGatesFilter)
        {
            ref var gate = ref entity.Get<GateComponent>();
            // The box reaches half its size to each side, edge included: a size of 20 lets out a
            // boat up to 10 from the centre. The payment is then dated back to leave about 5
            // seconds. With an openTime of 60 it is put 55 seconds ago, and the timer gives 60 -
            // 55 = 5.
            var offCentre = Vector2.Abs((boat - gate.transform.Position - gate.openBoxCenter).Flat());
            if (!entity.Has<ActiveMarker>() && Vector2.LessThanOrEqualAll(offCentre, gate.openBoxSize.Flat() / 2f))
                OpenAsPaid(entity, Time.LocalNow.AddSeconds(LetOutSeconds - gate.openTime));
        }
    }

    private void CloseExpired()
    {
        foreach (var entity in openedBuyGatesFilter)
        {
            ref var gate = ref entity.Get<GateComponent>();
            // The timer reads 0 for a gate with no saved payment, which would pass as still open,
            // so buyTime is checked as well.
            if (gate.openTime == 0 || (gate.timer >= 0f && gate.buyTime != GateComponent.NotBought)) continue;

            gate.buyTime = GateComponent.NotBought;
            SetGateState(ref gate, false);
            entity.Remove<ActiveMarker>();
        }
    }

    private void StartLevelFlight()
    {
        // Each flight holds a lock of its own, and gives back only that one.
        var flight = new object();
        // Counted up as each tween is set, so each gate gets its own start. Two gates start at 0
        // and 2 seconds, and the flight back at 2 * 3 = 6.
        var visited = 0;
        foreach (var entity in levelGatesFilter)
            if (entity.Get<GateComponent>().requiredLevel == currentlevel.Value)
                Tween.After(SecondsAtEachGate * visited++, () => OpenLevelGate(flight, entity));

        if (visited > 0) Tween.After(SecondsAtEachGate * (visited + 1), () => FlyBack(flight));
    }

    // Back to wherever the camera rests, which is the star of a show that began meanwhile.
    private static void FlyBack(object flight) =>
        Steering.CameraPoint.MoveTo(Steering.CameraHome, FlightSeconds).OnComplete(() => Steering.Unlock(flight));

    private void Buy(int saveId)
    {
        foreach (var entity in buyGatesFilter)
        {
            ref var gate = ref entity.Get<GateComponent>();

            // The button can still be hit while the window of a gate that is bought for good shrinks away.
            if (gate.saveId != saveId || IsBoughtForGood(entity)) continue;
            // The button also shows to a player who lacks the money or the level, so both are
            // checked here before anything is taken.
            if (Currency.currencies < gate.cost.getTuple() || currentlevel.Value < gate.requiredLevel) continue;

            Currency.currencies -= gate.cost;
            OpenAsPaid(entity, Time.LocalNow);
        }
    }
}
