namespace Ropewake.Game.World;

/// <summary>Wakes the fish near the boat and lets the others sleep; and reprices those that ask for it.</summary>
/// <param name="fishMult">The developers' reward cheat: fish are worth this many times more.</param>
public sealed class FishActiveSystem(GlobalVariable<int> fishMult) : UpdateSystem
{
    private const int FramesBetweenTests = 10;
    private const float WakingDistance = 150f;

    private readonly Filter boatFilter = Filter.Of<BoatComponent>();
    private readonly Filter liveFish = Filter.Of<FishComponent>().With<InitializedMarker>().With<ActiveMarker>();
    private readonly Filter fishToReprice = Filter.Of<FishComponent>().With<InitializedMarker>().With<ActiveMarker>().With<RefreshMarker>();

    public static bool FishInHome(in FishComponent fish, Vector3 position) =>
        InSquare(fish.spawnerPosition, fish.spawnerMaxPatrolArea, position);

    // Against the edges themselves: a distance to the centre can round to less than the half side for a fish right on an edge.
    internal static bool InSquare(Vector3 centre, float halfSide, Vector3 position) =>
        centre.X - halfSide < position.X && position.X < centre.X + halfSide &&
        centre.Z - halfSide < position.Z && position.Z < centre.Z + halfSide;

    public override void OnUpdate(float deltaTime)
    {
        UpdateCost();
        if (!boatFilter.TryFirst(out var boat)) return;

        var boatPosition = boat.Get<BoatComponent>().transform.Position;
        var first = (FramesBetweenTests - Time.Frame % FramesBetweenTests) % FramesBetweenTests;
        for (var i = first; i < liveFish.Count; i += FramesBetweenTests) TestCloseness(liveFish[i], boatPosition);
    }

    public void UpdateCost()
    {
        foreach (var entity in fishToReprice)
        {
            entity.Remove<RefreshMarker>();
            ref var fish = ref entity.Get<FishComponent>();
            for (var i = 0; i < fish.cost.Length; i++) fish.cost[i].value = WithBonuses(fish.baseCost[i]) + fish.priceBoost;
        }
    }

    private static void TestCloseness(Entity entity, Vector3 boatPosition)
    {
        ref var fish = ref entity.Get<FishComponent>();
        var position = fish.transform.Position;

        // A fish that was chased out of its square stays awake until it has swum home.
        var close = fish.alwaysMoving || Vector3.Distance(position, boatPosition) < WakingDistance || !FishInHome(fish, position);
        if (close != fish.isClose) entity.Mark<CloseMarker>(fish.isClose = close);
    }

    private float WithBonuses(Cost cost)
    {
        var attributes = Attributes.instance;
        var cheat = fishMult.Value + 1;
        var booster = BoatStats.Factor(attributes.permanentBoosterResources.value);
        var amount = cost.type switch
        {
            Currency.Type.Money => cost.value * BoatStats.Factor(attributes.fridge.value) * cheat * booster,
            Currency.Type.SnowFlake => cost.value * cheat * BoatStats.Factor(attributes.iceSnowFlakeIncome.value) * booster,
            Currency.Type.ValentineHeart => cost.value * cheat,
            _ => cost.value * cheat * booster,
        };
        return amount * ABTestingSystem.GetBalanceResourcesKoef;
    }
}
