namespace Ropewake.Game.World;

/// <summary>Makes the catcher bots, and has each rope the nearest fish that it can handle and sell it on the spot.</summary>
public sealed partial class BotsCatchingSystem(
    GlobalVariable<int> shrimpCollected,
    GlobalVariable<int> smallFishCollected,
    GlobalVariable<int> smallFishEnemyCollected,
    GlobalVariable<int> bigFishCollected,
    GlobalVariable<int> bigFishEnemyCollected) : UpdateSystem
{
    private const float JumpHeight = 2f;
    private const float JumpSeconds = 0.5f;

    /// <summary>A bot keeps its course until its fish is this share of the distance between them off it.</summary>
    private const float CourseTolerance = 0.2f;

    private readonly Filter bots = Filter.Of<BotComponent>().With<CatcherBotComponent>();
    private readonly Filter shops = Filter.Of<BotsShopComponent>();

    public override void OnUpdate(float deltaTime)
    {
        if (bots.Count < Variables.instance.statCurrentLevel[StatType.catcherBotCount].Value && shops.TryFirst(out var shop))
            shop.Get<BotsShopComponent>().Make(BotType.catcher);

        wayfinder.BeginFrame();
        var power = Balance.GetValue(StatType.catcherBotPower);
        foreach (var entity in bots)
        {
            ref var bot = ref entity.Get<BotComponent>();
            entity.Get<CatcherBotComponent>().damagePerSec = power;
            bot.ShowPace();
            if (bot.target is null) FindTarget(entity);
            if (bot.target is { } fish) Hunt(entity, fish, deltaTime);
        }
    }

    private static void AttackFish(Entity bot, Entity entity, ref FishComponent fish, float deltaTime)
    {
        ref var catcher = ref bot.Get<CatcherBotComponent>();
        fish.currentHealth -= catcher.damagePerSec * deltaTime;
        entity.Add<CatchingMarker>();
        if (fish.targetedBots.Contains(bot)) return;

        fish.targetedBots.Add(bot);
        catcher.ropeThrower.SetTarget(fish.transform);
    }

    /// <returns>False if a gate has closed between the bot and the fish.</returns>
    private static bool Follow(NavigationAgent agent, Vector3 fish, float distance) =>
        (agent.HasPath && agent.Destination.FlatDistance(fish) < distance * CourseTolerance) || agent.SetDestination(fish);

    private static void Untie(Entity bot, Entity fish)
    {
        bot.Get<CatcherBotComponent>().ropeThrower.Reset();
        fish.Remove<CatchingMarker>();
        if (fish.Has<FishComponent>()) fish.Get<FishComponent>().targetedBots.Remove(bot);
    }

    private static void LetSlip(Entity bot, Entity entity)
    {
        if (entity.Has<FishComponent>()) entity.Get<FishComponent>().currentHealth = entity.Get<FishComponent>().health;
        Untie(bot, entity);
    }

    private static void GiveUp(Entity bot, Entity fish)
    {
        LetSlip(bot, fish);
        fish.Remove<TargetMarker>();
        bot.Get<BotComponent>().target = null;
    }

    // The fish leaves its spawner's books only together with its price and its count, so that a save made during the jump
    // finds it still in the sea.
    private void Sell(Entity entity, Entity fish)
    {
        if (!fish.Has<FishComponent>()) return;

        ref var bot = ref entity.Get<BotComponent>();
        ref var sold = ref fish.Get<FishComponent>();
        Schools.Remove(fish);
        Currency.currencies += sold.cost;
        if (sold.addInCollection) CounterOf(sold.type, fish.Has<EnemyMarker>()).Value++;
        bot.ShowSale();

        // Forgotten here and now: by the bot's next turn the pool may have made a new fish of it.
        bot.target = null;
        Schools.Reclaim(fish);
    }

    private void Hunt(Entity entity, Entity target, float deltaTime)
    {
        if (!target.Has<FishComponent>() || !target.Has<InitializedMarker>())
        {
            GiveUp(entity, target);
            return;
        }

        var isBeingPulledIn = !target.Has<ActiveMarker>();
        if (isBeingPulledIn) return;

        ref var bot = ref entity.Get<BotComponent>();
        ref var fish = ref target.Get<FishComponent>();
        var position = fish.transform.Position;
        var distance = bot.DistanceTo(position);
        var follows = distance <= entity.Get<CatcherBotComponent>().followRadius || Follow(bot.agent, position, distance);

        if (!follows) GiveUp(entity, target);
        else if (distance > bot.workRadius) LetSlip(entity, target);
        else if (fish.currentHealth > 0f) AttackFish(entity, target, ref fish, deltaTime);
        else KillFish(entity, target, fish);
    }

    private void KillFish(Entity bot, Entity entity, in FishComponent fish)
    {
        // Out of everybody's reach at once; it is paid for at the end of the jump.
        entity.Remove<ActiveMarker>();
        FishingSystem.Splash(fish);

        var untying = Tween.After(JumpSeconds, () => Untie(bot, entity));
        fish.transform.JumpTo(bot.Get<BotComponent>().transform.Position, JumpHeight, 1, JumpSeconds).OnComplete(() =>
        {
            untying.Complete();
            Sell(bot, entity);
        });
    }

    private GlobalVariable<int> CounterOf(FishType type, bool isEnemy) => type switch
    {
        FishType.fishBig => isEnemy ? bigFishEnemyCollected : bigFishCollected,
        FishType.fishSmall => isEnemy ? smallFishEnemyCollected : smallFishCollected,
        _ => shrimpCollected,
    };
}
