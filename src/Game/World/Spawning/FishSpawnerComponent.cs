namespace Ropewake.Game.World;

/// <summary>The home of a school of one species. Its fish are the children of its object.</summary>
public struct FishSpawnerComponent
{
    public SceneObject transform;

    /// <summary>The countdown bubble that is shown over the spawner.</summary>
    public Entity? timerOutCurrent;

    public int spawnRadius;

    /// <summary>Half the side of the square that the fish patrol.</summary>
    public int maxPatrolArea;

    public int fishNormalCount;
    public int timerShowRadius;
    public bool fishAlwaysMoving;
    public EntityPool pool;

    /// <summary>The live fish: neither those in the pool nor those on a cargo rope.</summary>
    public List<Entity> fishes;

    public Template fishPrefab;
    public Template? timerPrefab;

    /// <summary>What the school yields when every fish is caught as it appears. For tuning: no rule reads it.</summary>
    public Cost[] resoursePerMinute;

    /// <inheritdoc cref="resoursePerMinute"/>
    public float expPerMinute;

    public FishSpawnerProvider provider;
    public int lvlOnMap;

    /// <summary>When set, the spawner works only while that quest is neither finished nor ready to finish.</summary>
    public string? questKey;

    public SceneObject? questBotTarget;
}

public sealed class FishSpawnerProvider : Provider<FishSpawnerComponent>
{
    public FishSpawnerProvider(FishSpawnerComponent spawner) => Data = spawner with { provider = this, fishes = [] };

    public SceneObject? fishCanvas { get; init; }

    /// <summary>For tuning: the money that the school yields in a minute.</summary>
    public float moneyPredictive { get; init; }

    /// <summary>For tuning: the money that the full school is worth.</summary>
    public float moneyMax { get; init; }

    protected override void OnCreate() => Data.transform ??= Owner;

    protected override void OnStart() => Data.fishes = [.. Owner.Children.Select(child => child.Entity)];
}

/// <summary>The spawner shows a countdown bubble while the boat is near and a fish is missing.</summary>
public struct PopUpTimerMarker;

public sealed class PopUpTimerProvider : Provider<PopUpTimerMarker>;
