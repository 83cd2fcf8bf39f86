using System.Runtime.InteropServices;

namespace Ropewake.Game.Economy;

public sealed partial class ResourceIncomeHelper
{
    private const int Passes = 5;

    /// <summary>Travel counts for less than it takes, since a boat also fishes on its way.</summary>
    private const float TravelSpeedFactor = 3f;

    private readonly List<(float Key, int Place, spawnerData Record)> route = [];

    public static float GetExtRes(in spawnerData record, ExtensionResourceType type) =>
        type.isExp ? record.exp : GetRes(record.cost, type.type);

    /// <summary>What a few trips to the spawners that are best for one resource bring in a minute. The table is left as it is.</summary>
    public float CalcPredictiveResource(OrderedDictionary<int, spawnerData> table, ExtensionResourceType type)
    {
        PlanRoute(table, type);
        if (route.Count == 0) return 0f;

        var (home, cargo, speed) = (Home ?? Vector3.Zero, BoatStats.GetCargo(), TravelSpeedFactor * BoatStats.GetSpeed());
        var (time, load, collected, position) = (0f, 0f, 0f, home);
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (ref var stop in CollectionsMarshal.AsSpan(route))
            {
                ref var school = ref stop.Record;
                var count = Math.Clamp(school.lastCount + (time - school.lastSpawnTime) / school.time, 0f, school.normalCount);
                var take = Math.Min(count, (cargo - load) / school.size);
                (school.lastCount, school.lastSpawnTime) = (count - take, time);

                time += take * school.fishingTime + Vector3.Distance(position, school.pos) / speed;
                load += take * school.size;
                collected += take * GetExtRes(school, type);
                position = school.pos;
                if (load < cargo) continue;

                time += Vector3.Distance(position, home) / speed;
                (load, position) = (0f, home);
                break;
            }
        }

        return time == 0f ? 0f : collected * TimeSpan.SecondsPerMinute * ABTestingSystem.GetBalanceResourcesKoef / time;
    }

    // The best yield per second of fishing comes first, weighted towards schools that take a while to fish out.
    private void PlanRoute(OrderedDictionary<int, spawnerData> table, ExtensionResourceType type)
    {
        route.Clear();
        foreach (var (_, record) in table)
        {
            var value = GetExtRes(record, type);
            if (value != 0f) route.Add((-value / record.fishingTime * MathF.Sqrt(record.maxFishingTime), route.Count, record));
        }

        route.Sort(static (a, b) => (a.Key, a.Place).CompareTo((b.Key, b.Place)));
    }

    /// <summary>What a simulation counts: a currency, or experience.</summary>
    public readonly record struct ExtensionResourceType(Currency.Type type, bool isExp = false);

    /// <summary>A spawner as the simulation sees it. Amounts are those of one fish, times are in seconds.</summary>
    public struct spawnerData
    {
        public Cost[] cost;
        public float exp;

        /// <summary><see cref="fishingTime"/> as a share of <see cref="time"/>, at most 1.</summary>
        public float partTime;

        /// <summary>From one new fish to the next.</summary>
        public float time;

        public int normalCount;

        /// <summary>The fish left at the last visit, which began at <see cref="lastSpawnTime"/>.</summary>
        public float lastCount;

        public float lastSpawnTime;
        public float fishingTime;

        /// <summary>For one full load, or the whole school if that is less.</summary>
        public float maxFishingTime;

        public int size;
        public Vector3 pos;
        public FishSpawnerProvider provider;
    }
}
