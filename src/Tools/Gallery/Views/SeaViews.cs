namespace Ropewake.Tools.Gallery;

/// <summary>Each sea at its landmark, the whole map, and the models that bar and serve the way.</summary>
public sealed class SeaViews : ViewSet
{
    private const float MapDistance = 4100f;

    /// <summary>Levels enough that the fish near the boat fit its hold.</summary>
    private const int CargoPerSea = 15;

    /// <summary>From a landmark to where the boat would best be seen beside it.</summary>
    private static readonly Vector2 Anchorage = new(34f, -34f);

    public override IEnumerable<View> Views =>
    [
        .. SeaMap.Seas.Select(sea => new GameView($"sea-{sea.Number}", game => Visit(game, sea)) { Stage = StageFor(sea) }),
        new GameView("map", Overlook),
        new StudioView("harbours", studio =>
            studio.LineUp(SeaMap.Seas.Select(HarbourModels.Base).Distinct(), spacing: 36f, yaw: 170f)),
        new StudioView("gates", studio =>
            studio.LineUp(SeaMap.Passages.DistinctBy(passage => passage.Kind).Select(Gate), spacing: 70f, yaw: 0f)),
    ];

    private static Stage StageFor(Sea sea) =>
        sea.Number switch { < 4 => Stage.Fresh, < 7 => Stage.Sea4, 7 => Stage.Sea7, < 11 => Stage.Winter, _ => Stage.Sea13 };

    private static void Visit(Harbour game, Sea sea)
    {
        var landmark = sea.Sites.First(site => site.Kind == SiteKind.Landmark).Position;
        game.SetLevel(StatType.cargo, CargoPerSea * sea.Number);
        game.Teleport(Fairways.Chart.Nearest(landmark + Anchorage));
        game.Wait(sea.IsWinter ? 3f : 1f);
        HideInterface(game);
        game.LookAt((landmark + new Vector2(8f, -20f)).AtHeight());
    }

    private static void Overlook(Harbour game)
    {
        HideInterface(game);
        game.LookAt(SeaMap.Coast.Bounds.Centre.AtHeight(), MapDistance, pitch: 88f);
    }

    // Not switched off, for the bars must still be there if the boat is bitten.
    private static void HideInterface(Harbour game)
    {
        foreach (var layer in game.Assets.Ui.Root.Children) layer.Add(new CanvasGroup(shown: false));
    }

    private static SceneObject Gate(Passage passage)
    {
        var northward = passage with { Heading = 0f };
        return new SceneObject().With(new MeshRenderer(GateModels.Posts(northward)), new MeshRenderer(GateModels.Body(northward)));
    }
}
