/*
 * Projects the camera's view onto the ground each frame and shows, animates or hides fish models
 * by whether they lie in that rectangle. Having a FishAnimationRuntimeComponent is what marks a
 * fish as shown: ShowEntering adds it along with the model, and AnimateOrHide either updates it or
 * removes it and hides the model. Without a camera nothing changes that frame.
 */
namespace Ropewake.Game.World;

/// <summary>Shows the models of the fish in view, and has each play what its fish is doing.</summary>
public sealed class FishAnimationSystem : UpdateSystem
{
    // The gap between the two keeps a fish at the edge of the view from flickering.
    private const float EnteringMargin = 5f;
    /// <summary>
    /// A fish 10 units outside the view stays as it is: too far out to be shown, too near to be
    /// hidden.
    /// </summary>
    private const float LeavingMargin = 15f;

    /// <summary>Seconds that a fish must keep something up before its animation follows.</summary>
    private const float Settling = 0.1f;

    /// <summary>
    /// Compared with a squared speed, so the limit is about 0.03 units a second.
    /// </summary>
    private const float SlowestSpeedSquared = 0.001f;

    /// <summary>
    /// Indexed by the enum's value, so the values must run from 0 without gaps, and each name must
    /// match an animator state.
    /// </summary>
    private static readonly int[] StateHashes = [.. Enum.GetNames<FishAnimationType>().Select(Animator.Hash)];

    private readonly Filter cameras = Filter.Of<CameraComponent>();
    /// <summary>
    /// CloseMarker is needed only to enter; a fish already shown is hidden by its place alone.
    /// </summary>
    private readonly Filter hiddenFish = Modelled().With<CloseMarker>().Without<FishAnimationRuntimeComponent>();
    private readonly Filter animatedFish = Modelled().With<FishAnimationRuntimeComponent>();
    private readonly Filter leftovers = Filter.Of<FishAnimationRuntimeComponent>().Without<FishAnimationComponent>();

    public enum FishAnimationType
    {
        /// <summary>
        /// The value of a zeroed prevType. UpdateFish never chooses it, so the first update after
        /// entering sees a change and plays a state.
        /// </summary>
        None,
        Idle,
        Move,
        Attack,
        Catch,
    }

    /// <summary>
    /// Follows the ray to height 0. From (0, 10, 0) along (0, -0.5, 0.5) the factor is -20, which
    /// gives (0, 0, 10). A level ray has no such point and would divide by zero.
    /// </summary>
    public static Vector3 GetGroundPos(Ray ray) => ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);

    /// <summary>
    /// The left corners give the minimum and the right corners the maximum, which relies on the
    /// view's right side lying toward larger X.
    /// </summary>
    public static void GetCameraBounds(Camera camera, out Vector3 min, out Vector3 max)
    {
        min = Vector3.Min(Ground(0f, 0f), Ground(0f, 1f));
        max = Vector3.Max(Ground(1f, 1f), Ground(1f, 0f));

        Vector3 Ground(float x, float y) => GetGroundPos(camera.ViewportRay(new Vector2(x, y)));
    }

    public static void Expand(Vector3 min, Vector3 max, float v, out Vector3 eMin, out Vector3 eMax) =>
        (eMin, eMax) = (min - new Vector3(v, 0f, v), max + new Vector3(v, 0f, v));

    public static bool Contains(Vector3 min, Vector3 max, Vector3 p) => min.X <= p.X && p.X <= max.X && min.Z <= p.Z && p.Z <= max.Z;

    public override void OnUpdate(float deltaTime)
    {
        if (!cameras.TryFirst(out var camera)) return;

        GetCameraBounds(camera.Get<CameraComponent>().camera, out var min, out var max);
        ShowEntering(min, max);
        AnimateOrHide(min, max, deltaTime);
        foreach (var entity in leftovers) entity.Remove<FishAnimationRuntimeComponent>();
    }

    /// <summary>
    /// A blocked fish is in neither filter, so its model stays as it was, shown or hidden, until
    /// the block goes.
    /// </summary>
    private static Filter Modelled() =>
        Filter.Of<FishComponent>().With<FishAnimationComponent>().With<InitializedMarker>().Without<BlockMarker>();

    private static void UpdateFish(
        float deltaTime, in FishComponent fish, in FishAnimationComponent animation, ref FishAnimationRuntimeComponent runtime)
    {
        var position = fish.transform.Position;
        var step = (position - runtime.prevPos).Flat();
        runtime.prevPos = position;

        // Steering zeroes attackTimer when an attacker gives up the chase, which ends Attack at
        // once. For other fish the time grows while at least one rod or bot holds them.
        if (fish.behaviorType == FishBehaviorType.attacker) runtime.attackingTime = fish.attackTimer;
        else runtime.catchingTime = fish.targetedRods.Count + fish.targetedBots.Count > 0 ? runtime.catchingTime + deltaTime : 0f;

        // A frame of zero length counts as standing still, which also avoids dividing by zero.
        var moving = deltaTime > 0f && (step / deltaTime).LengthSquared() > SlowestSpeedSquared;
        runtime.movingTime = moving ? runtime.movingTime + deltaTime : 0f;

        // The first match wins: a fish caught for 0.3 s while moving for 2 s plays Catch.
        var state = runtime switch
        {
            { attackingTime: > Settling } => FishAnimationType.Attack,
            { catchingTime: > Settling } => FishAnimationType.Catch,
            { movingTime: > Settling } => FishAnimationType.Move,
            _ => FishAnimationType.Idle,
        };
        // Playing only on a change keeps a running animation from being started again each frame.
        if (state == runtime.prevType) return;

        runtime.prevType = state;
        animation.animator?.Play(StateHashes[(int)state]);
    }

    private void ShowEntering(Vector3 viewMin, Vector3 viewMax)
    {
        Expand(viewMin, viewMax, EnteringMargin, out var min, out var max);
        foreach (var entity in hiddenFish)
        {
            if (!Contains(min, max, entity.Get<FishComponent>().transform.Position)) continue;
            entity.Add<FishAnimationRuntimeComponent>();
            entity.Get<FishAnimationComponent>().animatedObject.SetActive(true);
        }
    }

    private void AnimateOrHide(Vector3 viewMin, Vector3 viewMax, float deltaTime)
    {
        Expand(viewMin, viewMax, LeavingMargin, out var min, out var max);
        foreach (var entity in animatedFish)
        {
            ref var fish = ref entity.Get<FishComponent>();
            ref var animation = ref entity.Get<FishAnimationComponent>();
            if (Contains(min, max, fish.transform.Position))
            {
                UpdateFish(deltaTime, fish, animation, ref entity.Get<FishAnimationRuntimeComponent>());
                continue;
            }

            entity.Remove<FishAnimationRuntimeComponent>();
            animation.animatedObject.SetActive(false);
        }
    }

    /// <summary>On a fish for as long as its model is shown.</summary>
    public struct FishAnimationRuntimeComponent
    {
        public FishAnimationType prevType;
        public Vector3 prevPos;
        public float attackingTime;
        public float catchingTime;
        public float movingTime;
    }
}
