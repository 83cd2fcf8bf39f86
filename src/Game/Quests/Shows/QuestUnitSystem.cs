/*
 * Moves each quest actor through its stages, using marker components to decide which step handles
 * it in a frame. SetUp subscribes to the quest's finish, SetOut takes the camera and starts the
 * walk, and Walk waits for arrival. Then either Perform plays a timeline and ends the actor, or
 * Speak opens a message and hands over to Linger, which removes the actor after its time out of
 * view. The camera lock taken in SetOut must be released on both branches, with the same entity as
 * key.
 */
namespace Ropewake.Game.Quests;

/// <summary>Walks the actors of finished quests to their places, with the camera on them.</summary>
public sealed class QuestUnitSystem(QuestsData questsData, FloatingMessageSystem floatingMessageSystem, FishingSystem fishingSystem)
    : UpdateSystem
{
    public static readonly int IDLE = Animator.Hash("Idle");
    public static readonly int MOVE = Animator.Hash("Move");

    private readonly Filter unitFilter = Filter.Of<QuestUnitComponent>().Without<InitializedMarker>();

    private readonly Filter initializedUnitFilter =
        Filter.Of<QuestUnitComponent>().With<InitializedMarker>().With<QuestUnitReadyMarker>().Without<LifetimeComponent>();

    private readonly Filter lifetimeUnitFilter = Filter.Of<QuestUnitComponent>().With<InitializedMarker>().With<LifetimeComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in unitFilter) SetUp(entity);
        foreach (var entity in initializedUnitFilter) Walk(entity);
        foreach (var entity in lifetimeUnitFilter) Linger(entity, deltaTime);
    }

    /// <summary>
    /// The size passed on is the distance from the mesh's origin to its maximum corner: a corner at
    /// (0, 3, 4) gives 5.
    /// </summary>
    private static bool IsVisible(MeshRenderer renderer) =>
        renderer.IsRunning && MainCamera.Get.Sees(renderer.Owner.Position, renderer.Mesh.Max.Length());

    // An actor whose way is barred stops short, and the camera must not stay with it for ever.
    private static bool HasArrived(in QuestUnitComponent unit) =>
        !unit.agent.HasPath || unit.root.Position.FlatDistance(unit.target.Position) <= unit.agent.StoppingDistance;

    private void LockInput(Entity unit) => Spotlight.Take(unit, unit.Get<QuestUnitComponent>().activeObject, fishingSystem);

    private void UnlockInput(Entity unit) => Spotlight.Release(unit, fishingSystem);

    private void SetUp(Entity entity)
    {
        var unit = entity.Get<QuestUnitComponent>();
        questsData.Require(unit.questKey).OnFinished += _ => Tween.After(unit.startDelay, () => SetOut(entity));
        // Takes the entity out of unitFilter, so that it subscribes to the quest just once.
        entity.Add<InitializedMarker>();
    }

    private void SetOut(Entity entity)
    {
        // The delayed call may come after the entity is gone, or a second time; a second departure
        // would take the camera again.
        if (!entity.IsAlive || entity.Has<QuestUnitReadyMarker>()) return;

        var unit = entity.Get<QuestUnitComponent>();
        entity.Add<QuestUnitReadyMarker>();
        LockInput(entity);
        unit.activeObject.SetActive(true);
        unit.agent.Speed = unit.speed;
        unit.agent.SetDestination(unit.target.Position);
        unit.animator.Play(MOVE);
    }

    private void Walk(Entity entity)
    {
        ref var unit = ref entity.Get<QuestUnitComponent>();
        if (!HasArrived(unit)) return;

        // Walk can run for many frames after arrival, until the message is due. The parent check
        // makes the hand-over and the idle animation happen once.
        if (unit.activeObject.Parent != unit.target)
        {
            unit.activeObject.SetParent(unit.target, keepWorldPlacement: true);
            unit.animator.Play(IDLE);
        }

        if (unit.playableDirector is { } timeline) Perform(entity, timeline);
        else Speak(entity, unit);
    }

    private void Perform(Entity entity, Timeline timeline)
    {
        timeline.Play();
        questsData.Require(entity.Get<QuestUnitComponent>().questKey).FinishUnit();
        // Destroying the entity keeps Walk from starting the timeline again next frame. The quest
        // key is read before that, and the entity value still serves to release the camera when
        // the timeline ends.
        entity.Destroy();
        Tween.After(timeline.Duration, () => UnlockInput(entity));
    }

    private void Speak(Entity entity, in QuestUnitComponent unit)
    {
        UnlockInput(entity);
        // Out of view, the actor gets no lifetime yet, so Walk comes back here each frame and the
        // message waits to be seen. The repeated release above does nothing.
        if (!IsVisible(unit.renderer)) return;

        if (!string.IsNullOrEmpty(unit.message)) floatingMessageSystem.OpenFloatingMessage(unit.activeObject, unit.message);
        entity.Set(new LifetimeComponent(unit.lifetime));
    }

    private void Linger(Entity entity, float deltaTime)
    {
        var unit = entity.Get<QuestUnitComponent>();
        // The time is not reduced while the actor is in view, because the right side is then not
        // evaluated. With a lifetime of 3, the actor goes once its unseen frames add up to 3
        // seconds.
        if (IsVisible(unit.renderer) || (entity.Get<LifetimeComponent>().time -= deltaTime) > 0f) return;

        floatingMessageSystem.CloseFloatingMessageByKey(unit.message);
        questsData.Require(unit.questKey).FinishUnit();

        // The actor is the target's child since it arrived, so it stays where it stopped.
        unit.root.Destroy();
        entity.Destroy();
    }
}
