namespace Ropewake.Content.Seas;

/// <summary>One sea of the map, as its data file describes it. Points are (x, z) on the water.</summary>
/// <param name="Number">From 1; a sea opens at the level of its number.</param>
/// <param name="Cliffs">The height of its land as a multiple of the usual.</param>
/// <param name="Landmark">The name of the model on its landmark's site.</param>
/// <param name="Basins">Rough outlines of its water, the main one first and then its bays and coves; their corners are rounded off.</param>
/// <param name="Islands">Rough outlines, rounded off likewise.</param>
/// <param name="Passages">The ways into this sea and into its coves.</param>
public sealed record Sea(
    int Number,
    string Name,
    bool IsWinter,
    SeaPalette Palette,
    float Cliffs,
    string Landmark,
    IReadOnlyList<Scatter> Scatter,
    IReadOnlyList<IReadOnlyList<Vector2>> Basins,
    IReadOnlyList<IReadOnlyList<Vector2>> Islands,
    IReadOnlyList<Passage> Passages,
    IReadOnlyList<Site> Sites,
    IReadOnlyList<Spot> Spots,
    LevelZone? Zone = null)
{
    public Site Base { get; } = Sites.First(site => site.Kind == SiteKind.Base);

    /// <summary>The box around its basins.</summary>
    public Rect Bounds { get; } =
        Rect.Between(Basins.SelectMany(basin => basin).Aggregate(Vector2.Min), Basins.SelectMany(basin => basin).Aggregate(Vector2.Max));

    public IEnumerable<Spot> SpotsOf(SpotKind kind) => Spots.Where(spot => spot.Kind == kind);

    public override string ToString() => $"sea {Number}";
}

/// <param name="Sand">The beach and the seabed; in winter, the shelf of ice.</param>
/// <param name="Turf">What covers the land: grass or snow.</param>
public sealed record SeaPalette(Color Shallows, Color Deep, Color Sand, Color Turf, Color Rock);

/// <summary>
/// A circle that the boat may not leave before a level. It holds all the water that is open until then, so that it can
/// trap nobody; only a short arc of it crosses the sea that it belongs to.
/// </summary>
public sealed record LevelZone(Vector2 Centre, float Radius, int RequiredLevel);
