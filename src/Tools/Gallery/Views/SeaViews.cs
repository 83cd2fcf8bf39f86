namespace Ropewake.Tools.Gallery;

/// <summary>Each sea at its landmark, the whole map, and the models that bar and serve the way.</summary>
public sealed class SeaViews : ViewSet
{
    private const float MapDistance = 4300f;

    public override IEnumerable<View> Views =>
    [
        .. SeaMap.Seas.Select(sea => new GameView($"sea-{sea.Number}", game => Visit(game, sea))),
        new GameView("map", game => game.LookAt(SeaMap.Coast.Bounds.Centre.AtHeight(), MapDistance, pitch: 88f)),
        new StudioView("harbours", studio => studio.LineUp([HarbourModels.Base(isWinter: false), HarbourModels.Base(isWinter: true)], 42f, yaw: 170f)),
        new StudioView("gates", studio => studio.LineUp(SeaMap.Passages.DistinctBy(passage => passage.Kind).Select(Gate), 70f, yaw: 0f)),
    ];

    private static void Visit(Harbour game, Sea sea) => game.LookAt(SeaMap.Site($"landmark-{sea.Number}").Ahead(18f).AtHeight());

    private static SceneObject Gate(Passage passage)
    {
        var northward = passage with { Heading = 0f };
        return new SceneObject().With(new MeshRenderer(GateModels.Posts(northward)), new MeshRenderer(GateModels.Body(northward)));
    }
}
