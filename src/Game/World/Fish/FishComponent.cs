namespace Ropewake.Game.World;

public enum FishType
{
    shrimp,
    fishSmall,
    fishBig,
}

public enum FishBehaviorType
{
    normal,
    attacker,
    escaper,
    withoutMovement,
}

public enum FishSeason
{
    summer,
    winter,
}

public record struct FishMovementConfig(float speed, float acceleration);

/// <summary>What a fish is and how it fares. The record is large: reach it by <c>ref</c>. A copy shares its lists and costs.</summary>
public struct FishComponent
{
    /// <summary>As many as a health bar can show.</summary>
    public const int MostCosts = 4;

    public SceneObject transform;
    public EntityProvider entityProvider;
    public Template? infoBlockPrefab;
    public SceneObject? goldGlow;
    public Template? catchedEffect;

    /// <summary>Moves the limp body once the fish is caught and its <see cref="animator"/> is off.</summary>
    public Behaviour? ragdollController;

    public SceneObject? ragdollObject;
    public Animator? animator;
    public FishRigging rigging;

    public float health;
    public FishMovementConfig normalState;
    public FishMovementConfig activeState;
    public Cost[] baseCost;

    /// <summary><see cref="baseCost"/> with the player's bonuses, rebuilt at each <see cref="RefreshMarker"/>.</summary>
    public Cost[] cost;

    public QuestCost questCost;

    /// <summary>Cargo units that the fish takes up on board.</summary>
    public int size;

    public float exp;

    /// <summary>However strong the ropes, the catch takes this many seconds.</summary>
    public float minTimeCatching;

    public bool alwaysMoving;

    /// <summary>Higher is roped first. Catcher bots leave a fish of negative priority alone.</summary>
    public float priority;

    public Sprite? picture;
    public FishType type;
    public FishBehaviorType behaviorType;
    public bool addInCollection;
    public string fishName;
    public float damage;
    public float detectionRadius;
    public IReadOnlyList<MeshRenderer> questNotifs;
    public bool priceBoosted;

    /// <summary>What a coin bait adds to each cost, on top of every other bonus.</summary>
    public float priceBoost;

    public Entity? spawnerEntity;
    public Vector3 spawnerPosition;
    public float spawnerMaxPatrolArea;
    public Entity? healthBarEntity;
    public List<Entity> targetedRods;
    public List<Entity> targetedBots;
    public float currentHealth;

    public TimerAction calmTimer;
    public TimerAction activeStateTimer;
    public float attackTimer;
    public float additionalSpeedPerSec;

    /// <summary>The spawn point at first, then the last step taken. Where the fish is, is <see cref="transform"/>'s to say.</summary>
    public Vector3 position;

    public Vector3 currentVelocity;
    public Vector3 targetPoint;
    public float multAcceleration;

    /// <summary>1 when the fish is to pick a new point in its patrol square.</summary>
    public int forceBackHome;

    public bool isClose;
    public FishSeason season;

    /// <summary>The fish's slot in the movement arrays plus one; 0 until it has had one.</summary>
    public int moveIdx;

    public bool doubleExp;
    public int lvlOnMap;
    public SceneObject? offsetTransform;
    public float offsetDistance;
    public SceneObject? shadowObject;

    /// <summary>Where a quest flyer is sent when the fish is caught.</summary>
    public SceneObject? questBotTarget;

    public readonly PinPoints pinPoints => rigging.Pins;
    public readonly DollProvider dollProvider => rigging.Doll;
}
