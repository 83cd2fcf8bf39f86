/*
 * Checks built meshes by geometry: signed volume for which way they face, paired edges for
 * closedness, and normals and sway after placing and turning. Meshes are read as plain lists of
 * corners, three to a triangle.
 */
namespace Ropewake.Tests.Engine;

public sealed class ShapeTests
{
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from the sizes: the pyramid is 2 * 3 * 2 / 3 = 4, and the four-sided rod a
    /// square of area 2 times a length of 5. The ball and torus stay a little below the exact 4.19
    /// and 9.87, as flat facets cut inside the curve.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(2, 3, 4), 24f),
        ["pyramid"] = (Shape.Box(2, 3, 2, taper: 0f), 4f),
        ["concave outline"] = (Shape.Extrude(2, Ell), 6f),
        ["outline the other way round"] = (Shape.Extrude(2, [.. Enumerable.Reverse(Ell)]), 6f),
        ["mirrored"] = (Shape.Slab(1, Ell).Move(3, 0, 0).Mirror(), 6f),
        ["rod pointing down"] = (Shape.Rod(new(1, 5, 1), new(1, 0, 1), 1, sides: 4), 10f),
        ["ball"] = (Shape.Ball(1, 48, 24), 4.16f),
        ["torus"] = (Shape.Torus(2, 0.5f, 48, 24), 9.73f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_faces_outwards_and_stays_closed_when_roughened(string name)
    {
        var (shape, volume) = Solids[name];
        // Sums the signed tetrahedra between the origin and each triangle. A box facing inwards
        // would give -24.
        Triangles(shape).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6f).ShouldBe(volume, 0.02f);

        var edges = Triangles(shape.Jitter(0.2f, seed: 3)).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        // In a closed mesh each edge is also walked the other way by a neighbour. Positions are
        // compared exactly, so the jitter has to move corners that meet by the same amount.
        edges.ShouldAllBe(edge => edges.Contains(ValueTuple.Create(edge.Item2, edge.Item1)));
    }

    [Fact]
    public void A_stuck_part_stands_on_the_highest_surface_and_leans_with_it()
    {
        // The ramp's height is 1 + z, so at z = 2 the part stands at 3 and not on the floor
        // beneath.
        var rampOverFloor = Shape.Disc(9) + Shape.Slab(2, (0, 1), (4, 1), (4, 5));

        var spot = Shape.Disc(0.1f).StuckOn(rampOverFloor, 0.5f, 2f).Build();

        Vector3.Distance(spot.Centre, new Vector3(0.5f, 3f, 2f)).ShouldBeLessThan(0.01f);
        Vector3.Distance(spot.Vertices[0].Normal, Vector3.Normalize(new Vector3(0, 1, -1))).ShouldBeLessThan(0.01f);
    }

    [Fact]
    public void Normals_and_sway_turn_with_the_shape()
    {
        // A quarter turn about X takes up to Z. The move must leave both normals and sway alone,
        // since they are directions.
        var mesh = Shape.Ring(1, 2).Sway(_ => Vector3.UnitY).TurnX(90).Move(5, 0, 0).Build();

        mesh.Vertices.ToArray().ShouldAllBe(corner => corner.Normal.Z > 0.99f && (corner.Sway - Vector3.UnitZ).Length() < 0.01f);
    }

    private static IEnumerable<Vector3[]> Triangles(Shape shape) =>
        shape.Build().Vertices.ToArray().Select(corner => corner.Position).Chunk(3);
}
