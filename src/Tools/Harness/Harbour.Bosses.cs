namespace Ropewake.Tools.Harness;

public sealed partial class Harbour
{
    /// <summary>The bone boss's health weakness, then its damage weakness. Buy them in the shrine's window.</summary>
    public List<Attribute> Weaknesses => Assets.Bosses.Weaknesses.weaknesses.ConvertAll(row => row.stat!);

    /// <summary>The nearest swimming fish of a species.</summary>
    public Entity? NearestFish(string species) => LiveFish.ToList()
        .Where(fish => fish.Get<FishComponent>().fishName == species)
        .MinBy(fish => fish.Get<FishComponent>().transform.Position.FlatDistance(BoatPosition));

    /// <summary>Sails up to one fish and stays with it, without dodging, until it is on board or the boat has sunk.</summary>
    /// <returns>Whether it was landed.</returns>
    public bool Fight(Entity fish, float withinSeconds = 300f)
    {
        WaitUntil(
            () =>
            {
                if (!IsAfloat || !fish.Has<ActiveMarker>()) return true;
                if (SteerTowards(fish.Get<FishComponent>().transform.Position, Boat.radius * QuarryReach)) ReleaseJoystick();
                return false;
            },
            withinSeconds);
        ReleaseJoystick();
        Step(2);
        return IsAfloat;
    }
}
