/*
 * Keeps bait entities and their saved records in step. At start each saved record becomes an
 * entity again, and those whose time has run out meanwhile are removed at once. After that, each
 * update takes in the baits without the marker, recording those that have no spawn time yet, and
 * then checks the working ones. Time is measured against UTC, so it also runs while the game is
 * closed.
 */
namespace Ropewake.Game.World;

/// <summary>Sets up the baits that are dropped, brings them back after a restart and removes each when its time is over.</summary>
public sealed class BaitSystem(BaitsPlacedList baitsPlacedList) : UpdateSystem
{
    private const float ParticlesPerUnitOfRadius = 2f;
    private const float SamePlaceSquared = 1e-10f;

    private readonly Filter newBaits = Filter.Of<BaitComponent>().Without<InitializedMarker>();
    private readonly Filter workingBaits = Filter.Of<BaitComponent>().With<InitializedMarker>();
    private readonly Filter inventories = Filter.Of<InventoryComponent>();

    // The spawners have their first turn before this system does, and must find every bait that is still good and none that is not.
    public override void OnInitialize()
    {
        if (!inventories.TryFirst(out var inventory)) return;

        var templates = inventory.Get<InventoryComponent>().itemGOPrefabs;
        // The records bring a spawn time of at least one second, so BaitInit does not record them
        // again; adding to the list here would break this loop.
        foreach (var record in baitsPlacedList.Value) BaitInit(Rebuild(record, templates[record.type]));
        World.Refresh();
        foreach (var bait in workingBaits) BaitTryDestroy(bait);
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var bait in newBaits) BaitInit(bait);
        foreach (var bait in workingBaits) BaitTryDestroy(bait);
    }

    private static Entity Rebuild(BaitData record, Template template)
    {
        var entity = Scene.Current.Spawn(template, record.position, Quaternion.Identity).Entity;
        ref var bait = ref entity.Get<BaitComponent>();
        bait.baitType = record.type;
        // Rounded to whole milliseconds, so the rebuilt time can differ from the saved one by
        // about half a millisecond: 1.2346 seconds comes back as 1.235. FindRecord therefore looks
        // for the closest time, not an equal one.
        bait.spawnTime = new DateTime((long)Math.Round(record.createTime * 1000d) * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);
        Log.Info($"Created from db: {entity.Id} spawn time was {bait.spawnTime}");
        return entity;
    }

    private void BaitInit(Entity baitEntity)
    {
        ref var bait = ref baitEntity.Get<BaitComponent>();
        bait.workRadius = Balance.GetValue(StatType.baitRadius);
        bait.workPower = Balance.GetValue(StatType.BaitPower);
        bait.workTime = Balance.GetValue(StatType.BaitTime);
        if (bait.spawnTime == default) Record(baitEntity, ref bait);

        (bait.workEffect.Radius, bait.workEffect.Rate) = (bait.workRadius, ParticlesPerUnitOfRadius * bait.workRadius);
        baitEntity.Add<InitializedMarker>();
    }

    private void Record(Entity entity, ref BaitComponent bait)
    {
        bait.spawnTime = Time.UtcNow;
        var record = new BaitData(bait.transform.Position, TimeSpan.FromTicks(bait.spawnTime.Ticks).TotalSeconds, bait.baitType);
        baitsPlacedList.Value.Add(record);
        Log.Info($"Set as new: {entity.Id} spawn time: {bait.spawnTime} saved time: {record.createTime}");
    }

    private void BaitTryDestroy(Entity baitEntity)
    {
        ref var bait = ref baitEntity.Get<BaitComponent>();
        if ((Time.UtcNow - bait.spawnTime).TotalMinutes < bait.workTime || FindRecord(bait) is not { } index) return;

        baitsPlacedList.Value.RemoveAt(index);
        bait.transform.Destroy();
    }

    // Baits that are dropped without moving share their place, so the place alone would take the record of one that is still good.
    private int? FindRecord(in BaitComponent bait)
    {
        var records = baitsPlacedList.Value;
        var dropped = TimeSpan.FromTicks(bait.spawnTime.Ticks).TotalSeconds;
        var (found, least) = ((int?)null, double.PositiveInfinity);
        for (var i = 0; i < records.Count; i++)
        {
            var gap = Math.Abs(records[i].createTime - dropped);
            // The place must match to within 0.00001 units; among those records the smallest time
            // gap wins, and on a tie the later record. With two baits dropped on one spot at 100
            // and 160 seconds, the second sees gaps of 60 and 0, so index 1 is returned.
            if (gap <= least && Vector3.DistanceSquared(records[i].position, bait.transform.Position) < SamePlaceSquared)
                (found, least) = (i, gap);
        }

        return found;
    }
}
