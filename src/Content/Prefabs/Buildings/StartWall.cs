namespace Ropewake.Content.Prefabs;

/// <summary>The wall across the mouth of the starting cove, with a sign that counts the catches it is waiting for.</summary>
public static class StartWall
{
    private const float Thickness = 4f;

    public static SceneObject Create(GameAssets assets)
    {
        var passage = SeaMap.Passage("start-wall");
        var body = new SceneObject("Body").With(
            new MeshRenderer(GateModels.Body(passage)) { SwaySpeed = 4f },
            new BoxCollider(passage.Span, Thickness) { Layer = Layers.Walls, BlocksPaths = true, Height = 16f });
        var wall = new SceneObject(passage.Id).At(passage.Centre.AtHeight(), passage.Heading).With(new MeshRenderer(GateModels.Posts(passage)) { SwaySpeed = 4f }).With(body);
        var opener = wall.Add(new FillCargoToContin(assets.Boat.Cargo, body));
        if (FillCargoToContin.IsOpen) return wall;

        var ui = assets.Ui;
        var sign = wall.AddChild(Sign(ui, out var count));
        var counting = assets.Boat.Cargo.Subscribe(loads => count(loads[0]));
        count(assets.Boat.Cargo.Value);
        opener.Opened += () =>
        {
            counting.Dispose();
            sign.SetActive(false);
            Audio.instance.Play(Sounds.GateRumble);
            ui.Toast("The way to the lagoon is open!", Icons.Waves);
        };
        return wall;
    }

    private static SceneObject Sign(Kit ui, out Action<float> count)
    {
        var meter = ui.Meter(out var slider, out var text, Theme.Gold, 24f);
        slider.MaxValue = FillCargoToContin.CargoNeeded;
        count = load => (slider.Value, text.Text) = (load, $"{load.Format()}/{FillCargoToContin.CargoNeeded}");
        return ui.Sign(ui.Bubble(ui.Icon(Icons.Lock, 44f), ui.Column(4f, ui.Text("Catch fish to open"), meter))).At(Vector3.UnitY * 13f);
    }
}
