/*
 * Steers one fish for each call of Execute: it renews the target if needed, lets the behaviour
 * choose a point to steer for, turns that into a velocity, and moves the transform itself. Timers,
 * target, velocity and any damage dealt are left in the FishData for OnUpdate to collect. Some
 * decisions reach across frames: a bite or a grounding sets forceBackHome, and the next call
 * answers it with a new patrol point.
 */
namespace Ropewake.Game.World;

public sealed partial class FishMovingSystem
{
    /// <summary>One frame's steering: patrolling, fleeing, chasing and biting.</summary>
    private struct MovementUpdateJob
    {
        public uint seed;
        public float deltaTime;
        public float slowRods;
        public Vector3 boatPosition;
        public float boatRadius;
        public Vector3[] fishes;
        public ShoreSense shore;

        private const float ArrivalDistance = 0.2f;
        private const float BiteDistance = 5f;
        private const float FleeMargin = 8f;
        private const float BurstAcceleration = 4f;
        private const float BurstDecay = 4f;
        private const float TurnRate = 10f;
        private const float BoatAttraction = 25f;
        private const float NeighbourRepulsion = 200f;
        private const float NeighbourRange = 20f;

        public readonly void Execute(int index, ref FishData fish, SceneObject transform)
        {
            var at = transform.Position;
            var strayed = !FishActiveSystem.InSquare(fish.spawnerData.position, fish.spawnerData.maxPatrolArea, at);
            if (fish.forceBackHome == 1 || Vector3.DistanceSquared(at, fish.target) < ArrivalDistance * ArrivalDistance)
            {
                PickPatrolPoint(index, ref fish);
                // The target may now be a turn on the way rather than the patrol point; reaching
                // it leads to a new pick.
                if (strayed) fish.target = shore.NextTurn(at, fish.target);
            }

            // Eases the burst back toward 1: at 4, a frame of 0.02 s takes off 3 * 0.02 * 4,
            // leaving 3.76.
            if (fish.multAcceleration > 1.01f) fish.multAcceleration += (1f - fish.multAcceleration) * deltaTime * BurstDecay;

            var boatDistance = Vector3.Distance(boatPosition, at);
            var steeringPoint = fish.behaviourType switch
            {
                FishBehaviorType.attacker => Chase(ref fish, at, boatDistance),
                FishBehaviorType.escaper => Flee(ref fish, at, boatDistance),
                _ => fish.target,
            };
            // Any fish with damage can bite, not only attackers. This must follow the steering
            // choice, where Rouse would start again the timer that Bite stops.
            if (boatDistance <= BiteDistance && fish.damage != 0f && !fish.calmTimer.isActive) Bite(ref fish);

            fish.activeStateTimer.Update(deltaTime);
            fish.calmTimer.Update(deltaTime);
            Accelerate(ref fish, steeringPoint - at);
            if (strayed) KeepToTheWater(ref fish, at);
            fish.position = fish.currentVelocity * deltaTime;

            var rotation = Turned(transform.Rotation, fish.currentVelocity);
            transform.Position = at + fish.position;
            transform.Rotation = rotation;
        }

        /// <summary>
        /// Called in every frame of alarm, so the burst is held at its peak and fades only once the
        /// alarm is over.
        /// </summary>
        private static void Rouse(ref FishData fish)
        {
            fish.activeStateTimer.Start();
            fish.multAcceleration = BurstAcceleration;
        }

        private static void Bite(ref FishData fish)
        {
            fish.forceBackHome = 1;
            fish.calmTimer.Start();
            fish.activeStateTimer.Stop();
            fish.dealedDamage = fish.damage;
        }

        /// <summary>
        /// Limits each axis by itself, not the length: (3, 0, 4) with limit 2 becomes (2, 0, 2),
        /// which is about 2.8 long.
        /// </summary>
        private static Vector3 Clamp(Vector3 vector, float limit) => Vector3.ClampNative(vector, new Vector3(-limit), new Vector3(limit));

        private readonly void PickPatrolPoint(int index, ref FishData fish)
        {
            // Adding the slot's index gives each fish of the frame its own seed.
            var random = new Xorshift(seed + (uint)index);
            fish.forceBackHome = 0;
            var share = new Vector3(random.NextSigned(), 0f, random.NextSigned());
            // With centre (100, 0, 50), area 20 and shares 0.5 and -0.25, the point is (110, 0,
            // 45).
            fish.target = fish.spawnerData.position + share * fish.spawnerData.maxPatrolArea;
        }

        // The ray comes last: few fish are near enough to need one.
        private readonly bool IsAlarmed(in FishData fish, Vector3 at, float boatDistance) =>
            fish.targetedRods > 0f || (boatDistance < fish.detectionRadius && !PhysicsWorld.Current.IsBlocked(boatPosition, at));

        private readonly Vector3 Chase(ref FishData fish, Vector3 at, float boatDistance)
        {
            if (fish.calmTimer.isActive || !IsAlarmed(fish, at, boatDistance))
            {
                // Ends the fury built up by the chase. The target is still the boat's last known
                // place, so the fish goes there unless a bite has forced a new point.
                fish.attackTimer = 0f;
                return fish.target;
            }

            Rouse(ref fish);
            fish.target = boatPosition;
            fish.attackTimer += deltaTime;
            // A neighbour pushes with 200 / (d * d + 1), so one nearer than about 2.6 units
            // outweighs the pull of 25 toward the boat.
            var direction = BoatAttraction * (boatPosition - at).Normalized() + Repulsion(fish.spawnerData.range, at);
            return at + direction.Normalized() * boatDistance;
        }

        private readonly Vector3 Repulsion(SpawnerRange school, Vector3 at)
        {
            var push = Vector3.Zero;
            foreach (var neighbour in fishes.AsSpan(school.startIndex, school.count))
            {
                var distance = Vector3.Distance(neighbour, at);
                // The fish's own stored position is at distance 0; skipping it also avoids
                // dividing by zero.
                if (distance is > 0f and < NeighbourRange)
                    push += (at - neighbour) / distance * NeighbourRepulsion / (distance * distance + 1f);
            }

            return push.WithY(0f);
        }

        private readonly Vector3 Flee(ref FishData fish, Vector3 at, float boatDistance)
        {
            if (!IsAlarmed(fish, at, boatDistance)) return fish.target;

            Rouse(ref fish);
            // A roped fish also has to clear the boat's radius: with detection 10 and radius 20 it
            // heads for 28 units from the boat, and without a rope for 18.
            var danger = fish.targetedRods > 0f ? Math.Max(fish.detectionRadius, boatRadius) : fish.detectionRadius;
            var away = boatDistance > 0f ? (at - boatPosition) / boatDistance : Vector3.UnitZ;
            return fish.target = ShoreSense.Swerve(at, (boatPosition + away * (danger + FleeMargin)).WithY(0f));
        }

        private readonly void Accelerate(ref FishData fish, Vector3 way)
        {
            var roused = fish.activeStateTimer.isActive;
            var state = roused ? fish.activeState : fish.normalState;
            // Fury raises speed and acceleration alike: 0.5 a second after 4 s of chase adds 2 to
            // both. Rods slow only the speed, by a percentage: 20 leaves 0.8 of it.
            var fury = fish.additionalSpeedPerSec * fish.attackTimer;
            var speed = (state.speed + fury) * (fish.targetedRods > 0f ? 1f - slowRods * 0.01f : 1f);

            // A long frame can make the burst's decay overshoot below nothing.
            var acceleration = Math.Max(fish.multAcceleration * (state.acceleration + fury), 0f);

            var distance = way.Length();
            var wanted = distance > 0f ? way / distance * speed : Vector3.Zero;
            // A calm fish slows down as it arrives: at distance 4 with acceleration 1 and speed 2,
            // each axis is held to 1.2. The share of speed keeps it from stalling just short of
            // the point.
            if (!roused) wanted = Clamp(wanted, 0.5f * MathF.Sqrt(distance * acceleration) + 0.1f * speed);

            var change = wanted - fish.currentVelocity;
            // The larger the change, the harder the push: about 3 times the acceleration from rest
            // to full speed, about 5 for a full reversal. The 0.01 avoids dividing by zero.
            var step = (2f * change.Length() / (speed + 0.01f) + 1f) * acceleration * deltaTime;
            fish.currentVelocity = Clamp(fish.currentVelocity + Clamp(change, step), speed);
        }

        private readonly void KeepToTheWater(ref FishData fish, Vector3 at)
        {
            // Slide can change the velocity, so it has to run before the step is worked out from
            // it. A roused fish keeps its target even when aground.
            var ranAground = ShoreSense.Slide(at, ref fish.currentVelocity, deltaTime);
            if (ranAground && !fish.activeStateTimer.isActive) fish.forceBackHome = 1;
        }

        private readonly Quaternion Turned(Quaternion facing, Vector3 velocity)
        {
            // A velocity this small gives no heading to turn to.
            if (velocity.LengthSquared() < 1e-10f) return facing;

            var look = Rotations.LookFast(velocity);
            // A quaternion and its negative are the same rotation; the nearer one makes the fish
            // turn the short way round.
            if (Quaternion.Dot(look, facing) < 0f) look = -look;
            return Quaternion.Normalize(facing + (look - facing) * (TurnRate * deltaTime));
        }
    }
}
