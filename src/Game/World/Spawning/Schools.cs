namespace Ropewake.Game.World;

/// <summary>How fish join and leave a spawner.</summary>
public static class Schools
{
    /// <summary>Takes a caught fish off its spawner's books, so that another comes in time, and out of everybody's reach.</summary>
    public static void Remove(Entity fish)
    {
        fish.Remove<ActiveMarker>();
        if (fish.Get<FishComponent>().spawnerEntity is not { } spawner || !spawner.Has<FishSpawnerComponent>()) return;
        if (spawner.Get<FishSpawnerComponent>().fishes.Remove(fish)) spawner.Get<SpawnTimeComponent>().fishCurrentCount--;
    }

    /// <summary>Gives a fish that was removed back to its spawner's pool, from which the next one is taken.</summary>
    internal static void Reclaim(Entity entity)
    {
        ref var fish = ref entity.Get<FishComponent>();
        if (entity.Has<FishAnimationComponent>()) entity.Get<FishAnimationComponent>().animatedObject.SetActive(false);

        if (fish.spawnerEntity is { } spawner && spawner.Has<FishSpawnerComponent>())
            spawner.Get<FishSpawnerComponent>().pool.Reclaim(fish.entityProvider);
        else
            fish.transform.Destroy();
    }

    /// <summary>Takes a spawner and its fish out of the world, whatever is being done to them.</summary>
    public static void Disband(Entity entity)
    {
        ref var spawner = ref entity.Get<FishSpawnerComponent>();
        foreach (var fish in spawner.fishes)
            if (fish.Has<CatchingMarker>()) FishingSystem.LetGo(fish);
        if (spawner.timerOutCurrent is not null) SpawnerBubbles.Hide(ref spawner);

        // What the boat is towing is the player's by now.
        foreach (var body in spawner.transform.Children.Where(child => child.Entity.Has<BlockMarker>()).ToList())
            body.SetParent(null, keepWorldPlacement: true);
        spawner.transform.Destroy();
    }

    /// <summary>Gives a spawner its first fish of the run.</summary>
    /// <param name="regrow">Whether it gets the fish that it would have if the game had never been closed.</param>
    internal static void Stock(Entity entity, bool regrow)
    {
        ref var spawner = ref entity.Get<FishSpawnerComponent>();
        ref var timing = ref entity.Get<SpawnTimeComponent>();
        spawner.pool.objectToPool = spawner.fishPrefab;
        spawner.pool.CreatePool();

        foreach (var placedByHand in spawner.transform.Children) Link(placedByHand, entity);
        if (regrow && spawner.transform.Children.Count == 0) Regrow(entity, spawner.fishNormalCount, ref timing);
        timing.fishCurrentCount = spawner.transform.Children.Count;
    }

    internal static void SpawnFish(Entity entity)
    {
        ref var spawner = ref entity.Get<FishSpawnerComponent>();
        var radius = spawner.spawnRadius;
        var offset = new Vector3(Chance.Rules.Next(-radius, radius), 0f, Chance.Rules.Next(-radius, radius));

        // Whatever the catcher bots gave back is used again, which keeps the pool small.
        var provider = (FishProvider)spawner.pool.Get(spawner.transform.Position + offset, Quaternion.Identity, spawner.transform);
        provider.Renew();
        Link(provider.Owner, entity);
        Revive(provider.Entity);

        spawner.fishes.Add(provider.Entity);
        entity.Get<SpawnTimeComponent>().fishCurrentCount++;
    }

    internal static void RestartCountdown(ref SpawnTimeComponent timing, long secondsAgo)
    {
        timing.elapsedTime = timing.time - secondsAgo;
        timing.elapsedTimeRounded = (int)timing.elapsedTime;
        timing.last = TextForm.Write(Time.UtcNow.Ticks - secondsAgo * TimeSpan.TicksPerSecond);
    }

    private static void Regrow(Entity entity, int normalCount, ref SpawnTimeComponent timing)
    {
        var ranBefore = long.TryParse(timing.last, CultureInfo.InvariantCulture, out var ticks) &&
            ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
        var seconds = ranBefore ? (Time.UtcNow.Ticks - ticks) / TimeSpan.TicksPerSecond : 0;
        var saved = Math.Clamp(timing.fishCurrentCount, 0, normalCount);
        var regrown = Math.Clamp(seconds / timing.time, 0, normalCount - saved);
        var total = saved + regrown + (ranBefore ? 0 : timing.startFishCount);

        for (var i = 0; i < Math.Min(total, normalCount); i++) SpawnFish(entity);
        RestartCountdown(ref timing, total < normalCount ? seconds - timing.time * regrown : 0);
    }

    private static void Link(SceneObject body, Entity spawnerEntity)
    {
        ref var spawner = ref spawnerEntity.Get<FishSpawnerComponent>();
        ref var fish = ref body.Entity.Get<FishComponent>();
        fish.spawnerEntity = spawnerEntity;
        fish.spawnerPosition = spawner.transform.Position;
        fish.spawnerMaxPatrolArea = spawner.maxPatrolArea;
        fish.transform = body;
        fish.position = body.Position;
        fish.alwaysMoving = spawner.fishAlwaysMoving;
        fish.lvlOnMap = spawner.lvlOnMap;
        fish.questBotTarget = spawner.questBotTarget;
    }

    /// <summary>Undoes what an earlier life left on the fish.</summary>
    private static void Revive(Entity entity)
    {
        entity.Remove<InitializedMarker>();
        entity.Remove<ActiveMarker>();
        entity.Remove<TargetMarker>();
        entity.Remove<CatchingMarker>();
        entity.Remove<StopCatchingMarker>();
        entity.Remove<CloseMarker>();

        ref var fish = ref entity.Get<FishComponent>();
        fish.rigging.Reset();
        fish.ragdollController?.Enabled = false;
        fish.ragdollObject?.SetActive(false);
        fish.animator?.Enabled = true;
    }
}
