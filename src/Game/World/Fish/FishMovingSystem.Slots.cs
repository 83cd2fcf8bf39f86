/*
 * Holds the working data of the steering. For each fish, Read copies its component into a slot,
 * the steering job changes the slot, and WriteTo copies back the values that must last until the
 * next frame. Slots are reused from frame to frame, so whatever Read does not set still holds an
 * earlier fish's value. Xorshift supplies the random numbers for patrol points.
 */
namespace Ropewake.Game.World;

public sealed partial class FishMovingSystem
{
    /// <summary>The run of stored positions that belongs to one spawner's fish.</summary>
    private readonly record struct SpawnerRange(int startIndex, int count);

    /// <summary>
    /// Only attackers with a spawner get a real range; the default has a count of 0, so no
    /// neighbours are looked at.
    /// </summary>
    private readonly record struct SpawnerData(Vector3 position, float maxPatrolArea, SpawnerRange range);

    /// <summary>All that the steering knows of one fish.</summary>
    private struct FishData
    {
        public int ID;

        /// <summary>The step that the fish took.</summary>
        public Vector3 position;

        public Vector3 currentVelocity;
        public Vector3 target;
        public TimerAction activeStateTimer;
        public TimerAction calmTimer;
        public FishMovementConfig activeState;
        public FishMovementConfig normalState;
        public float additionalSpeedPerSec;
        public float multAcceleration;
        public float detectionRadius;
        public float attackTimer;
        public float targetedRods;
        public int forceBackHome;
        public float damage;
        public float dealedDamage;
        public FishBehaviorType behaviourType;
        public SpawnerData spawnerData;

        /// <summary>
        /// Sets every field but position, which the steering fills in before WriteTo reads it.
        /// </summary>
        public void Read(int id, in FishComponent fish, SpawnerRange school)
        {
            ID = id;
            currentVelocity = fish.currentVelocity;
            target = fish.targetPoint;
            activeStateTimer = fish.activeStateTimer;
            calmTimer = fish.calmTimer;
            activeState = fish.activeState;
            normalState = fish.normalState;
            additionalSpeedPerSec = fish.additionalSpeedPerSec;
            multAcceleration = fish.multAcceleration;
            detectionRadius = fish.detectionRadius;
            attackTimer = fish.attackTimer;
            targetedRods = fish.targetedRods.Count;
            forceBackHome = fish.forceBackHome;
            damage = fish.damage;
            // The steering sets this only on a bite, so without the reset an old bite would be
            // dealt again.
            dealedDamage = 0f;
            behaviourType = fish.behaviorType;
            spawnerData = new SpawnerData(fish.spawnerPosition, fish.spawnerMaxPatrolArea, school);
        }

        /// <summary>
        /// The damage dealt is not copied back; OnUpdate takes it from the slot.
        /// </summary>
        public readonly void WriteTo(ref FishComponent fish)
        {
            fish.position = position;
            fish.currentVelocity = currentVelocity;
            fish.targetPoint = target;
            fish.activeStateTimer = activeStateTimer;
            fish.calmTimer = calmTimer;
            fish.attackTimer = attackTimer;
            fish.multAcceleration = multAcceleration;
            fish.forceBackHome = forceBackHome;
        }
    }

    /// <summary>A generator small enough for every slot to have its own in every frame.</summary>
    private struct Xorshift
    {
        /// <summary>
        /// Must not be 0, which Step would leave at 0 for good. The job's seed is at least 1, and
        /// adding a slot index below 512 cannot wrap it round.
        /// </summary>
        private uint state;

        public Xorshift(uint seed)
        {
            state = seed;
            Step();
        }

        /// <summary>From -1 up to 1.</summary>
        public float NextSigned()
        {
            // The top 23 bits fit a float exactly, so unit stays below 1. A state of 2147483648
            // gives 0.5, and so a result of 0.
            var unit = (state >> 9) / (float)(1 << 23);
            Step();
            return 2f * unit - 1f;
        }

        private void Step()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
        }
    }
}
