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
        var seas = LoadedSeas.Value;
        var (nearest, least) = (seas[0], float.MaxValue);
        foreach (var sea in seas)
        {
            var distance = DistanceTo(sea, point);
            if (distance < least) (nearest, least) = (sea, distance);
        }

        return nearest;
    }

    /// <summary>How far a point lies outside a sea's rough outlines; negative inside.</summary>
    public static float DistanceTo(Sea sea, Vector2 point)
    {
        var least = float.MaxValue;
        for (var i = 0; i < sea.Basins.Count; i++) least = Math.Min(least, Outlines.SignedDistance(sea.Basins[i], point));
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
