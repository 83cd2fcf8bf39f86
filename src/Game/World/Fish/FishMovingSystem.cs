namespace Ropewake.Game.World;

/// <summary>Moves the fish near the boat: gathers them into fixed slots, steers every slot, and hands the results back.</summary>
public sealed partial class FishMovingSystem(GlobalEvent<float> damage) : UpdateSystem
{
    public const int ACTIVE_FISH_COUNT = 512;
    public const int SPAWNERS_FISH_COUNT = 512;

    private readonly Filter allFishFilter = Filter.Of<FishComponent>().With<InitializedMarker>().With<CloseMarker>().With<ActiveMarker>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<InitializedMarker>().With<ActiveMarker>();
    private readonly FishData[] fishData = new FishData[ACTIVE_FISH_COUNT];
    private readonly Vector3[] spawnersFishes = new Vector3[SPAWNERS_FISH_COUNT];
    private readonly Dictionary<int, SpawnerRange> ranges = [];
    private readonly List<float> bites = [];
    private readonly ShoreSense shore = new();
    private Entity[] gathered = [];
    private Entity[] moving = [];
    private ulong[] order = [];
    private int positionsStored;

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var boatEntity))
        {
            // A wreck is not bitten, and neither is the boat that is revived from it.
            bites.Clear();
            return;
        }

        PublishBites();
        if (allFishFilter.Count == 0) return;

        ref var boat = ref boatEntity.Get<BoatComponent>();
        var movementJob = new MovementUpdateJob
        {
            seed = (uint)Chance.Rules.Next(1, int.MaxValue),
            deltaTime = deltaTime,
            slowRods = Attributes.instance.slowRods.value,
            boatPosition = boat.transform.Position,
            boatRadius = boat.radius,
            fishes = spawnersFishes,
            shore = shore,
        };

        var fishCount = ChooseFish(movementJob.boatPosition);
        ranges.Clear();
        positionsStored = 0;
        for (var i = 0; i < fishCount; i++)
        {
            ref var fish = ref moving[i].Get<FishComponent>();
            fish.moveIdx = i + 1;
            if (fish.behaviorType == FishBehaviorType.withoutMovement) continue;

            ref var slot = ref fishData[i];
            slot.Read(moving[i].Id, fish, fish.behaviorType == FishBehaviorType.attacker ? SchoolOf(fish.spawnerEntity) : default);
            movementJob.Execute(i, ref slot, fish.transform);
            slot.WriteTo(ref fish);
            if (slot.dealedDamage > 0f) bites.Add(slot.dealedDamage);
        }
    }

    private void PublishBites()
    {
        foreach (var bite in bites) damage.PublishNextFrame(bite);
        bites.Clear();
    }

    /// <summary>Fills <see cref="moving"/>. When there are more fish than slots, the farthest stay still.</summary>
    private int ChooseFish(Vector3 boatPosition)
    {
        var room = allFishFilter.Count * 2;
        if (moving.Length < allFishFilter.Count) (gathered, moving, order) = (new Entity[room], new Entity[room], new ulong[room]);

        var count = 0;
        foreach (var fish in allFishFilter) moving[count++] = fish;
        if (count <= ACTIVE_FISH_COUNT) return count;

        // Plain numbers sort several times faster than distances that carry their entities along. A distance's bits keep
        // its order, and the low half holds the fish's place in the filter, so that equal distances keep the filter's order.
        moving.AsSpan(0, count).CopyTo(gathered);
        for (var i = 0; i < count; i++)
        {
            var distance = Vector3.DistanceSquared(gathered[i].Get<FishComponent>().transform.Position, boatPosition);
            order[i] = (ulong)BitConverter.SingleToUInt32Bits(distance) << 32 | (uint)i;
        }

        order.AsSpan(0, count).Sort();
        for (var i = 0; i < ACTIVE_FISH_COUNT; i++) moving[i] = gathered[(int)(uint)order[i]];
        return ACTIVE_FISH_COUNT;
    }

    /// <summary>Where a spawner's fish were when the first of them came to move, so that attackers can keep apart.</summary>
    private SpawnerRange SchoolOf(Entity? spawner)
    {
        if (spawner is null || !spawner.Has<FishSpawnerComponent>()) return default;
        if (ranges.TryGetValue(spawner.Id, out var range)) return range;

        var start = positionsStored;
        foreach (var fish in spawner.Get<FishSpawnerComponent>().fishes)
            if (positionsStored < SPAWNERS_FISH_COUNT && fish.Has<FishComponent>())
                spawnersFishes[positionsStored++] = fish.Get<FishComponent>().transform.Position;
        return ranges[spawner.Id] = new SpawnerRange(start, positionsStored - start);
    }
}
