namespace Ropewake.Tools.Voyages;

/// <summary>A school as the skipper knows it: where it is, and what its fish were like when one was last there.</summary>
internal sealed class Ground(Entity spawner)
{
    private FishComponent sample;

    public Vector3 Position { get; } = spawner.Get<FishSpawnerComponent>().transform.Position;
    public string Name { get; } = spawner.Get<FishSpawnerComponent>().transform.Name;
    public float FishPerMinute { get; } = 60f / spawner.Get<SpawnTimeComponent>().time;
    public float PatrolArea { get; } = spawner.Get<FishSpawnerComponent>().maxPatrolArea;
    public List<Entity> Members => spawner.Get<FishSpawnerComponent>().fishes;
    public ref readonly FishComponent Fish => ref sample;

    /// <summary>The fish that were there at the last look, leaving out those that a bot has claimed.</summary>
    public int Stock { get; private set; }

    /// <summary>The share of its power that the cold leaves the boat here.</summary>
    public float Vigour { get; set; } = 1f;

    /// <summary>The minute until which the skipper keeps away, after a vain visit.</summary>
    public double ShunnedUntil { get; set; }

    /// <summary>False until a fish has been seen, and for a quest's school while its catch would not count.</summary>
    public bool IsInSeason => sample.cost is not null && spawner.Has<FishSpawnerComponent>() &&
        QuestsData.Instance.GetQuestsDataByKey(sample.questCost.questKey) is var quest &&
        (quest is null || (quest.QuestStarted && !quest.QuestFinished && !quest.CanFinish()));

    public void Look()
    {
        Stock = 0;
        if (!spawner.Has<FishSpawnerComponent>()) return;
        foreach (var fish in Members)
            if (fish.Has<ActiveMarker>() && !fish.Has<TargetMarker>() && Stock++ == 0) sample = fish.Get<FishComponent>();
    }

    public float AmountOf(Currency.Type type)
    {
        var amount = sample.questCost.cost.type == type ? sample.questCost.cost.value : 0f;
        foreach (var cost in sample.cost)
            if (cost.type == type) amount += cost.value;
        return amount;
    }
}
