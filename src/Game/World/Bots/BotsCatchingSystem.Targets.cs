using System.Runtime.InteropServices;

namespace Ropewake.Game.World;

// How an idle bot chooses its next fish.
public sealed partial class BotsCatchingSystem
{
    /// <summary>A bot takes only a fish that it can finish in this many seconds.</summary>
    private const float LongestFight = 15f;

    private readonly Filter allowedFish =
        Filter.Of<FishComponent>().With<InitializedMarker>().With<ActiveMarker>().Without<TargetMarker>().Without<CatchingMarker>();

    private readonly Wayfinder wayfinder = new(ruledOutSeconds: 10f);
    private readonly List<Prey> prey = [];
    private int preyListedAt = -1;

    // A fish's drop is not looked at: a bot sells only the price, so what a fish drops besides is lost to it.
    private static bool Suits(in FishComponent fish, float damagePerSec) =>
        fish.health <= damagePerSec * LongestFight &&
        fish is { behaviorType: FishBehaviorType.normal, alwaysMoving: false, cost.Length: <= 1, priority: >= 0f };

    // Nearest first, so that as a rule the first way looked for is the last.
    private void FindTarget(Entity bot)
    {
        ref var catcher = ref bot.Get<CatcherBotComponent>();
        ListPrey(catcher.damagePerSec);
        while (wayfinder.CanSearch)
        {
            if (NearestPrey(bot) is not { } nearest)
            {
                if (!catcher.isIdle) Log.Info("No target");
                catcher.isIdle = true;
                return;
            }

            if (!wayfinder.TrySend(bot, nearest.School, nearest.Position)) continue;

            (bot.Get<BotComponent>().target, catcher.isIdle) = (nearest.Fish, false);
            nearest.Fish.Add<TargetMarker>();
            World.Refresh();
            return;
        }
    }

    // All bots are equally strong, so one walk through the seas serves them all.
    private void ListPrey(float damagePerSec)
    {
        if (preyListedAt == Time.Frame) return;

        preyListedAt = Time.Frame;
        prey.Clear();
        foreach (var entity in allowedFish)
        {
            ref var fish = ref entity.Get<FishComponent>();
            if (Suits(fish, damagePerSec)) prey.Add(new Prey(entity, fish.spawnerEntity ?? entity, fish.transform.Position));
        }
    }

    private Prey? NearestPrey(Entity bot)
    {
        var here = bot.Get<BotComponent>().transform.Position;
        var (nearest, least) = ((Prey?)null, float.PositiveInfinity);
        Entity? outOfReach = null;
        foreach (ref readonly var candidate in CollectionsMarshal.AsSpan(prey))
        {
            var distance = Vector3.DistanceSquared(here, candidate.Position);
            if (distance >= least || candidate.School == outOfReach || candidate.Fish.Has<TargetMarker>()) continue;

            if (wayfinder.IsRuledOut(bot, candidate.School)) outOfReach = candidate.School;
            else (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    /// <param name="School">No school straddles a gate, so one fish that cannot be reached rules out the others.</param>
    private readonly record struct Prey(Entity Fish, Entity School, Vector3 Position);
}
