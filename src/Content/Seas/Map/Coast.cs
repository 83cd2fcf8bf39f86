using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Union;
using NetTopologySuite.Simplify;

namespace Ropewake.Content.Seas;

/// <summary>Where water meets land: the basins and channels of all seas joined, less their islands.</summary>
public sealed class Coast
{
    private const int Roundings = 3;

    /// <summary>The radius to which the sharp capes at the mouth of a channel are worn down.</summary>
    private const double CapeRadius = 12;

    private const double Tolerance = 0.2;

    public Coast(IReadOnlyList<Sea> seas)
    {
        var basins = seas.SelectMany(sea => sea.Basins).Select(RoundedArea);
        var channels = seas.SelectMany(sea => sea.Passages).Select(Channel);
        var islands = UnaryUnionOp.Union(seas.SelectMany(sea => sea.Islands).Select(RoundedArea).ToList());
        var open = UnaryUnionOp.Union(basins.Concat(channels).ToList()).Buffer(CapeRadius).Buffer(-CapeRadius);

        Water = DouglasPeuckerSimplifier.Simplify(open.Difference(islands), Tolerance) as Polygon
            ?? throw new ContentException("sea-*.json", "passages", "they do not join all basins into one water");
        Rings = [Ring(Water.Shell, counterClockwise: true), .. Water.Holes.Select(hole => Ring(hole, counterClockwise: false))];
        Shoreline = new Shoreline(Rings);

        var box = Water.EnvelopeInternal;
        Bounds = new Rect((float)box.MinX, (float)box.MinY, (float)box.Width, (float)box.Height);
    }

    /// <summary>Its y is the world's z.</summary>
    public Polygon Water { get; }

    /// <summary>The outer shore first, then every island's. The water lies to the left of each, and no point is repeated.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Rings { get; }

    public Shoreline Shoreline { get; }
    public Rect Bounds { get; }

    /// <summary>The distance to the nearest shore; negative on land. It walks every shore, so it is not for the frame's path.</summary>
    public float Clearance(Vector2 point)
    {
        var least = -Outlines.SignedDistance(Rings[0], point);
        for (var i = 1; i < Rings.Count; i++) least = Math.Min(least, Outlines.SignedDistance(Rings[i], point));
        return least;
    }

    /// <summary>A ring drawn around all the water at a distance.</summary>
    public IReadOnlyList<Vector2> Surrounding(float distance) => Ring(((Polygon)Water.Buffer(distance)).Shell, counterClockwise: false);

    private static Geometry RoundedArea(IReadOnlyList<Vector2> outline) => Area(Outlines.Rounded(outline, Roundings));

    private static Geometry Channel(Passage passage)
    {
        var (centre, along, across) = (passage.Centre, passage.Direction * passage.Length / 2f, passage.Across * passage.Width / 2f);
        return Area([centre - along - across, centre - along + across, centre + along + across, centre + along - across]);
    }

    private static Polygon Area(IReadOnlyList<Vector2> outline) =>
        new(new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]));

    private static Vector2[] Ring(LinearRing ring, bool counterClockwise)
    {
        var points = ring.Coordinates.SkipLast(1).Select(point => new Vector2((float)point.X, (float)point.Y));
        return [.. ring.IsCCW == counterClockwise ? points : points.Reverse()];
    }
}
