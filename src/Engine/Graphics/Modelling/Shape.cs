namespace Ropewake.Engine.Graphics;

/// <summary>One flat triangle of a shape, as a painter sees it.</summary>
public readonly record struct Face(Vector3 Centre, Vector3 Normal, Color Color);

/// <summary>
/// A model in the making. A shape never changes: every step gives a new one, so a part can be used many times.
/// <c>(Shape.Cylinder(1, 4).Paint(bark) + Shape.Cone(3, 5).Paint(leaf).Move(0, 4, 0)).Jitter(0.2f).Build()</c>
/// </summary>
public sealed partial class Shape
{
    private const float Sliver = 1e-12f;

    private readonly Vertex[] corners;

    private Shape(Vertex[] corners) => this.corners = corners;

    public static Shape Empty { get; } = new([]);

    public int TriangleCount => corners.Length / 3;

    public static Shape operator +(Shape a, Shape b) => new([.. a.corners, .. b.corners]);

    public static Shape Combine(params IEnumerable<Shape> parts) => new([.. parts.SelectMany(part => part.corners)]);

    public static Shape Repeat(int count, Func<int, Shape> part) => Combine(Enumerable.Range(0, count).Select(part));

    public Mesh Build()
    {
        var lit = new Vertex[corners.Length];
        for (var i = 0; i < lit.Length; i++) lit[i] = corners[i] with { Normal = FaceOf(i).Normal };
        return new Mesh(lit);
    }

    public Shape Paint(Color color) => Map(corner => corner with { Color = color });

    /// <summary>One colour for each triangle: stripes, grass on what faces up, wet rock by the water.</summary>
    public Shape Paint(Func<Face, Color> painter) => new([.. corners.Select((corner, i) => corner with { Color = painter(FaceOf(i)) })]);

    /// <summary>Repaints only the chosen triangles.</summary>
    public Shape Paint(Color color, Func<Face, bool> where) => Paint(face => where(face) ? color : face.Color);

    /// <summary>One colour for each corner, blended across the triangles.</summary>
    public Shape Gradient(Func<Vector3, Color> painter) => Map(corner => corner with { Color = painter(corner.Position) });

    /// <summary>Makes each triangle a little lighter or darker, which breaks up a large surface.</summary>
    public Shape Mottle(float amount = 0.06f, int seed = 0) => Paint(face =>
    {
        var shade = Noise(face.Centre, seed).X * amount;
        return shade > 0 ? face.Color.Lighter(shade) : face.Color.Darker(-shade);
    });

    public Shape Glow(float amount = 1f) => Map(corner => corner with { Glow = amount });

    public Shape GlowAtLeast(float amount) => Map(corner => corner with { Glow = Math.Max(corner.Glow, amount) });

    /// <summary>
    /// Gives each corner its swing and its lag (see <see cref="Vertex.Sway"/>) by where it is now. Later steps carry them along.
    /// </summary>
    public Shape Sway(Func<Vector3, Vector3> swing, Func<Vector3, float>? lag = null) =>
        Map(corner => corner with { Sway = swing(corner.Position), SwayLag = lag?.Invoke(corner.Position) ?? 0f });

    /// <summary>Like a plant: still at y = 0, and moving by <paramref name="swing"/> at <paramref name="height"/>.</summary>
    public Shape SwayFromFoot(Vector3 swing, float height, float lag = 0f) =>
        Sway(point => swing * (point.Y * point.Y / (height * height)), point => lag + point.Y / height);

    /// <summary>Drops the triangles that will never be seen.</summary>
    public Shape Without(Func<Face, bool> hidden) => new([.. corners.Where((_, i) => !hidden(FaceOf(i)))]);

    /// <summary>Three numbers from −1 to 1 that depend on nothing but the point and the seed.</summary>
    public static Vector3 Noise(Vector3 point, int seed = 0)
    {
        // The odd offset keeps round coordinates off the cell borders, where a rounding error would part two copies of a corner.
        var cell = point * 64f + new Vector3(0.3711f);
        var state = (uint)((int)MathF.Floor(cell.X) * 73856093 ^ (int)MathF.Floor(cell.Y) * 19349663 ^ (int)MathF.Floor(cell.Z) * 83492791);
        state += (uint)seed * 0x85EBCA6B;
        return new Vector3(Next(), Next(), Next());

        float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x7FEB352D;
            bits = (bits ^ bits >> 15) * 0x846CA68B;
            return (bits ^ bits >> 16) / (float)uint.MaxValue * 2f - 1f;
        }
    }

    private static Shape FromTriangles(List<Vector3> points) => new([.. points.Chunk(3)
        .Where(triangle => Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).LengthSquared() > Sliver)
        .SelectMany(triangle => triangle)
        .Select(point => new Vertex(point, Vector3.UnitY, Color.White))]);

    private Shape Map(Func<Vertex, Vertex> change) => new([.. corners.Select(change)]);

    private Face FaceOf(int corner)
    {
        var first = corner - corner % 3;
        var (a, b, c) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
        var normal = Vector3.Cross(b - a, c - a);
        return new Face((a + b + c) / 3f, normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY, corners[first].Color);
    }
}
