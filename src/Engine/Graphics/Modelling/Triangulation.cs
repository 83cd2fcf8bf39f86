namespace Ropewake.Engine.Graphics;

/// <summary>Fills a roughly flat outline with triangles by clipping its ears.</summary>
internal static class Triangulation
{
    /// <summary>Three points for each triangle, wound as the outline is.</summary>
    public static List<Vector3> Fill(Vector3[] outline)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++) normal += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);

        var (left, triangles) = (outline.ToList(), new List<Vector3>());
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner will then do.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i, normal));
            triangles.AddRange(CornerAt(left, ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static Vector3[] CornerAt(List<Vector3> outline, int i) =>
        [outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]];

    private static bool IsEar(List<Vector3> outline, int i, Vector3 normal)
    {
        var corner = CornerAt(outline, i);
        var (a, b, c) = (corner[0], corner[1], corner[2]);
        return Side(a, b, c) > 0f && !outline.Except(corner).Any(p => Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f);

        float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
