/*
 * Answers whether a point can be reached and how far it is, from path searches that are kept until
 * the gates or the player's level change. Update has to run first, and again as the boat moves,
 * since it sets Here and drops stale answers. PlaceAt works out a point's sea and its way from
 * that sea's base once; the distance and reach queries build on it. An unreachable point has an
 * infinite distance, which carries through the sums and fails comparisons with a limit.
 */
namespace Ropewake.Tools.Voyages;

/// <summary>Knows where the boat can get to and about how far it is, as the gates stand.</summary>
internal sealed class Chart(Harbour game)
{
    private const float Detour = 1.15f;
    private const float ZoneMargin = 12f;

    private readonly List<Collider> gates = [.. Scene.Current.Root.FindAll<Collider>().Where(it => it.BlocksPaths)];
    private readonly Dictionary<Vector3, Place> places = [];
    private readonly Dictionary<(int From, int To), float> betweenBases = [];
    private readonly NavigationPath path = new();
    /// <summary>
    /// What the kept answers were worked out for. Both caches hold only as long as this does.
    /// </summary>
    private (int ClosedGates, int Level) standing;

    /// <summary>The sea that the boat was in at the last update.</summary>
    public Sea Here { get; private set; } = null!;

    public void Update()
    {
        Here = SeaMap.SeaAt(game.BoatPosition.Flat());
        var now = (gates.Count(static gate => gate.IsRunning && gate.Spans(0f)), game.LevelOf(StatType.level));
        if (now == standing) return;

        standing = now;
        places.Clear();
        betweenBases.Clear();
    }

    /// <summary>
    /// Judged from the base of the point's own sea and remembered, so it costs one search for each
    /// point and does not depend on where the boat lies.
    /// </summary>
    public bool CanReach(Vector3 point) => float.IsFinite(PlaceAt(point).FromBase);

    /// <summary>Asks afresh, from where the boat lies.</summary>
    public bool HasWayTo(Vector3 point) => float.IsFinite(Way(game.BoatPosition, point));

    public Sea SeaAt(Vector3 point) => PlaceAt(point).Sea;

    public float FromBase(Vector3 point) => PlaceAt(point).FromBase;

    /// <summary>Roughly: to another sea it reckons by way of the two bases.</summary>
    public float DistanceTo(Vector3 point)
    {
        var (sea, fromBase) = PlaceAt(point);
        if (!float.IsFinite(fromBase)) return fromBase;
        // Within one sea the straight line is stretched by 15 percent in place of a search, so 100
        // counts as 115.
        return sea.Number == Here.Number ? Detour * game.BoatPosition.FlatDistance(point) : Between(Here, sea) + fromBase;
    }

    public float SecondsTo(Vector3 point) => DistanceTo(point) / game.Boat.speed;

    private Place PlaceAt(Vector3 point)
    {
        if (places.TryGetValue(point, out var known)) return known;
        var sea = SeaMap.SeaAt(point.Flat());
        // The cheap test of level comes first, and the search from the first sea's base spares a
        // search for the point itself when its sea is closed off.
        var open = sea.Number <= standing.Level && float.IsFinite(Between(SeaMap.Sea(1), sea)) && !IsBeyondZone(point);
        return places[point] = new Place(sea, open ? Way(sea.Base.Position.AtHeight(), point) : float.PositiveInfinity);
    }

    private float Between(Sea from, Sea to) => betweenBases.TryGetValue((from.Number, to.Number), out var known)
        ? known
        : betweenBases[(from.Number, to.Number)] = Way(from.Base.Position.AtHeight(), to.Base.Position.AtHeight());

    /// <summary>
    /// A zone binds while the level is below the one it requires. With a radius of 100, points more
    /// than 88 from its centre are then out of bounds.
    /// </summary>
    private bool IsBeyondZone(Vector3 point) =>
        SeaMap.Zones.Any(zone => standing.Level < zone.RequiredLevel &&
            Vector2.Distance(zone.Centre, point.Flat()) > zone.Radius - ZoneMargin);

    /// <summary>
    /// The one path object is filled anew by each search, so its length must be read before the
    /// next.
    /// </summary>
    private float Way(Vector3 from, Vector3 to) =>
        NavigationSurface.Current.FindPath(from, to, path) ? path.Length : float.PositiveInfinity;

    private readonly record struct Place(Sea Sea, float FromBase);
}
