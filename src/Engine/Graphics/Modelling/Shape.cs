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

    public static Shape operator +(Shape a, Shape b) => new([.. a.corners, .. b.corners]);

    public static Shape Combine(params IEnumerable<Shape> parts)
    {
        Shape[] all = [.. parts];
        var (joined, filled) = (new Vertex[all.Sum(part => part.corners.Length)], 0);
        foreach (var part in all)
        {
            part.corners.CopyTo(joined, filled);
            filled += part.corners.Length;
        }

        return new Shape(joined);
    }

    public static Shape Repeat(int count, Func<int, Shape> part) => Combine(Enumerable.Range(0, count).Select(part));

    public Mesh Build()
    {
        var lit = new Vertex[corners.Length];
        for (var first = 0; first < lit.Length; first += 3)
        {
            var normal = FaceOf(first).Normal;
            for (var i = first; i < first + 3; i++) lit[i] = corners[i] with { Normal = normal };
        }

        return new Mesh(lit);
    }

    public Shape Paint(Color color) => Map(corner => corner with { Color = color });

    /// <summary>One colour for each triangle: stripes, grass on what faces up, wet rock by the water.</summary>
    public Shape Paint(Func<Face, Color> painter)
    {
        var painted = new Vertex[corners.Length];
        for (var first = 0; first < painted.Length; first += 3)
        {
            var color = painter(FaceOf(first));
            for (var i = first; i < first + 3; i++) painted[i] = corners[i] with { Color = color };
        }

        return new Shape(painted);
    }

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
    public Shape Without(Func<Face, bool> hidden)
    {
        var kept = new List<Vertex>(corners.Length);
        for (var first = 0; first < corners.Length; first += 3)
            if (!hidden(FaceOf(first))) kept.AddRange(corners.AsSpan(first, 3));
        return new Shape([.. kept]);
    }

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

    private static Shape FromTriangles(List<Vector3> points)
    {
        var kept = new List<Vertex>(points.Count);
        for (var first = 0; first < points.Count; first += 3)
        {
            if (Vector3.Cross(points[first + 1] - points[first], points[first + 2] - points[first]).LengthSquared() <= Sliver) continue;
            for (var i = first; i < first + 3; i++) kept.Add(new Vertex(points[i], Vector3.UnitY, Color.White));
        }

        return new Shape([.. kept]);
    }

    // Loops rather than queries, here and above: the launch spends more time in these than in anything else.
    private Shape Map(Func<Vertex, Vertex> change)
    {
        var changed = new Vertex[corners.Length];
        for (var i = 0; i < changed.Length; i++) changed[i] = change(corners[i]);
        return new Shape(changed);
    }

    private Face FaceOf(int first)
    {
        var (a, b, c) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
        var normal = Vector3.Cross(b - a, c - a);
        return new Face((a + b + c) / 3f, normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY, corners[first].Color);
    }
}
