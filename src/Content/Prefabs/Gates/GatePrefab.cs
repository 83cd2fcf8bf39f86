namespace Ropewake.Content.Prefabs;

/// <summary>The gates in the passages between the seas.</summary>
public static class GatePrefab
{
    private const float Thickness = 4f;
    private const float WallHeight = 16f;
    private const int ShowDistance = 55;

    /// <summary>How far behind a timed gate the boat has to come to be let out.</summary>
    private const float LetOutDepth = 24f;

    public static SceneObject All(Kit ui)
    {
        ui.Overlays.AddChild(new SceneObject("Gate windows").Stretched().With(new GatesCanvasProvider()));
        var table = GateTable.Shipped;
        return new SceneObject("Gates").With(
            new SceneObject("Level gates").With(
                [.. SeaMap.Passages.Where(passage => passage.Kind == GateKind.Level).Select(passage => Level(ui, passage))]),
            new SceneObject("Quest gates").With([.. table.QuestGates.Select(gate => Quest(ui, gate))]),
            new SceneObject("Toll gates").With([.. table.Tolls.Select(toll => Toll(ui, toll))]));
    }

    /// <summary>Posts, and as the first child a body that bars the passage until it sinks.</summary>
    public static SceneObject Frame(Passage passage, out SceneObject body)
    {
        body = new SceneObject("Body").With(new MeshRenderer(GateModels.Body(passage)), Wall(passage));
        var frame = new SceneObject(passage.Id).At(passage.Centre.AtHeight(), passage.Heading).With(body);
        return frame.With(new MeshRenderer(GateModels.Posts(passage)), new GateChurn(body, passage.Span));
    }

    /// <summary>Stops boats, rays and paths across the whole passage.</summary>
    public static BoxCollider Wall(Passage passage) =>
        new(passage.Span, Thickness) { Layer = Layers.Walls, BlocksPaths = true, Height = WallHeight };

    private static SceneObject Level(Kit ui, Passage passage) =>
        Fogged(passage, new GateComponent
        {
            infoWindowPrefab = () => GateWindow.Create(ui),
            showDistance = ShowDistance,
            requiredLevel = passage.To,
        });

    // The info window could only speak of a level, so a quest gate has a sign of its own, which goes with its fog.
    private static SceneObject Quest(Kit ui, QuestGate row)
    {
        var data = new GateComponent { infoWindowPrefab = () => GateWindow.Create(ui), questKey = row.QuestKey, delay = row.DelaySeconds };
        var sign = ui.Sign(ui.Bubble(ui.Icon(Icons.Lock), ui.Text("Opens with a quest"))).At(Vector3.UnitY * WallHeight);
        return Fogged(SeaMap.Passage(row.Passage), data, sign);
    }

    private static SceneObject Fogged(Passage passage, GateComponent data, params ReadOnlySpan<SceneObject> alsoWhileClosed)
    {
        var gate = Frame(passage, out _);
        data.fog = FogBank.AddTo(gate, passage.Span).With(alsoWhileClosed).With(new FogProvider(data.requiredLevel));
        return gate.With(new GateProvider(data));
    }

    private static SceneObject Toll(Kit ui, Toll toll)
    {
        var passage = SeaMap.Passage(toll.Passage);
        var data = new GateComponent
        {
            infoWindowPrefab = () => GateWindow.Create(ui),
            showDistance = ShowDistance,
            requiredLevel = passage.To,
            cost = toll.Cost,
            openTime = toll.OpenSeconds,
        };
        if (toll.OpenSeconds > 0)
        {
            data.openBoxCenter = (passage.Direction * LetOutDepth / 2f).AtHeight();
            data.openBoxSize = (Vector2.Abs(passage.Direction) * LetOutDepth + Vector2.Abs(passage.Across) * passage.Span).AtHeight();
        }

        return Frame(passage, out _).With(new BuyTypeProvider(), new GateProvider(data));
    }
}
