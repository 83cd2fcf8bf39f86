namespace Ropewake.Tests.Game.World;

internal delegate void FishChange(ref FishComponent fish);

/// <summary>The real game with nothing in the water but what a test puts there.</summary>
internal static class Pond
{
    public static Harbour Open(int crew = 1, int rodsOnAFish = 1, int cargoLevel = 10)
    {
        var game = Harbour.Start(Stage.Fresh);
        game.EmptyTheSeas();
        game.SetLevel(StatType.crewSize, crew);
        game.SetLevel(StatType.teamBuilding, rodsOnAFish);
        game.SetLevel(StatType.cargo, cargoLevel);
        game.Step(3);
        return game;
    }

    /// <summary>A fish that is awake, at a distance to the boat's right. Unless it is changed it keeps still and is hard to land.</summary>
    public static Entity Put(this Harbour game, float distance, FishChange? change = null, string species = "Shrimp1_1")
    {
        var place = game.BoatPosition + Vector3.UnitX * distance;
        var school = game.AddSchool(new SchoolRow(species, 1, 600, ["1-01"]), place + Vector3.UnitX * 100f);
        school.Get<SpawnTimeComponent>().guid = $"school {school.Id}";
        game.Step();

        var entity = school.Get<FishSpawnerComponent>().fishes.Single();
        ref var fish = ref entity.Get<FishComponent>();
        fish.transform.Position = fish.spawnerPosition = place;
        (fish.behaviorType, fish.health) = (FishBehaviorType.withoutMovement, 1000f);
        change?.Invoke(ref fish);
        fish.currentHealth = fish.health;
        entity.Mark<CloseMarker>(fish.isClose = true);
        entity.Add<RefreshMarker>();
        return entity;
    }

    public static void Land(this Harbour game, FishChange change)
    {
        var fish = game.Put(5f, change + ((ref fish) => fish.health = 1f));
        game.WaitUntil(() => !fish.Has<ActiveMarker>());
    }

    public static int Rods(this Entity fish) => fish.Get<FishComponent>().targetedRods.Count;

    public static ref FishComponent Fish(this Entity fish) => ref fish.Get<FishComponent>();
}
