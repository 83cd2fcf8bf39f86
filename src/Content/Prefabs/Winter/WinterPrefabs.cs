namespace Ropewake.Content.Prefabs;

/// <summary>What makes the northern seas winter, and the way into them.</summary>
public static class WinterPrefabs
{
    private const float SignHeight = 1f;
    private const float TouchDepth = 16f;

    /// <summary>Too far behind the first winter gate to be touched through it, and near enough for the gate to answer.</summary>
    private const float WayOutBehind = 30f;

    public static SceneObject All(GameAssets assets, SceneObject scene)
    {
        var passage = SeaMap.Passage("winter-barrier");
        var barrier = Barrier(assets.Ui, passage);
        var posts = new SceneObject(passage.Id).At(passage.Centre.AtHeight(), passage.Heading)
            .With(new MeshRenderer(GateModels.Posts(passage))).With(barrier);
        return new SceneObject("Winter").With(Zone(), posts, WayOut(barrier, scene), CampfirePrefab.All(assets.Ui), Ending.Create(assets));
    }

    private static SceneObject Zone() => new SceneObject("Winter zone").At(TemperatureMap.Zone.Centre.AtHeight()).With(
        new BoxCollider(TemperatureMap.Zone.Width, TemperatureMap.Zone.Height) { IsTrigger = true },
        new ZoneTypeProvider(),
        new WinterWind());

    // The wall has a parent to be switched off by, since it puts itself back at every change of a wallet that lacks its cost.
    private static SceneObject Barrier(Kit ui, Passage passage)
    {
        var glimpse = new SceneObject("Glimpse").At(TemperatureMap.WarmBase.Position.AtHeight());
        var cost = new Cost(Currency.Type.WinterZone, 1f);
        var sign = ui.Sign(ui.Bubble(ui.Icon(Currencies.Icon(cost.type), 48f), ui.Text("Only the elder can break this ice")));
        var wall = new SceneObject("Ice wall").With(sign.At(Vector3.UnitY * SignHeight)).With(
            new MeshRenderer(GateModels.Body(passage)),
            GatePrefab.Wall(passage),
            new BoxCollider(passage.Span, TouchDepth) { IsTrigger = true },
            new WinterZoneGate(glimpse, cost));
        return new SceneObject("Barrier").With(wall);
    }

    /// <summary>Lets out a boat that finds itself in the winter seas with the way shut behind it.</summary>
    private static SceneObject WayOut(SceneObject barrier, SceneObject scene)
    {
        var passage = SeaMap.Passage("gate-8");
        var gate = scene.FindNamed(passage.Id)!.Get<GateProvider>();
        return new SceneObject("Way out").At((passage.Centre + passage.Direction * WayOutBehind).AtHeight(), passage.Heading)
            .With(new BoxCollider(2f * passage.Span, TouchDepth) { IsTrigger = true }, new WinterGateTrigger([barrier], [gate]));
    }

    /// <summary>Rises as the boat enters the winter zone, and howls as it freezes.</summary>
    private sealed class WinterWind : Behaviour, IUpdate
    {
        private const float Breeze = 0.45f;
        private const float VolumePerSecond = 0.4f;

        private readonly Filter boats = Filter.Of<BoatComponent>();
        private readonly SoundSource wind = new(Sounds.WindLoop) { Loop = true, PlayOnEnable = true, Volume = 0f, Enabled = false };

        public void Update()
        {
            ref var boat = ref boats.First.Get<BoatComponent>();
            var wanted = boat.inWinterZone ? Scalar.Lerp(Breeze, 1f, boat.currentColdDamage.Value / Cold.Capacity) : 0f;
            var step = VolumePerSecond * Time.Delta;
            wind.Volume += Math.Clamp(wanted - wind.Volume, -step, step);
            wind.Enabled = wind.Volume > 0f;
        }

        protected override void OnStart() => Owner.Add(wind);
    }
}
