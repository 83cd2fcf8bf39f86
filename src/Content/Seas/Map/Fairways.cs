using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;

namespace Ropewake.Content.Seas;

/// <summary>Where a boat that steers itself may go: the water, less the buildings' islets.</summary>
public static class Fairways
{
    /// <summary>Room beside the way for the broadest hull, fittings and all, so that a boat that keeps to it never scrapes a shore.</summary>
    public const float Clearance = 8.5f;
    private const double IsletRadius = 12;

    private static readonly Lazy<WaterChart> Charted = new(() => new WaterChart(SeaMap.Coast.Water.Difference(Islets()), Clearance));

    public static WaterChart Chart => Charted.Value;

    private static Geometry Islets() => UnaryUnionOp.Union(SeaMap.Sites
        .Where(site => site.Kind is not (SiteKind.Start or SiteKind.Landmark))
        .Select(site => new Point(site.Position.X, site.Position.Y).Buffer(IsletRadius, quadrantSegments: 2))
        .ToList());
}
