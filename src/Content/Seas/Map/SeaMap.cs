namespace Ropewake.Content.Seas;

/// <summary>The one continuous map: every "sea-NN.json" among the data files. It never changes, so all runs share it.</summary>
public static class SeaMap
{
    private static readonly Lazy<Sea[]> LoadedSeas = new(Load);
    private static readonly Lazy<Coast> TracedCoast = new(() => new Coast(Seas));

    /// <summary>In the order of their numbers.</summary>
    public static IReadOnlyList<Sea> Seas => LoadedSeas.Value;

    public static Coast Coast => TracedCoast.Value;

    public static IEnumerable<Passage> Passages => Seas.SelectMany(sea => sea.Passages);
    public static IEnumerable<Site> Sites => Seas.SelectMany(sea => sea.Sites);
    public static IEnumerable<Spot> Spots => Seas.SelectMany(sea => sea.Spots);
    public static IEnumerable<LevelZone> Zones => Seas.Select(sea => sea.Zone).OfType<LevelZone>();

    public static Site Start => Site("start");

    public static Sea Sea(int number) => Seas[number - 1];

    public static Site Site(string id) => Sites.FirstOrDefault(site => site.Id == id) ?? throw Unknown("site", id);

    public static Spot Spot(string id) => Spots.FirstOrDefault(spot => spot.Id == id) ?? throw Unknown("spot", id);

    public static Passage Passage(string id) => Passages.FirstOrDefault(passage => passage.Id == id) ?? throw Unknown("passage", id);

    public static IEnumerable<Site> SitesOf(SiteKind kind) => Sites.Where(site => site.Kind == kind);

    /// <summary>The sea that a point lies in; for a point on land or in a passage, the nearest. It allocates nothing.</summary>
    public static Sea SeaAt(Vector2 point)
    {
        Span<float> distances = stackalloc float[Seas.Count];
        Measure(point, 0f, distances);
        var nearest = 0;
        for (var i = 1; i < distances.Length; i++)
            if (distances[i] < distances[nearest]) nearest = i;
        return Seas[nearest];
    }

    /// <summary>How far a point lies outside a sea's rough outlines; negative inside.</summary>
    public static float DistanceTo(Sea sea, Vector2 point)
    {
        var least = float.MaxValue;
        for (var i = 0; i < sea.Basins.Count; i++) least = Math.Min(least, Outlines.SignedDistance(sea.Basins[i], point));
        return least;
    }

    /// <summary>Writes a point's distance to each sea, and returns the least.</summary>
    /// <param name="reach">A sea that is this much farther than the nearest may be given as infinitely far.</param>
    internal static float Measure(Vector2 point, float reach, Span<float> distances)
    {
        var seas = LoadedSeas.Value;
        var least = float.PositiveInfinity;
        foreach (var sea in seas) least = Math.Min(least, Vector2.Distance(sea.Base.Position, point));

        distances.Fill(float.PositiveInfinity);
        for (var i = 0; i < seas.Length; i++)
        {
            var bounds = seas[i].Bounds;
            if (Vector2.Distance(point, Vector2.Clamp(point, bounds.Min, bounds.Max)) > Math.Max(least + reach, 0f)) continue;
            least = Math.Min(least, distances[i] = DistanceTo(seas[i], point));
        }

        return least;
    }

    private static Sea[] Load() =>
    [
        .. Tables.Files.Where(file => file.StartsWith("sea-", StringComparison.Ordinal) && file.EndsWith(".json", StringComparison.Ordinal))
            .Select(Tables.Load<Sea>)
            .OrderBy(sea => sea.Number),
    ];

    private static ContentException Unknown(string what, string id) => new("sea-*.json", id, $"no sea has such a {what}");
}
