/*
 * Moves each leg through two phases, chosen by scaleOut. Stretch grows globalScale towards 1 and
 * raises the flag when the foot is left behind; Collapse shrinks it towards 0, picks a new foot
 * and lowers the flag. Both change only the numbers in the runtime component, which PoseBones then
 * turns into bone transforms. OnUpdate runs its passes in a fixed order, so that a leg without
 * state gets it before any leg is moved.
 */
namespace Ropewake.Game.Quests;

/// <summary>Walks tentacles: each stretches to its foot, is drawn in when that falls behind, and is planted anew.</summary>
public sealed partial class VenomLegsSystem : UpdateSystem
{
    private const float ReplantScale = 0.05f;

    private readonly Filter uninitializedLegsFilter = Filter.Of<VenomLegComponent>().Without<VenomLegRuntimeDataComponent>();
    private readonly Filter legsFilter = Filter.Of<VenomLegComponent>().With<VenomLegRuntimeDataComponent>();

    private readonly Filter forceReStepFilter =
        Filter.Of<VenomLegComponent>().With<VenomLegRuntimeDataComponent>().With<VenomLegForceReStepMarker>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in forceReStepFilter)
        {
            entity.Remove<VenomLegForceReStepMarker>();
            // Without its runtime data the leg counts as uninitialized, so the next pass starts it
            // afresh from scale 0.
            entity.Remove<VenomLegRuntimeDataComponent>();
        }

        World.Refresh();
        foreach (var entity in uninitializedLegsFilter) StartCollapsed(entity);
        World.Refresh();
        foreach (var entity in legsFilter) Move(entity, deltaTime);
    }

    private static void StartCollapsed(Entity entity)
    {
        ref var leg = ref entity.Get<VenomLegComponent>();
        // The scale starts at 0, so the first Move may plant a foot at once. The position must
        // start at the origin, because Move copies it to prevPosition and a zero there would look
        // like a huge velocity.
        entity.Set(new VenomLegRuntimeDataComponent
        {
            prevPosition = leg.origin.Position,
            position = leg.origin.Position,
            scaleOut = true,
            siblingIndex = leg.rootTransform.SiblingIndex,
        });
    }

    private static void Move(Entity entity, float deltaTime)
    {
        ref var leg = ref entity.Get<VenomLegComponent>();
        ref var state = ref entity.Get<VenomLegRuntimeDataComponent>();
        var target = TargetPoint(entity, follow: state.targeted && leg.targetIsDynamic);
        // A target that was gained or lost draws the leg in first. The flag targeted changes only
        // in Collapse, so this holds until the old foot is let go.
        if (state.targeted != target.HasValue) state.scaleOut = true;
        if (state.targeted && target is { } held) state.endPoint = held;

        (state.prevPosition, state.position) = (state.position, leg.origin.Position);
        (state.forward, state.up) = (leg.origin.Forward, Vector3.UnitY);
        state.right = Vector3.Cross(state.up, state.forward);

        if (state.scaleOut) Collapse(leg, ref state, target, deltaTime);
        else Stretch(leg, ref state, deltaTime);
        PoseBones(leg, state);
    }

    private static Vector3? TargetPoint(Entity entity, bool follow)
    {
        if (!entity.Has<VenomLegTargetComponent>()) return null;

        ref var aim = ref entity.Get<VenomLegTargetComponent>();
        // The position is stored through the ref, so it stays the last known one when the leg does
        // not follow.
        if (follow) aim.targetPosition = aim.target.Position;
        return aim.targetPosition;
    }

    private static void Collapse(in VenomLegComponent leg, ref VenomLegRuntimeDataComponent state, Vector3? target, float deltaTime)
    {
        state.globalScale = Scalar.MoveTowards(state.globalScale, 0f, leg.legCollapseSpeed * deltaTime);
        // The foot moves only when the leg is almost drawn in, where the jump hardly shows. At
        // speed 2 and 0.02 s an update takes off 0.04, so a full leg needs 24 updates.
        if (state.globalScale >= ReplantScale) return;

        state.targeted = target.HasValue;
        // With neither a target nor autoStep, scaleOut stays set and the leg waits drawn in until
        // a target appears.
        if (state.targeted || leg.autoStep) (state.endPoint, state.scaleOut) = (target ?? RandomFoothold(leg, state, deltaTime), false);
    }

    private static Vector3 RandomFoothold(in VenomLegComponent leg, in VenomLegRuntimeDataComponent state, float deltaTime)
    {
        // The cube root spreads the points evenly through the ball: a roll of 0.125 gives radius
        // 0.5, and that inner ball holds an eighth of the volume.
        var withinBall = Chance.Ornament.Direction() * MathF.Cbrt(Chance.Ornament.NextSingle());
        var velocity = deltaTime > 0f ? (state.position - state.prevPosition) / deltaTime : Vector3.Zero;
        var nearby = state.position + state.TransformDirection(withinBall * leg.maxDistanceToBreak);
        // The power acts as seconds of lead: at speed 5 and power 0.4 the foot lands 2 units
        // further on.
        return (nearby + velocity * leg.stepExtrapolationPower).WithY(0f);
    }

    private static void Stretch(in VenomLegComponent leg, ref VenomLegRuntimeDataComponent state, float deltaTime)
    {
        state.globalScale = Scalar.MoveTowards(state.globalScale, 1f, leg.legExpandSpeed * deltaTime);
        var toFoot = state.endPoint - state.position;
        // Both tests must hold. With a limit of 3, a foot 4 units ahead is kept, while one 4 units
        // behind is released.
        state.scaleOut = Vector3.Dot(state.forward, toFoot) < 0f && toFoot.LengthSquared() > Sqr(leg.maxDistanceToBreak);
    }

    public struct VenomLegRuntimeDataComponent
    {
        public Vector3 prevPosition;
        public Vector3 position;
        public Vector3 forward;
        public Vector3 right;
        public Vector3 up;

        /// <summary>The foot.</summary>
        public Vector3 endPoint;

        /// <summary>From 0, drawn in, to 1, reaching the foot.</summary>
        public float globalScale;

        /// <summary>The leg is being drawn in.</summary>
        public bool scaleOut;

        /// <summary>Keeps the legs of one body from wobbling in step.</summary>
        public int siblingIndex;

        /// <summary>The foot was planted on a target.</summary>
        public bool targeted;

        public readonly Vector3 TransformDirection(Vector3 v) => right * v.X + up * v.Y + forward * v.Z;
    }
}
