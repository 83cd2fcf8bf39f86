namespace Ropewake.Game.World;

/// <summary>
/// The one boat. It is set up once it has <see cref="InitializedMarker"/> and afloat while it has <see cref="ActiveMarker"/>.
/// </summary>
public struct BoatComponent
{
    /// <summary>Whether the auto-pilot steers instead of the joystick.</summary>
    public bool botActive;

    /// <summary>x, y and z, written in place. All zero means that the boat has never moved.</summary>
    public GlobalVariable<List<float>> boatSavedPos;

    public SavableBool hasWinterResist;
    public Template? botPrefab;
    public SoundSource engineSound;
    public SoundSource? explosionSound;
    public SoundSource? rodSound;
    public SoundSource getFishSound;
    public SoundSource noSpaceSound;
    public SceneObject transform;
    public SceneObject rodParent;
    public SceneObject? startPoint;
    public SceneObject forwardPoint;

    /// <summary>Turns with the course; the boat's own object never turns.</summary>
    public SceneObject modelParent;

    /// <summary>The catching ring, five units in radius at scale 1.</summary>
    public SceneObject radiusUi;

    /// <summary>Scaled to nothing unless the hold is full.</summary>
    public SceneObject barrels;

    public ParticleSystem dollarsEffect;
    public ParticleSystem damage1Effect;
    public ParticleSystem damage2Effect;
    public ParticleSystem dodgeEffect;
    public ParticleSystem levelUpEffect;
    public ParticleSystem noSpaceEffect;
    public ParticleSystem explosionEffect;
    public ParticleSystem snowEffect;
    public ParticleSystem coldFogEffect;
    public ParticleSystem coldSnowEffect;

    /// <summary>Gathers the coins of a sale.</summary>
    public ParticleForceField filed;

    public Animator animator;

    /// <summary>The hull that is shown. Hits flash its overlay.</summary>
    public MeshRenderer boatMesh;

    public Collider collider;
    public RigidBody rb;
    public Template fishingRod;

    /// <summary>Burnt in every frame in which the boat moves, however long that is.</summary>
    public int fuelPerSec;

    public float invincibilityTime;
    public float engineVolume;

    /// <summary>These pulse whenever a rod takes a fish.</summary>
    public IReadOnlyList<SceneObject> weaponTransforms;

    public CargoRopes cargoRopes;
    public Tween? engineSoundTweener;
    public float currentMaxPriority;
    public float cameraDefaultRange;
    public float currentIceResistance;

    // The live stats. Fuel, health and cargo are capacities; what is on board is kept in global variables.
    public float radius;
    public float fuel;
    public float power;
    public float level;
    public float speed;
    public float health;
    public float cargo;
    public int rodCurrentCount;

    /// <summary>How many effects are waiting their turn or still showing; see <see cref="BoatEffects"/>.</summary>
    public int currentEffectCount;

    public int crewSize;
    public float invincibilityTimer;
    public bool inWinterZone;
    public GlobalVariable<float> currentColdDamage;
    public float currentColdDPS;

    /// <summary>Where the auto-pilot is heading.</summary>
    public SceneObject? target;

    public List<SceneObject> rods;

    /// <summary>Takes the live stats from the upgrades as they stand, as in warm water.</summary>
    public void ReadStats()
    {
        health = BoatStats.GetHealth();
        speed = BoatStats.GetSpeed();
        crewSize = (int)BoatStats.GetCrewSize();
        cargo = BoatStats.GetCargo();
        power = BoatStats.GetPower();
        radius = BoatStats.GetRadius();
        fuel = Balance.GetValue(StatType.fuel);
    }

    public readonly void SavePosition()
    {
        var (saved, position) = (boatSavedPos.Value, transform.Position);
        (saved[0], saved[1], saved[2]) = (position.X, position.Y, position.Z);
    }
}

/// <summary>On the boat while nobody steers it.</summary>
public struct StillStayMarker;

/// <param name="startPosition">Where a boat that has never moved starts.</param>
public sealed class BoatProvider(BoatComponent data, SceneObject startPosition) : Provider<BoatComponent>(data)
{
    protected override void Initialize()
    {
        Data.transform ??= Owner;
        Data.rods ??= [];
    }

    protected override void OnStart()
    {
        Data.hasWinterResist = new SavableBool("Boat_Winter_Resist", false);
        var saved = Data.boatSavedPos.Value;
        Owner.Position = saved.TrueForAll(part => part == 0f) ? startPosition.Position : new Vector3(saved[0], saved[1], saved[2]);
    }
}
