/*
 * Each update stocks spawners that lack InitializedMarker, then tends the others if there is a
 * boat, and last prepares the fish that have neither marker. Schools does the spawning and stores
 * the count and the time of the last spawn, from which a later run works out what has regrown.
 * Baits act at two points: on a spawner's interval, and on a fish's price as it is prepared.
 */
namespace Ropewake.Game.World;

/// <summary>Keeps every spawner stocked, in real time and across restarts, and readies each new fish.</summary>
public sealed class FishSpawnSystem : UpdateSystem
{
    private const int ShortestInterval = 1;
    private const float CatchTimeSpread = 0.1f;

    private readonly Filter newSpawners = Filter.Of<FishSpawnerComponent>().With<SpawnTimeComponent>().Without<InitializedMarker>();
    private readonly Filter spawners = Filter.Of<FishSpawnerComponent>().With<SpawnTimeComponent>().With<InitializedMarker>();
    /// <summary>
    /// A caught fish loses only ActiveMarker and so stays out of this filter. Schools.Revive takes
    /// off both markers, which brings a reused fish back in.
    /// </summary>
    private readonly Filter newFish = Filter.Of<FishComponent>().Without<InitializedMarker>().Without<ActiveMarker>();
    private readonly Filter baits = Filter.Of<BaitComponent>().With<InitializedMarker>();
    private readonly Filter boatFilter = Filter.Of<BoatComponent>();
    private readonly SpawnerBubbles bubbles = new();

    public override void OnInitialize() => StockNewSpawners();

    public override void OnUpdate(float deltaTime)
    {
        // A seasonal school may be switched on in the middle of a run.
        StockNewSpawners();
        // Without a boat no countdown runs, though new spawners are still stocked and new fish
        // still prepared.
        if (boatFilter.TryFirst(out var boat))
        {
            var boatPosition = boat.Get<BoatComponent>().transform.Position;
            foreach (var spawner in spawners) Tend(spawner, boatPosition);
        }

        // Lets newFish see the fish spawned just above, so that they are prepared in this same
        // frame.
        World.Refresh();
        foreach (var fish in newFish) Initialize(fish);
    }

    /// <summary>
    /// A key that matches no quest counts as working, the same as no key.
    /// </summary>
    private static bool Works(in FishSpawnerComponent spawner) =>
        string.IsNullOrEmpty(spawner.questKey) ||
        QuestsData.Instance.GetQuestsDataByKey(spawner.questKey) is not { } quest ||
        !(quest.QuestFinished || quest.CanFinish());

    private void StockNewSpawners()
    {
        foreach (var spawner in newSpawners)
        {
            spawner.Add<InitializedMarker>();
            // A spawner that does not work still has its hand-placed fish linked and counted, but
            // regrows none.
            Schools.Stock(spawner, regrow: Works(spawner.Get<FishSpawnerComponent>()));
        }
    }

    private void Tend(Entity entity, Vector3 boatPosition)
    {
        ref var spawner = ref entity.Get<FishSpawnerComponent>();
        ref var timing = ref entity.Get<SpawnTimeComponent>();
        var works = Works(spawner);
        // Changes the interval but not the countdown under way, so the bait is first felt after
        // the next spawn. The flag limits it to one bait per run.
        if (works && !timing.timeBoosted && baits.Count > 0) ApplySpawnBait(spawner.transform.Position, ref timing);

        var filling = works && timing.fishCurrentCount < spawner.fishNormalCount;
        var countsDown = filling && entity.Has<PopUpTimerMarker>();
        if (countsDown && Vector3.Distance(boatPosition, spawner.transform.Position) < spawner.timerShowRadius)
            bubbles.Show(ref spawner, ref timing);
        else if (spawner.timerOutCurrent is not null)
            SpawnerBubbles.Hide(ref spawner);

        // A full school keeps its countdown where it stands. With an interval of 60, the spawn
        // that fills it sets 60, and those seconds start to run only when a fish is removed.
        if (!filling) return;
        if (timing.elapsedTime > 0f)
        {
            // The frame that brings this to zero or below does not spawn; the next one does, so a
            // spawner gains at most one fish per update here.
            timing.elapsedTime -= Time.RealDelta;
            return;
        }

        Schools.SpawnFish(entity);
        // Must follow each spawn, as it also stores the time from which regrowth is reckoned after
        // a restart.
        Schools.RestartCountdown(ref timing, secondsAgo: 0);
    }

    private void ApplySpawnBait(Vector3 position, ref SpawnTimeComponent timing)
    {
        if (BaitPowerAt(position, ItemType.baitSpawnUp) is not { } power) return;
        timing.timeBoosted = true;
        // A power of 20 turns 60 seconds into 40, and 15 into 1 rather than -5.
        timing.time = Math.Max(timing.time - power, ShortestInterval);
    }

    private void Initialize(Entity entity)
    {
        ref var fish = ref entity.Get<FishComponent>();
        fish.currentHealth = fish.health;
        (fish.targetedRods, fish.targetedBots) = ([], []);
        (fish.multAcceleration, fish.forceBackHome) = (1f, 1);
        fish.minTimeCatching += Chance.Rules.Range(-CatchTimeSpread, CatchTimeSpread);
        fish.offsetTransform?.LocalPosition = Vector3.UnitY * fish.offsetDistance;
        fish.shadowObject?.SetActive(true);

        // Judged once, where the fish is at this moment; a bait laid later does not raise its
        // price here.
        if (BaitPowerAt(fish.transform.Position, ItemType.baitCoinsUp) is { } raise) (fish.priceBoosted, fish.priceBoost) = (true, raise);
        fish.goldGlow?.SetActive(fish.priceBoosted);

        // These markers take the fish out of newFish; without them it would be healed and reset
        // every frame.
        entity.Add<InitializedMarker>();
        entity.Add<ActiveMarker>();
        entity.Add<RefreshMarker>();
    }

    /// <summary>The whole power of the first bait of a type that reaches a point.</summary>
    private int? BaitPowerAt(Vector3 position, ItemType type)
    {
        foreach (var entity in baits)
        {
            ref var bait = ref entity.Get<BaitComponent>();
            // The edge of the radius counts as reached. The cast drops the fraction, so 2.9 gives
            // 2, and 0.5 gives 0, which still counts as a bait found.
            if (bait.baitType == type && Vector3.Distance(bait.transform.Position, position) <= bait.workRadius) return (int)bait.workPower;
        }

        return null;
    }
}
