/*
 * Puts the weather above the boat and sets floats at the points that Moorings gathers from the
 * coast and the event schools. Create goes through the look's meshes in turn by each point's
 * index, which also sets the float's facing and sway, so neighbours differ without any use of
 * chance.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>An event's weather, and its floats along every shore and round its schools. Nothing of it is solid.</summary>
internal static class SeaDressing
{
    private const float WeatherHeight = 32f;
    private const float ShoreSpacing = 25f;
    private const float OffShore = 7f;
    private const int FloatsRoundASchool = 3;

    public static SceneObject Create(EventLook look)
    {
        var floats = look.Floats();
        return new SceneObject("Dressing")
            .With(Ornaments.FollowingTheBoat("Weather", WeatherHeight).With(new ParticleSystem(look.Weather)))
            .With([.. Moorings().Select((point, i) => Float(floats[i % floats.Count], point, i))]);
    }

    // Each faces the camera, give or take.
    private static SceneObject Float(Mesh mesh, Vector2 point, int order) =>
        new SceneObject("Float").At(point.AtHeight(), 180f + 25f * MathF.Sin(order))
            .With(new MeshRenderer(mesh) { SwaySpeed = 1.8f, SwayPhase = order });

    private static IEnumerable<Vector2> Moorings()
    {
        // A point within the area radius of a site or of the centre of a passage is dropped, which
        // keeps floats away from buildings and gates.
        Vector2[] taken = [.. SeaMap.Sites.Select(site => site.Position), .. SeaMap.Passages.Select(passage => passage.Centre)];
        return SeaMap.Coast.Rings.SelectMany(AlongShore)
            .Concat(SeaMap.Spots.Where(spot => spot.Kind == SpotKind.Event).SelectMany(RoundSchool))
            .Where(point => Array.TrueForAll(taken, place => Vector2.Distance(place, point) > Building.AreaRadius));
    }

    private static IEnumerable<Vector2> RoundSchool(Spot spot) =>
        Shape.Circle(FloatsRoundASchool, spot.Radius + OffShore).Select(offset => spot.Centre + offset.Flat());

    // The water lies to the left of a ring.
    private static IEnumerable<Vector2> AlongShore(IReadOnlyList<Vector2> ring)
    {
        // The distance from the start of the current side to the next float. The remainder is
        // carried round corners to keep the spacing even: a side of 30 gets floats at 0 and 25 and
        // leaves 20, so a following side of 40 gets one at 20 and leaves 5.
        var ahead = 0f;
        // Pairs each point with the next. The last is not joined to the first, so the closing side
        // is covered only if the ring repeats its first point at the end.
        foreach (var (from, to) in ring.Zip(ring.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            // Two equal points give a length of 0 and no valid direction, but ahead is never
            // negative, so the loop is skipped and the direction goes unused.
            var along = (to - from) / length;
            for (; ahead < length; ahead += ShoreSpacing) yield return from + along * ahead + new Vector2(-along.Y, along.X) * OffShore;
            ahead -= length;
        }
    }
}
