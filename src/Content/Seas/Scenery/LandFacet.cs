namespace Ropewake.Content.Seas;

/// <summary>A point of the map with its <see cref="Survey.Level"/>.</summary>
internal readonly record struct LandPoint(Vector2 Position, float Level)
{
    public static LandPoint Lerp(LandPoint from, LandPoint to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Level, to.Level, t));

    public Vector3 OnGround(Survey survey) => Position.AtHeight(Terraces.Height(Level, survey.ClimateAt(Position)));
}

/// <summary>A triangle of the map, clockwise from above, over which the level changes evenly.</summary>
internal readonly record struct LandFacet(LandPoint A, LandPoint B, LandPoint C)
{
    private const float Sliver = 1e-8f;

    /// <summary>The size of the lighter and darker patches of the ground.</summary>
    private const float PatchSize = 17f;

    /// <summary>A point inside, from two numbers between 0 and 1.</summary>
    public LandPoint PointAt(float u, float v) => LandPoint.Lerp(A, LandPoint.Lerp(B, C, v), MathF.Sqrt(u));

    /// <summary>Cuts the triangle along the terraces' steps, which keeps their edges crisp on a coarse grid.</summary>
    public void AddTo(List<Vertex> mesh, Survey survey)
    {
        var middle = (A.Position + B.Position + C.Position) / 3f;
        var climate = survey.ClimateAt(middle);
        var shade = SmoothNoise.Dice(middle, 0).X - 0.5f + SmoothNoise.At(middle, PatchSize, 0);
        Span<Vector3> corners = stackalloc Vector3[6];
        for (var i = 0; i < Terraces.Steps.Length - 1; i++)
        {
            var step = Terraces.Steps[i];
            var band = (step.Level, Terraces.Steps[i + 1].Level);
            var count = Clip(A, B, band, survey, corners);
            count += Clip(B, C, band, survey, corners[count..]);
            count += Clip(C, A, band, survey, corners[count..]);
            if (count < 3) continue;

            var paint = Color.Lerp(step.Paint(climate), shade > 0f ? Color.White : climate.Deep, Math.Abs(shade) * step.Mottle);
            for (var corner = 2; corner < count; corner++) AddTriangle(mesh, corners[0], corners[corner - 1], corners[corner], paint);
        }
    }

    /// <summary>Writes the edge's first point if that lies in the band, then the points where it crosses the band's limits.</summary>
    private static int Clip(LandPoint from, LandPoint to, (float Low, float High) band, Survey survey, Span<Vector3> corners)
    {
        var count = 0;
        if (from.Level >= band.Low && from.Level < band.High) corners[count++] = from.OnGround(survey);

        // Both triangles on an edge work from its lower end, so that they agree to the last bit and leave no crack.
        var rising = from.Level < to.Level;
        var (low, high) = rising ? (from, to) : (to, from);
        foreach (var limit in (ReadOnlySpan<float>)[rising ? band.Low : band.High, rising ? band.High : band.Low])
        {
            if (low.Level < limit && high.Level >= limit)
                corners[count++] = LandPoint.Lerp(low, high, (limit - low.Level) / (high.Level - low.Level)).OnGround(survey);
        }

        return count;
    }

    private static void AddTriangle(List<Vertex> mesh, Vector3 a, Vector3 b, Vector3 c, Color paint)
    {
        var across = Vector3.Cross(b - a, c - a);
        if (across.LengthSquared() < Sliver) return;

        // Facets under water would show as hard edges in it.
        var normal = a.Y + b.Y + c.Y < 0f ? Vector3.UnitY : Vector3.Normalize(across);
        mesh.AddRange([new Vertex(a, normal, paint), new Vertex(b, normal, paint), new Vertex(c, normal, paint)]);
    }
}
