namespace Ropewake.Content.Models;

/// <summary>Circles on a model's z axis that hold every triangle of it as seen from above, however far it sways.</summary>
internal static class CircleCover
{
    private const int SearchSteps = 40;

    /// <param name="count">How many lengths the model is cut into: each has the smallest circle that holds its triangles.</param>
    public static HullCircle[] Along(Mesh mesh, int count)
    {
        var (back, front) = (mesh.Min.Z - Swing(mesh), mesh.Max.Z + Swing(mesh));
        var (length, lengths) = ((front - back) / count, new List<Corner>[count]);
        for (var i = 0; i < count; i++) lengths[i] = [];

        var vertices = mesh.Vertices;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
            Share(Corner.Of(vertices[i]), Corner.Of(vertices[i + 1]), Corner.Of(vertices[i + 2]));
        return [.. lengths.Where(held => held.Count > 0).Select(Smallest)];

        // A triangle whose corners are all in a circle lies wholly in it, so a short one goes whole to the length that
        // holds its middle; a long one is halved until it is short.
        void Share(Corner a, Corner b, Corner c)
        {
            // Turned so that a–b is the longest side.
            if (Vector2.Distance(b.At, c.At) > Vector2.Distance(a.At, b.At)) (a, b, c) = (b, c, a);
            if (Vector2.Distance(c.At, a.At) > Vector2.Distance(a.At, b.At)) (a, b, c) = (c, a, b);
            if (Vector2.Distance(a.At, b.At) > length / 2f)
            {
                var half = Corner.Between(a, b);
                Share(a, half, c);
                Share(half, b, c);
                return;
            }

            var middle = (a.At.Y + b.At.Y + c.At.Y) / 3f;
            lengths[Math.Clamp((int)((middle - back) / length), 0, count - 1)].AddRange([a, b, c]);
        }
    }

    private static float Swing(Mesh mesh)
    {
        var most = 0f;
        foreach (var vertex in mesh.Vertices) most = Math.Max(most, Corner.Of(vertex).Swing);
        return most;
    }

    // The radius needed is the farthest corner's reach, which is convex in the centre, so a ternary search finds its least.
    private static HullCircle Smallest(List<Corner> held)
    {
        var (low, high) = (held.Min(corner => corner.At.Y), held.Max(corner => corner.At.Y));
        for (var step = 0; step < SearchSteps; step++)
        {
            var (first, second) = (float.Lerp(low, high, 1f / 3f), float.Lerp(low, high, 2f / 3f));
            if (Reach(held, first) <= Reach(held, second)) high = second;
            else low = first;
        }

        var centre = (low + high) / 2f;
        return new HullCircle(centre, Reach(held, centre));
    }

    private static float Reach(List<Corner> held, float centre) =>
        held.Max(corner => Vector2.Distance(corner.At, new Vector2(0f, centre)) + corner.Swing);

    /// <param name="At">Seen from above: y is the model's z.</param>
    /// <param name="Swing">How far it may sway from there.</param>
    private readonly record struct Corner(Vector2 At, float Swing)
    {
        public static Corner Of(in PackedVertex vertex) =>
            new(new Vector2(vertex.Position.X, vertex.Position.Z), new Vector2(vertex.Sway.X, vertex.Sway.Z).Length());

        public static Corner Between(Corner a, Corner b) => new((a.At + b.At) / 2f, (a.Swing + b.Swing) / 2f);
    }
}
