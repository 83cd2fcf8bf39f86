namespace Ropewake.Engine.Graphics;

// Outlines may be concave and may run either way round; solids always come out facing outwards.
public sealed partial class Shape
{
    /// <summary>A closed skin over cross-sections that all have the same number of points.</summary>
    public static Shape Loft(params IEnumerable<Vector3[]> sections) => Skin([.. sections], capped: true);

    /// <summary>Spins a profile about the y axis. Ends that are off the axis are closed flat.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft(profile.Select(step => Circle(sides, step.Radius, step.Y)));

    /// <summary>An outline on the ground, raised from y = 0.</summary>
    public static Shape Extrude(float height, params (float X, float Z)[] outline) =>
        Loft(Outline(0f, outline), Outline(height, outline));

    /// <summary>An outline seen from the side, given a width about x = 0: a gable, a keel, an arrow.</summary>
    public static Shape Slab(float width, params (float Z, float Y)[] outline) =>
        Loft([.. outline.Select(p => new Vector3(-width / 2f, p.Y, p.Z))], [.. outline.Select(p => new Vector3(width / 2f, p.Y, p.Z))]);

    /// <summary>A pipe along a path, its radius changing evenly from one end to the other.</summary>
    public static Shape Tube(float fromRadius, float toRadius, int sides, params Vector3[] path)
    {
        var sections = new List<Vector3[]>();
        var (heading, turn) = (Vector3.UnitY, Quaternion.Identity);
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            (heading, turn) = (along, Swing(heading, along) * turn);
            var radius = float.Lerp(fromRadius, toRadius, i / (path.Length - 1f));
            sections.Add([.. Circle(sides, radius).Select(point => path[i] + Vector3.Transform(point, turn))]);
        }

        return Loft(sections);
    }

    /// <summary>A flat outline in space, seen from both sides: a fin, a leaf, a flag.</summary>
    public static Shape Fin(params Vector3[] outline) => Polygon(outline).TwoSided();

    /// <summary>A flat outline seen from one side only, the side of cross(b − a, c − a).</summary>
    public static Shape Polygon(params Vector3[] outline) => FromTriangles(Triangulation.Fill(outline));

    /// <summary>A two-sided surface over a grid of points, with u and v from 0 to 1: a sail, an awning, a ribbon of kelp.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var points = new List<Vector3>();
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            AddQuad(points, At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));
        }

        return FromTriangles(points).TwoSided();

        Vector3 At(int column, int row) => pointAt((float)column / columns, (float)row / rows);
    }

    /// <summary>Points around the y axis, with a flat side towards +z.</summary>
    public static Vector3[] Circle(int sides, float radius, float y = 0f) => [.. Enumerable.Range(0, sides)
        .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
        .Select(angle => new Vector3(angle.Sin * radius, y, angle.Cos * radius))];

    /// <summary>
    /// Points on a curve that leaves <paramref name="from"/> towards <paramref name="pull"/> and ends at <paramref name="to"/>.
    /// </summary>
    public static Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to, int steps = 4) => [.. Enumerable.Range(0, steps + 1)
        .Select(i => (float)i / steps)
        .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t))];

    private static Vector3[] Outline(float y, (float X, float Z)[] outline) => [.. outline.Select(p => new Vector3(p.X, y, p.Z))];

    private static Shape Skin(Vector3[][] sections, bool capped)
    {
        var points = new List<Vector3>();
        foreach (var (near, far) in sections.Zip(sections.Skip(1)))
        {
            for (int i = near.Length - 1, next = 0; next < near.Length; i = next++) AddQuad(points, near[i], near[next], far[next], far[i]);
        }

        if (capped) points.AddRange([.. Triangulation.Fill([.. Enumerable.Reverse(sections[0])]), .. Triangulation.Fill(sections[^1])]);

        var inside = sections[0][0];
        var volume = points.Chunk(3).Sum(t => Vector3.Dot(t[0] - inside, Vector3.Cross(t[1] - inside, t[2] - inside)));
        return volume < 0f ? FromTriangles(points).InsideOut() : FromTriangles(points);
    }

    private static void AddQuad(List<Vector3> points, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => points.AddRange([a, b, c, a, c, d]);
}
