using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Simplify;

namespace Ropewake.Engine.Navigation;

/// <summary>
/// The navigable water, as the corners that a shortest way can bend around and the straight legs between them. It knows
/// nothing of gates and never changes, so every run of the process can share it.
/// </summary>
public sealed class WaterChart
{
    /// <summary>How far off the edge a way passes, so that its legs do not graze it.</summary>
    private const float Berth = 0.3f;

    /// <summary>How far inland a point may lie and still be taken for the water next to it.</summary>
    private const float SnapReach = 24f;

    private readonly Shoreline edge;

    /// <param name="water">The water in (x, z), with islands as its holes.</param>
    /// <param name="clearance">How far from any shore the ways stay.</param>
    public WaterChart(Geometry water, float clearance)
    {
        var navigable = TopologyPreservingSimplifier.Simplify(water.Buffer(-clearance, quadrantSegments: 2), clearance / 3f);
        var rings = PolygonExtracter.GetPolygons(navigable).Cast<Polygon>().SelectMany(RingsWithWaterOnTheLeft).ToList();
        edge = new Shoreline(rings);
        Corners = [.. rings.SelectMany(Headlands)];
        Legs = [.. Enumerable.Range(0, Corners.Length).Select(LegsFrom)];
    }

    internal Corner[] Corners { get; }

    /// <summary>For each corner, the corners that it sees.</summary>
    internal int[][] Legs { get; }

    public bool IsClear(Vector2 from, Vector2 to) => !edge.IsCrossedBy(from, to);

    /// <summary>The point itself, or the nearest navigable one when it lies a little too close to the shore.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var search = new NearestEdge(point);
        edge.Lines.Around(point, SnapReach, ref search);
        return search.Depth < Berth / 2f ? search.Foot + search.Inwards * Berth : point;
    }

    private static IEnumerable<Vector2[]> RingsWithWaterOnTheLeft(Polygon polygon) =>
        polygon.Holes.Select(hole => Points(hole, anticlockwise: false)).Prepend(Points(polygon.Shell, anticlockwise: true));

    private static Vector2[] Points(LinearRing ring, bool anticlockwise)
    {
        var points = ring.Coordinates[..^1].Select(point => new Vector2((float)point.X, (float)point.Y));
        return [.. Orientation.IsCCW(ring.Coordinates) == anticlockwise ? points : points.Reverse()];
    }

    private static IEnumerable<Corner> Headlands(Vector2[] ring)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var back = (ring[(i + ring.Length - 1) % ring.Length] - ring[i]).Normalized();
            var on = (ring[(i + 1) % ring.Length] - ring[i]).Normalized();
            if (Vector2.Cross(back, on) > 0f) yield return new Corner(ring[i] + Left(on - back).Normalized() * Berth, back, on);
        }
    }

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private int[] LegsFrom(int index)
    {
        var (corner, seen) = (Corners[index], new List<int>());
        for (var other = 0; other < Corners.Length; other++)
        {
            var target = Corners[other];
            if (other != index && corner.IsPassedFrom(target.Position) && target.IsPassedFrom(corner.Position)
                && IsClear(corner.Position, target.Position))
                seen.Add(other);
        }

        return [.. seen];
    }

    /// <summary>A headland, with the directions of the two stretches of shore that meet in it.</summary>
    internal readonly record struct Corner(Vector2 Position, Vector2 Back, Vector2 On)
    {
        /// <summary>Whether a line from the point brushes past the corner instead of running into the land behind it.</summary>
        public bool IsPassedFrom(Vector2 point)
        {
            // The slack lets a way follow the shore from one corner to the next although both stand a berth off it.
            var line = point - Position;
            var (a, b) = (Vector2.Cross(Back, line), Vector2.Cross(On, line));
            return a * b >= 0f || Math.Min(Math.Abs(a), Math.Abs(b)) <= 2f * Berth;
        }
    }

    private struct NearestEdge(Vector2 point) : CellGrid<Footprint>.IVisitor
    {
        private const float Tie = 0.01f;

        public Vector2 Foot;
        public Vector2 Inwards;
        private float distance = SnapReach;

        /// <summary>How far the point lies inside the water, negative on land.</summary>
        public readonly float Depth => Inwards == Vector2.Zero ? SnapReach : MathF.CopySign(distance, Vector2.Dot(point - Foot, Inwards));

        public bool Visit(in Footprint line)
        {
            var foot = line.Centre + line.Axis * Math.Clamp(Vector2.Dot(point - line.Centre, line.Axis), -line.Half.X, line.Half.X);
            var gap = Vector2.Distance(point, foot);

            // At a corner neither line alone can tell land from water; the direction between them can.
            if (Inwards != Vector2.Zero && Vector2.Distance(foot, Foot) < Tie) Inwards = (Inwards + line.Across).Normalized();
            else if (gap < distance) (distance, Foot, Inwards) = (gap, foot, line.Across);
            return true;
        }
    }
}
