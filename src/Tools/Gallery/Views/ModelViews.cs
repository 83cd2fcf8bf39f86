/*
 * Lines up the species, hulls, workers, characters and event models in studio scenes. Species
 * other than bosses are split into pages, and bosses have a row of their own. Anything made of
 * several meshes is put together by Model, which nests parts under a parent, so that LineUp can
 * treat the whole as one item.
 */
namespace Ropewake.Tools.Gallery;

/// <summary>Everything that swims, sails or talks.</summary>
public sealed class ModelViews : ViewSet
{
    private const float FacingCamera = 170f;
    private const float SwimmingDepth = -0.8f;
    private const int SpeciesPerPage = 28;

    /// <summary>
    /// Chunk fills a page before it starts the next, and only later pages carry a number: 60
    /// species would give pages of 28, 28 and 4 named species, species-2 and species-3.
    /// </summary>
    public override IEnumerable<View> Views =>
    [
        .. Species.All.Where(species => species.Role != SpeciesRole.Boss).Chunk(SpeciesPerPage).Select((page, i) => new StudioView(
            i == 0 ? "species" : $"species-{i + 1}", studio => studio.LineUp(page.Select(species => species.Mesh), 9.5f, SwimmingDepth))),
        new StudioView("bosses", studio => studio.LineUp(Bosses, 22f, SwimmingDepth)),
        new StudioView("hulls", studio => studio.LineUp(Hulls.All.Select((hull, i) => Crewed(hull, i * i + 2)), 25f, yaw: 115f)),
        new StudioView("workers", studio => studio.LineUp(Workers, 9f, yaw: 150f)),
        new StudioView("characters", studio => studio.LineUp(Enumerable.Range(1, QuestGiverModels.Count).Select(Giver), 17f, FacingCamera)),
        new StudioView("elder",
            studio => studio.LineUp([Elder(0), Elder(5), Elder(ElderModels.LevelCount - 1), .. Ending], 31f, FacingCamera)),
        new StudioView("festivities", studio => studio.LineUp(Festivities, 25f, FacingCamera)),
    ];

    private static IEnumerable<Mesh> Bosses =>
        Species.All.Where(species => species.Role == SpeciesRole.Boss).Select(species => species.Mesh);

    private static SceneObject[] Workers =>
    [
        Model(BotModels.Catcher), Model(BotModels.Delivery), Bait(BaitModels.Coins), Bait(BaitModels.Spawn),
        Model(FlyerModels.Alien, Vector3.UnitY * 2f), Model(FlyerModels.Venom, Vector3.UnitY * 2f), Model(Aliens.Crew(0)),
        Model(QuestMarkerModels.Offer), Model(QuestMarkerModels.Waiting), Model(QuestMarkerModels.Ready), Model(ValentineModels.Cupid),
    ];

    private static SceneObject[] Ending =>
        [Model(MachineModels.Icebreaker), Model(ShipModels.IceBed, default, Model(ShipModels.Ship, ShipModels.Berth))];

    /// <summary>
    /// Earlier tree stages stand bare, and only the last carries the star and the garland. If
    /// StageCount were 4, stages 0 to 2 would come from the range and stage 3 from the line after
    /// it.
    /// </summary>
    private static SceneObject[] Festivities =>
    [
        .. Enumerable.Range(0, NewYearModels.StageCount - 1).Select(stage => Model(NewYearModels.Tree(stage))),
        Model(NewYearModels.Tree(NewYearModels.StageCount - 1), default, Model(NewYearModels.Star, NewYearModels.TreeTop),
            Model(NewYearModels.Garland)),
        .. Enumerable.Range(0, ValentineModels.StageCount).Select(stage => Model(ValentineModels.Post(stage))),
    ];

    /// <summary>
    /// The half turn sits on an inner object, so a yaw given to the outer one adds to it instead of
    /// replacing it.
    /// </summary>
    private static SceneObject Bait(Mesh mesh) => new SceneObject().With(Model(mesh).At(Vector3.Zero, 180f));

    /// <summary>
    /// Take stops at the places the hull has, so the caller may ask for too many. The hulls view
    /// asks for 2, 3, 6, 11 and so on, as i * i + 2 grows with the hull's index.
    /// </summary>
    private static SceneObject Crewed(Hull hull, int crew) =>
        Model(hull.Mesh, default, [.. hull.CrewPlaces.Take(crew).Select((place, i) => Model(Aliens.Crew(i), place))]);

    private static SceneObject Giver(int quest) =>
        Model(QuestGiverModels.Of(quest).Perch, default, Model(QuestGiverModels.Of(quest).Figure, QuestGiverModel.Stand));

    /// <summary>
    /// Piece numbers start at 1. Level 0 adds none, level 5 adds pieces 1 to 5, and Math.Min keeps
    /// higher levels from asking for a piece beyond PieceCount.
    /// </summary>
    private static SceneObject Elder(int level) => Model(ElderModels.Shrine, default,
    [
        Model(ElderModels.Figure(level), ElderModels.Stand),
        .. Enumerable.Range(1, Math.Min(level, MachineModels.PieceCount))
        .Select(piece => Model(MachineModels.Piece(piece), ElderModels.PiecePlace(piece))),
    ]);

    /// <summary>
    /// For a model passed in parts, the place is relative to its parent, not to the scene.
    /// </summary>
    private static SceneObject Model(Mesh mesh, Vector3 place = default, params SceneObject[] parts) =>
        new SceneObject().At(place).With(new MeshRenderer(mesh)).With(parts);
}
