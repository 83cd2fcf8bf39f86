namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>The share of the catching ring within which the boat keeps its quarry.</summary>
    public const float QuarryReach = 0.6f;

    /// <summary>Every fish that swims, in all the seas.</summary>
    public Filter LiveFish => Filter.Of<FishComponent>().With<ActiveMarker>();

    public List<FishComponent> CaughtFish => Assets.Fishing.CaughtFish.Value;
    public float HoldRoom => Boat.cargo - Assets.Boat.Cargo.Value;

    /// <summary>Chases fish with the joystick until none in the neighbourhood would fit into the hold.</summary>
    /// <returns>The money on board.</returns>
    public float CatchUntilFull(float withinSeconds = 180f)
    {
        Chase(until: () => false, withinSeconds);
        return Hold[Currency.Type.Money];
    }

    /// <summary>Chases fish until one more is on board, and gives its record.</summary>
    public FishComponent CatchOne(float withinSeconds = 60f)
    {
        var before = CaughtFish.Count;
        Chase(until: () => CaughtFish.Count > before, withinSeconds);
        return CaughtFish.Count > before ? CaughtFish[before] : throw new InvalidOperationException("No fish nearby fits into the hold.");
    }

    /// <summary>The fish that is on a rope, or else the nearest one that is awake, in plain sight and small enough for the hold.</summary>
    public Entity? FindQuarry()
    {
        var (here, room) = (BoatPosition, HoldRoom);
        var (nearest, least) = ((Entity?)null, float.PositiveInfinity);
        foreach (var entity in LiveFish.With<CloseMarker>().Without<TargetMarker>())
        {
            ref var fish = ref entity.Get<FishComponent>();
            if (fish.targetedRods.Count > 0) return entity;

            var distance = here.FlatDistance(fish.transform.Position);
            if (distance >= least || fish.size > room || fish.questCost.availableOnlyOnQuest) continue;
            if (!PhysicsWorld.Current.IsBlocked(here, fish.transform.Position)) (nearest, least) = (entity, distance);
        }

        return nearest;
    }

    /// <summary>Takes every school out of the world, or all but those of one sea, for a test that wants to place its own fish.</summary>
    public void EmptyTheSeas(Sea? except = null)
    {
        foreach (var spawner in Filter.Of<FishSpawnerComponent>())
        {
            var school = spawner.Get<FishSpawnerComponent>().transform;
            if (except is null || SeaMap.SeaAt(school.Position.Flat()) != except) school.Destroy();
        }

        Step();
    }

    /// <summary>Adds a school like those of the table, but anywhere. It is stocked in the next frame.</summary>
    public Entity AddSchool(SchoolRow row, Vector3 position)
    {
        var spawner = SpawnerPrefab.Create(Assets.Ui, new School(row, SeaMap.Spot(row.Spots[0])));
        spawner.LocalPosition = position.WithY(spawner.LocalPosition.Y);
        return Run.Scene.Add(spawner).Entity;
    }

    /// <summary>Puts a bait of any power under the boat, without the inventory.</summary>
    public void SinkBait(ItemType type, float power, float radius = 50f)
    {
        var bait = Run.Scene.Add(new SceneObject("Bait").At(BoatPosition));
        bait.Entity.Set(new BaitComponent { baitType = type, transform = bait, workRadius = radius, workPower = power });
        bait.Entity.Add<InitializedMarker>();
    }

    /// <summary>Chases fish with the joystick until something holds, or there is none left to chase.</summary>
    public void Chase(Func<bool> until, float withinSeconds = 60f)
    {
        WaitUntil(
            () =>
            {
                if (until() || FindQuarry() is not { } quarry) return true;
                if (SteerTowards(quarry.Get<FishComponent>().transform.Position, Boat.radius * QuarryReach)) ReleaseJoystick();
                return false;
            },
            withinSeconds);
        ReleaseJoystick();
        Step(2);
    }
}
