namespace Ropewake.Content.Seas;

/// <summary>How a place looks: its sea's palette and land, which melt into the next sea's on the way there.</summary>
/// <param name="Frost">From 0 in summer to 1 in winter.</param>
/// <param name="Offing">From 0 in the seas to 1 on the ocean that lies around the whole land.</param>
internal readonly record struct Climate(
    Color Shallows, Color Deep, Color Sand, Color Turf, Color Rock, float Cliffs, float Frost, float Offing)
{
    /// <summary>A sea that is so much farther than the nearest has no say.</summary>
    private const float Reach = 70f;

    private static readonly Color Ocean = Color.Hex(0x1772C4);

    public static Climate At(Vector2 point)
    {
        var seas = SeaMap.Seas;
        Span<float> distances = stackalloc float[seas.Count];
        var nearest = SeaMap.Measure(point, Reach, distances);

        var (climate, total) = (default(Climate), 0f);
        for (var i = 0; i < seas.Count; i++)
        {
            var say = Scalar.SmoothStep(nearest + Reach, nearest, distances[i]);
            if (say > 0f) climate = Lerp(climate, Of(seas[i]), say / (total += say));
        }

        var offing = Scalar.SmoothStep(Survey.Hinterland / 2f, Survey.Hinterland, nearest);
        return climate with { Deep = Color.Lerp(climate.Deep, Ocean, offing), Offing = offing };
    }

    public static Climate Lerp(Climate from, Climate to, float t) => from == to ? from : new(
        Color.Lerp(from.Shallows, to.Shallows, t),
        Color.Lerp(from.Deep, to.Deep, t),
        Color.Lerp(from.Sand, to.Sand, t),
        Color.Lerp(from.Turf, to.Turf, t),
        Color.Lerp(from.Rock, to.Rock, t),
        float.Lerp(from.Cliffs, to.Cliffs, t),
        float.Lerp(from.Frost, to.Frost, t),
        float.Lerp(from.Offing, to.Offing, t));

    private static Climate Of(Sea sea)
    {
        var (shallows, deep, sand, turf, rock) = sea.Palette;
        return new Climate(shallows, deep, sand, turf, rock, sea.Cliffs, Frost: sea.IsWinter ? 1f : 0f, Offing: 0f);
    }
}
