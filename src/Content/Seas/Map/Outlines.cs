namespace Ropewake.Content.Seas;

/// <summary>Closed outlines on the water, whose last point joins their first.</summary>
internal static class Outlines
{
    /// <summary>Cuts every corner, and then the new corners, so many times.</summary>
    public static IReadOnlyList<Vector2> Rounded(IReadOnlyList<Vector2> outline, int times)
    {
        if (times == 0) return outline;

        var cut = new Vector2[outline.Count * 2];
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            cut[2 * i] = Vector2.Lerp(from, to, 0.25f);
            cut[2 * i + 1] = Vector2.Lerp(from, to, 0.75f);
        }

        return Rounded(cut, times - 1);
    }

    /// <summary>The distance to the outline; negative inside it.</summary>
    public static float SignedDistance(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var (least, inside) = (float.MaxValue, false);
        var from = outline[^1];
        for (var i = 0; i < outline.Count; i++)
        {
            var to = outline[i];
            least = Math.Min(least, DistanceSquared(from, to, point));
            if (from.Y > point.Y != to.Y > point.Y && point.X < CrossingX(from, to, point.Y)) inside = !inside;
            from = to;
        }

        return inside ? -MathF.Sqrt(least) : MathF.Sqrt(least);
    }

    /// <summary>From a point to the nearest point of an edge.</summary>
    public static float DistanceSquared(Vector2 from, Vector2 to, Vector2 point)
    {
        var edge = to - from;
        var along = Scalar.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
        return Vector2.DistanceSquared(from + edge * along, point);
    }

    /// <summary>Where an edge crosses the east-west line at <paramref name="z"/>.</summary>
    public static float CrossingX(Vector2 from, Vector2 to, float z) => from.X + (z - from.Y) / (to.Y - from.Y) * (to.X - from.X);
}
