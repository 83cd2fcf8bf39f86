/*
 * Turns the direction of the stick or the auto-pilot into velocity for the boat afloat. Each
 * update first refreshes the sound and the stats, which the later steps rely on, then the camera
 * and the ring, and then either brings the boat to rest or sails it. Sailing burns fuel, sets the
 * velocity, saves the position and turns the model, in that order. LeaveBaseComponent and the fuel
 * and cargo variables are shared with the code that sells the catch.
 */
namespace Ropewake.Game.World;

/// <summary>Sails the boat, and keeps its stats, its engine's sound and the camera up to date.</summary>
/// <param name="shrimpBoost3">While set, the time since leaving a base runs down.</param>
/// <param name="damage">Published when the tank is empty.</param>
public sealed partial class BoatControllerSystem(
    GlobalVariable<float> currentCargo,
    GlobalVariable<float> currentFuel,
    GlobalVariable<bool> shrimpBoost3,
    GlobalEvent<float> damage) : UpdateSystem
{
    private const float NoLengthSquared = 9.9999994e-11f;
    private const float LeastSpeed = 10f;
    private const float RingScalePerRadius = 0.2f;
    private const float TurnRate = 20f;

    private static readonly int IsRunning = Animator.Hash("IsRunning");

    private readonly Filter boatFilter = Filter.Of<BoatComponent>().With<ActiveMarker>().With<InitializedMarker>();
    private readonly Filter joyStickFilter = Filter.Of<JoystickComponent>();
    private readonly AutoPilot autoPilot = new(currentCargo);

    public override void OnUpdate(float deltaTime)
    {
        if (!boatFilter.TryFirst(out var entity)) return;

        ref var boat = ref entity.Get<BoatComponent>();
        SoundUpdate(boat);
        UpdateStats(ref boat);
        if (!joyStickFilter.TryFirst(out var joystick)) return;

        if (joystick.Get<JoystickComponent>().variableJoystick.Enabled) CameraUpdate(boat);
        boat.radiusUi.LocalScale = new Vector3(RingScalePerRadius * boat.radius);

        var direction = boat.botActive ? autoPilot.Steer(ref boat) : ReadStick(joystick);
        var still = direction.LengthSquared() < NoLengthSquared;
        SetStill(entity, still);
        if (still) SetDesiredVelocity(boat, Vector3.Zero, boat.speed, deltaTime);
        else Sail(entity, direction, deltaTime);
    }

    private static Vector3 ReadStick(Entity joystick) =>
        joystick.Has<LockInputMarker>() ? Vector3.Zero : joystick.Get<JoystickComponent>().variableJoystick.Direction.AtHeight();

    private static void SetStill(Entity boat, bool still)
    {
        // Acts only on a change; killing the camera's tweens in each update would cut short those
        // started since.
        if (boat.Has<StillStayMarker>() == still) return;
        boat.Mark<StillStayMarker>(still);
        Tween.KillAll(MainCamera.Get.Owner);
    }

    private static void SetDesiredVelocity(in BoatComponent boat, Vector3 desired, float maxSpeed, float deltaTime)
    {
        var factor = ABTestingSystem.GetBoatSpeedKoef;
        var (wanted, most) = (desired * factor, maxSpeed * factor);
        var change = wanted - boat.rb.Velocity;
        if (ABTestingSystem.TestInertion)
        {
            // With a top speed of 20, a change of 20 gives an urge near 1 and a limit of about 44
            // units per second, or 0.88 in a frame of 0.02 seconds; a tiny change gets about 4 per
            // second. Without the test the wanted velocity is reached at once.
            var urge = MathF.Pow(Math.Min(change.Length() / (most + 0.01f), 1f), 1.5f);
            change = change.LimitedTo(most * (0.2f + 2f * urge) * deltaTime);
        }

        boat.rb.Velocity += change;
        boat.animator.SetBool(IsRunning, wanted.LengthSquared() >= NoLengthSquared);
    }

    private static void Turn(in BoatComponent boat, Vector3 direction, float deltaTime)
    {
        const float DeadAstern = -0.99f;
        const float NudgeDegrees = 15f;
        var facing = boat.boatMesh.Owner.Parent!.Forward.WithY(0f).Normalized();

        // Blending towards the exact opposite would never leave the line, and the boat would sail stern first.
        if (Vector3.Dot(facing, direction.Normalized()) < DeadAstern) facing = facing.Rotated(Rotations.Yaw(NudgeDegrees));
        // In a frame of 0.02 seconds the blend covers 0.4 of the way; from 0.05 seconds on it is
        // complete.
        boat.modelParent.Rotation = Rotations.Look(Vector3.Lerp(facing, direction.WithY(0f), Scalar.Clamp01(deltaTime * TurnRate)));
    }

    private void UpdateStats(ref BoatComponent boat)
    {
        var efficiency = Balance.GetFrozenEfficiency(boat.currentColdDamage.Value);
        var oldCapacity = boat.cargo;
        // Starts again from the upgrades, so the cold's cuts below do not pile up from frame to
        // frame. At an efficiency of 0.5, power falls to about 0.30 and radius to about 0.57 of
        // their values.
        boat.ReadStats();
        boat.speed = Math.Max(efficiency * boat.speed, LeastSpeed);
        boat.power *= MathF.Pow(efficiency, 1.75f);
        boat.radius *= MathF.Pow(efficiency, 0.8f);
        if (boat.cargo != oldCapacity) currentCargo.Publish(currentCargo.Value);
    }

    private void Sail(Entity entity, Vector3 direction, float deltaTime)
    {
        ref var boat = ref entity.Get<BoatComponent>();
        // The countdown sits inside the condition, so it runs only with the boost set and while
        // the boat is being steered.
        if (shrimpBoost3.Value && entity.Has<LeaveBaseComponent>() && (entity.Get<LeaveBaseComponent>().timer -= deltaTime) <= 0f)
            entity.Remove<LeaveBaseComponent>();

        currentFuel.Value = Math.Max(currentFuel.Value - boat.fuelPerSec, 0f);
        if (currentFuel.Value <= 0f)
        {
            // An empty tank publishes damage equal to the full health capacity and leaves
            // velocity, saved position and course as they were.
            damage.Publish(boat.health);
            return;
        }

        SetDesiredVelocity(boat, direction * boat.speed, boat.speed, deltaTime);
        boat.SavePosition();
        Turn(boat, direction, deltaTime);
    }
}
