namespace Ropewake.Content.Seas;

/// <summary>The lie of the land everywhere on the map, measured once so that asking is cheap. Only a drawn run needs it.</summary>
internal sealed class Survey
{
    /// <summary>How far the land goes on behind the seas before it meets the ocean, which no boat reaches.</summary>
    public const float Hinterland = 140f;

    /// <summary>Distances from the shore are measured up to this.</summary>
    private const float Farthest = 60f;

    private const float ShoreSpacing = 3f;
    private const float ClimateSpacing = 20f;
    private const float WaterCellSize = 4f;

    /// <summary>The level of a shoal's top, deep enough for fish and keels to pass over.</summary>
    private const float ShoalTop = -6.5f;

    /// <summary>The level of the lawn that a landmark stands on.</summary>
    private const float Lawn = 19f;

    private static readonly Lazy<Survey> Measured = new(() => new Survey(SeaMap.Coast));

    private readonly Lattice<float> shore;
    private readonly Lattice<Climate> climate;
    private readonly Vector2[] landmarks = [.. SeaMap.SitesOf(SiteKind.Landmark).Select(site => site.Position)];

    private Survey(Coast coast)
    {
        var margin = new Vector2(Hinterland + Farthest);
        var rings = coast.Rings.Append(coast.Surrounding(Hinterland));
        (Vector2, Vector2)[] edges = [.. rings.SelectMany(ring => ring.Select((point, i) => (point, ring[(i + 1) % ring.Count])))];
        Area = Rect.Between(coast.Bounds.Min - margin, coast.Bounds.Max + margin);
        shore = new(Area, ShoreSpacing, float.Lerp, (first, row) => MeasureShore(edges, first, row));
        climate = new(Area, ClimateSpacing, Climate.Lerp, MeasureClimate);
        Water = new WaterMap(Area, WaterCellSize, WaterAt);
    }

    public static Survey Shared => Measured.Value;

    public Rect Area { get; }
    public WaterMap Water { get; }

    /// <summary>Positive on the water, negative on land.</summary>
    public float ShoreDistance(Vector2 point) => shore.At(point);

    public Climate ClimateAt(Vector2 point) => climate.At(point);

    /// <summary>
    /// How far inland a point counts as being (see <see cref="Terraces"/>). It is the true distance at the waterline and
    /// strays from it on either side, which makes beaches swell and narrow, and raises shoals and hills.
    /// </summary>
    public float Level(Vector2 point)
    {
        var inland = -ShoreDistance(point);
        if (inland < 0f) return Math.Max(inland * (1f + 0.35f * SmoothNoise.At(point, 26f, 1)), Shoal(point, ClimateAt(point)));

        var steepness = 1f + 0.42f * SmoothNoise.At(point, 34f, 2) + 0.14f * SmoothNoise.At(point, 11f, 3);
        var wild = inland * steepness + Scalar.SmoothStep(20f, Farthest, inland) * (16f * SmoothNoise.At(point, 42f, 4) - 8f);
        return float.Lerp(Math.Min(inland * (0.45f + steepness), Lawn), wild, Scalar.SmoothStep(36f, 50f, LandmarkDistance(point)));
    }

    private float LandmarkDistance(Vector2 point)
    {
        var least = float.MaxValue;
        foreach (var landmark in landmarks) least = Math.Min(least, Vector2.DistanceSquared(landmark, point));
        return MathF.Sqrt(least);
    }

    private static float Shoal(Vector2 point, Climate here) =>
        Math.Min(ShoalTop, -17f + 17f * SmoothNoise.At(point, 27f, 5) + 4f * SmoothNoise.At(point, 11f, 6) - Farthest * here.Offing);

    private static void MeasureClimate(Vector2 first, Climate[] row)
    {
        for (var i = 0; i < row.Length; i++) row[i] = Climate.At(first + new Vector2(i * ClimateSpacing, 0f));
    }

    private static void MeasureShore((Vector2, Vector2)[] edges, Vector2 first, float[] row)
    {
        Array.Fill(row, Farthest * Farthest);
        Span<bool> crossesShore = stackalloc bool[row.Length];
        foreach (var (from, to) in edges)
        {
            var (min, max) = (Vector2.Min(from, to) - new Vector2(Farthest), Vector2.Max(from, to) + new Vector2(Farthest));
            if (first.Y < min.Y || first.Y > max.Y) continue;

            for (int i = ColumnAfter(min.X), end = ColumnAfter(max.X); i < end; i++)
                row[i] = Math.Min(row[i], Outlines.DistanceSquared(from, to, first + new Vector2(i * ShoreSpacing, 0f)));
            if (from.Y > first.Y != to.Y > first.Y) crossesShore[ColumnAfter(Outlines.CrossingX(from, to, first.Y))] ^= true;
        }

        var wet = true;
        for (var i = 0; i < row.Length; i++) row[i] = MathF.Sqrt(row[i]) * ((wet ^= crossesShore[i]) ? 1f : -1f);

        int ColumnAfter(float x) => Math.Clamp((int)MathF.Ceiling((x - first.X) / ShoreSpacing), 0, row.Length - 1);
    }

    private WaterCell WaterAt(Vector2 point)
    {
        var (distance, here) = (ShoreDistance(point), ClimateAt(point));
        var overShoal = distance > 0f ? Math.Min(distance, 8f - 1.6f * Shoal(point, here)) : distance;
        return new WaterCell(overShoal, here.Shallows, here.Deep);
    }
}
