using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Ropewake.Tools.Checks;

/// <summary>
/// Every place can be sailed to by every boat once the gates are open, and no gate can be sailed round while it is shut.
/// </summary>
public sealed class ReachCheck : ContentCheck
{
    /// <summary>From a building's middle to where a boat calls at it.</summary>
    private const float Berth = 19f;

    protected override IEnumerable<string> Problems(Harbour game) => [.. Unreachable(), .. Narrows(), .. Leaks()];

    private static IEnumerable<string> Unreachable()
    {
        var berths = SeaMap.Sites.Where(site => site.Kind != SiteKind.Landmark).Select(site => (site.Id, Point: site.Ahead(Berth)));
        var path = new NavigationPath();
        return berths.Concat(SeaMap.Spots.Select(spot => (spot.Id, Point: spot.Centre)))
            .Where(place => SeaMap.Coast.Clearance(place.Point) <= 0f
                || !NavigationSurface.Current.FindPath(SeaMap.Start.Position.AtHeight(), place.Point.AtHeight(), path, throughGates: true))
            .Select(place => $"sea-*.json, {place.Id}: no boat can get there");
    }

    // Paths keep a fixed clearance from the shore; a hull that needs more would scrape along every shore that they follow.
    private static IEnumerable<string> Narrows()
    {
        var broadest = Hulls.All.Max(hull => hull.Outline.Max(circle => circle.Radius));
        if (broadest > Fairways.Clearance)
            yield return $"Hulls: the broadest boat needs {broadest:F1} beside it, but the ways keep only {Fairways.Clearance} from the shore";
    }

    private static IEnumerable<string> Leaks()
    {
        var shut = SeaMap.Passages.Aggregate<Passage, Geometry>(SeaMap.Coast.Water, (water, passage) => water.Difference(Bar(passage)));
        var pools = PolygonExtracter.GetPolygons(shut);
        return SeaMap.Passages
            .Where(passage => pools.Any(pool => pool.Contains(Beside(passage, -1f)) && pool.Contains(Beside(passage, 1f))))
            .Select(passage => $"sea-{passage.To:00}.json, {passage.Id}: there is a way round it with every gate shut");
    }

    private static Geometry Bar(Passage passage)
    {
        var end = passage.Across * passage.Span / 2f;
        return new LineString([At(passage.Centre - end), At(passage.Centre + end)]).Buffer(0.1);
    }

    private static Point Beside(Passage passage, float distance) => new(At(passage.Centre + passage.Direction * distance));

    private static Coordinate At(Vector2 point) => new(point.X, point.Y);
}
