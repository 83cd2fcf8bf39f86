/*
 * Flies pooled messengers to a target, along a navigation path or straight. SpawnUnit takes a
 * flyer from its type's pool and fills in its component; OnUpdate moves the flyers whose agent is
 * off and calls Stop for one that is near enough. Stop clears the legs' runtime data, runs
 * onFinish and gives the flyer back to the same pool.
 */
namespace Ropewake.Game.Quests;

public struct QuestBotComponent
{
    public SceneObject transform;
    public Vector3 target;
    public Animator? animator;
    public float speed;

    /// <summary>While it is off, the flyer goes in a straight line.</summary>
    public NavigationAgent navMeshAgent;

    public List<VenomLegProvider> legs;
    public Action? onFinish;
    public QuestBotSystem.QuestBotType questBotType;
}

public sealed class QuestBotProvider(QuestBotComponent data) : Provider<QuestBotComponent>(data), IPoolable
{
    public void OnGet() => Owner.SetActive(true);

    public void OnReclaim() => Owner.SetActive(false);
}

/// <summary>Sends messengers from one point to another, where they vanish.</summary>
public sealed class QuestBotSystem(Template questBotVenomPrefab, Template questBotAlienPrefab) : UpdateSystem
{
    public static readonly int FlyAnimation = Animator.Hash("Armature_Alien_Fly");

    private readonly Pool<QuestBotProvider> questBotVenomPool = new(questBotVenomPrefab);
    private readonly Pool<QuestBotProvider> questBotAlienPool = new(questBotAlienPrefab);
    private readonly Filter botFilter = Filter.Of<QuestBotComponent>();

    public enum QuestBotType
    {
        Venom = 0,
        Allien = 1,
    }

    /// <summary>
    /// A squared distance: 9 means that a flyer stops within 3 units of its target.
    /// </summary>
    public float sqrStoppingDistance { get; init; } = 9f;

    /// <summary>
    /// The returned object goes back to the pool on arrival and may then serve another flight, so
    /// callers must not hold on to it past onFinish.
    /// </summary>
    public SceneObject SpawnUnit(Vector3 position, Vector3 target, float speed, bool withNavMesh, Action? onFinish, QuestBotType botType)
    {
        var flyer = PoolOf(botType).Get(position, Quaternion.Identity);
        // Taken by reference, so that the writes reach the flyer's stored data and not a copy.
        ref var bot = ref flyer.Data;
        (bot.questBotType, bot.speed, bot.target, bot.onFinish) = (botType, speed, target, onFinish);
        bot.navMeshAgent.Enabled = withNavMesh;
        if (withNavMesh)
        {
            bot.navMeshAgent.Speed = speed;
            bot.navMeshAgent.SetDestination(target);
        }

        bot.animator?.Play(FlyAnimation);
        return flyer.Owner;
    }

    public override void OnUpdate(float deltaTime)
    {
        foreach (var entity in botFilter)
        {
            ref var bot = ref entity.Get<QuestBotComponent>();
            // Paths end at the water's edge, and the target may lie ashore: the last stretch is flown straight.
            if (!bot.navMeshAgent.HasPath) bot.navMeshAgent.Enabled = false;
            if (!bot.navMeshAgent.Enabled) bot.transform.Position = bot.transform.Position.MoveTowards(bot.target, bot.speed * deltaTime);
            if (Vector3.DistanceSquared(bot.transform.Position, bot.target) < sqrStoppingDistance) Stop(bot);
        }
    }

    private Pool<QuestBotProvider> PoolOf(QuestBotType type) => type == QuestBotType.Venom ? questBotVenomPool : questBotAlienPool;

    private void Stop(QuestBotComponent bot)
    {
        // The legs' runtime data would otherwise carry over into the flyer's next flight.
        foreach (var leg in bot.legs) leg.Entity.Remove<VenomLegsSystem.VenomLegRuntimeDataComponent>();
        bot.navMeshAgent.Enabled = false;
        // Runs before the flyer is reclaimed, so a flyer spawned by the callback cannot be this
        // same one.
        bot.onFinish?.Invoke();
        PoolOf(bot.questBotType).Reclaim(bot.transform.Get<QuestBotProvider>());
    }
}
