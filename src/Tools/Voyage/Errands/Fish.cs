/*
 * Picks the school with the best worth per second, sails to it and lands fish one by one. TryRun
 * hands over to the Sell errand when no school is worth a try or the best one's fish no longer fit
 * in the hold. FishOut repeats LandOne for about half a minute and then returns, so that the
 * choice is made afresh. A school that could not be reached, or where a landing failed, is shunned
 * for three minutes so that another gets its turn.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>Fishes out the school that pays best for the time that it takes.</summary>
internal sealed class Fish(Skipper skipper, Sell sell) : Errand(skipper)
{
    /// <summary>The way to another sea counts for less, because the boat will stay there for more than one school.</summary>
    private const float CrossingShare = 0.3f;

    /// <summary>The share of the boat's health that a school may be expected to cost.</summary>
    private const float Daring = 1f;
    private const float FleeingHealth = 0.3f;
    private const float QuarryReach = 0.6f;
    private const float PatienceSeconds = 8f;
    private const double ShunMinutes = 3;
    private const double LongestStayMinutes = 0.5;
    private const int FramesBetweenPicks = 10;

    private readonly Filter roped = Filter.Of<FishComponent>().With<ActiveMarker>().With<CatchingMarker>();
    private float healthAtStart;

    private float Health => Game.Assets.Boat.Health.Value;
    /// <summary>
    /// Both conditions are needed. A boat that set out with a quarter of its health does not flee
    /// until it has lost more, or it would give up each school at once.
    /// </summary>
    private bool MustFlee => Health < healthAtStart && Health < FleeingHealth * Game.Boat.health;

    public override bool TryRun()
    {
        var best = Grounds.Open.Where(IsWorthATry).MaxBy(WorthPerSecond);
        // Run skips the thresholds of Sell's own TryRun, so even a small load is sold here. With
        // an empty hold it returns false, and no time has passed.
        if (best is null || best.Fish.size > Game.HoldRoom) return sell.Run();

        healthAtStart = Health;
        Log.Begin($"fishing {best.Name}");
        if (!Pilot.SailTo(best.Position, Game.Boat.radius + best.PatrolArea, enough: () => best.Fish.size > Game.HoldRoom)) Shun(best);
        else FishOut(best);
        return true;
    }

    /// <summary>
    /// Reckoned with the whole hold, not the room that is left. With a stock of 10, a hold of 50
    /// and fish of size 8, the haul is 6.
    /// </summary>
    private int Haul(Ground ground) => Math.Min(ground.Stock, (int)(Game.Boat.cargo / ground.Fish.size));

    private bool IsWorthATry(Ground ground) => ground.Stock > 0 && ground.ShunnedUntil <= Log.Minutes &&
        Grounds.Harm(ground, Haul(ground)) <= Daring * Health;

    private float WorthPerSecond(Ground ground)
    {
        // A way of 60 seconds to another sea counts as 18.
        var way = Chart.SecondsTo(ground.Position) * (Chart.SeaAt(ground.Position).Number == Chart.Here.Number ? 1f : CrossingShare);
        return Haul(ground) * Budget.WorthOf(ground.Fish) / (way + Grounds.SecondsFor(ground, Haul(ground)));
    }

    private static bool IsStocked(Ground ground)
    {
        ground.Look();
        return ground.Stock > 0;
    }

    private void Shun(Ground ground) => ground.ShunnedUntil = Log.Minutes + ShunMinutes;

    private void FishOut(Ground ground)
    {
        Game.Step();
        var enough = Log.Minutes + LongestStayMinutes;
        // The time is checked between catches, so the last one may run over. Running out of time,
        // season, stock or quarry ends the stay without shunning the school.
        while (Log.Minutes < enough && ground.IsInSeason && IsStocked(ground) && PickQuarry(ground) is not null)
        {
            if (LandOne(ground)) continue;
            Shun(ground);
            return;
        }
    }

    /// <returns>False if it takes far longer than it should, or the boat has to flee.</returns>
    private bool LandOne(Ground ground)
    {
        // The count is taken before steering starts, so a rise in it marks a catch made during
        // this landing.
        var (catches, quarry) = (Log.Catches, PickQuarry(ground));
        var ended = Pilot.Steer(
            () =>
            {
                if (Log.Catches > catches || MustFlee) return true;
                if (Time.Frame % FramesBetweenPicks == 0) quarry = PickQuarry(ground);
                // A quarry that is gone ends the steering as a success, and FishOut then picks
                // another.
                if (quarry is null || !quarry.Has<ActiveMarker>()) return true;
                var position = quarry.Get<FishComponent>().transform.Position;
                if (Game.SteerTowards(position, QuarryReach * Game.Boat.radius)) Game.CentreJoystick();
                return false;
            },
            PatienceSeconds + 1.5f * Grounds.SecondsToLand(ground, 1));
        // The time allowed is half as much again as expected, plus 8 seconds: 10 expected seconds
        // allow 23.
        return ended && !MustFlee;
    }

    /// <summary>The weakest fish on a rope, even a stranger if it is no tougher; or else the school's nearest.</summary>
    private Entity? PickQuarry(Ground ground)
    {
        if (ground.Fish.size > Game.HoldRoom) return null;

        // The limit keeps out tough strangers. If the school's fish have 50 health, only a roped
        // fish with less than 60 left is taken.
        var (best, least) = ((Entity?)null, 1.2f * ground.Fish.health);
        foreach (var entity in roped)
            if (entity.Get<FishComponent>() is { targetedRods.Count: > 0, currentHealth: var health } && health < least)
                (best, least) = (entity, health);
        if (best is not null) return best;

        // From here on the variable holds a distance instead of a health, so it has to start over.
        least = float.PositiveInfinity;
        foreach (var entity in ground.Members)
        {
            var distance = Game.BoatPosition.FlatDistance(entity.Get<FishComponent>().transform.Position);
            // Fish that carry the TargetMarker are passed over.
            if (distance < least && entity.Has<ActiveMarker>() && !entity.Has<TargetMarker>()) (best, least) = (entity, distance);
        }

        return best;
    }
}
