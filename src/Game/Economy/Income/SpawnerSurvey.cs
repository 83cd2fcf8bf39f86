namespace Ropewake.Game.Economy;

/// <summary>
/// Remembers what is slow to find out about a spawner: the numbers of its fish, and whether a way leads to it. Searching
/// hundreds of ways in one frame would be a hitch, so the owner has a few of them checked in every frame.
/// </summary>
internal sealed class SpawnerSurvey
{
    private readonly Dictionary<Entity, Entry> entries = [];
    private readonly NavigationPath path = new();

    public Entry this[Entity spawner] => entries.TryGetValue(spawner, out var entry) ? entry : entries[spawner] = Describe(spawner);

    /// <summary>As last checked; a way that was never searched is searched now.</summary>
    public bool HasWay(Entity spawner, Vector3 from)
    {
        if (this[spawner].CheckedWithGates is null) CheckWay(spawner, from);
        return this[spawner].HasWay;
    }

    /// <summary>Searches again only if a gate has opened or closed since the last search.</summary>
    public void CheckWay(Entity spawner, Vector3 from)
    {
        var (entry, gates) = (this[spawner], NavigationSurface.GateLayout);
        if (entry.CheckedWithGates == gates) return;
        entry.CheckedWithGates = gates;
        entry.HasWay = NavigationSurface.Current.FindPath(from, spawner.Get<FishSpawnerComponent>().transform.Position, path);
    }

    private static Entry Describe(Entity spawner)
    {
        ref var fish = ref spawner.Get<FishSpawnerComponent>().fishPrefab().Get<FishProvider>().Data;
        return new Entry(fish.health, fish.cost, fish.exp, fish.size);
    }

    public sealed record Entry(float Health, Cost[] Cost, float Exp, int Size)
    {
        public bool HasWay { get; set; }
        public long? CheckedWithGates { get; set; }
    }
}
