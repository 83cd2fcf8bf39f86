namespace Ropewake.Content.Prefabs;

/// <summary>The boat, with the place where it starts and the camera that follows it.</summary>
public static class BoatPrefab
{
    private const float CargoRopeRadius = 0.22f;

    /// <summary>Seen from dead astern a boat hardly looks like one.</summary>
    private const float FirstHeading = 55f;

    /// <summary>
    /// How far each cargo rope fans out from dead astern, in degrees, and its length, in the order in which they are used.
    /// </summary>
    private static readonly (float Angle, float Length)[] CargoLines =
        [(0f, 7f), (58f, 8.5f), (-58f, 8.5f), (22f, 14f), (-22f, 14f), (52f, 17f), (-52f, 17f)];

    public static SceneObject Create(GameAssets assets)
    {
        if (IsShutIn(assets)) assets.Boat.SavedPosition.Reset();
        var start = new SceneObject("Start").At(SeaMap.Start.Position.AtHeight()).With(new StartPosProvider());
        var boat = Boat(assets, start).At(start.LocalPosition);
        return new SceneObject("Player").With(start, boat, CameraRig(boat)).With(new ExpValueFixer(assets.Boat.Exp));
    }

    /// <summary>When the saved level cannot be read, the gates close again, and a boat behind them would never get out.</summary>
    private static bool IsShutIn(GameAssets assets)
    {
        var (level, saved) = (assets.Economy.StatLevels[StatType.level], assets.Boat.SavedPosition.Value);
        return SeaMap.SeaAt(new Vector2(saved[0], saved[2])).Number > level.Value
            && Store.Current.Has(Store.UnreadablePrefix + level.StorageKey);
    }

    private static SceneObject Boat(GameAssets assets, SceneObject start)
    {
        var boat = new SceneObject("Boat") { Tag = Tags.Player };
        var hull = boat.Add(new CircleCollider(BoatRigging.BodyRadius(Hulls.All[0])) { Height = 6f });
        var body = boat.Add(new RigidBody(hull) { Outline = Hulls.All[0].Outline });
        var rigging = new BoatRigging(body);
        var engine = boat.Add(new SoundSource(Sounds.EngineLoop) { Loop = true, PlayOnEnable = true, Volume = 0f });
        var sinking = boat.Add(new SoundSource(Sounds.Sink));
        var data = new BoatComponent
        {
            boatSavedPos = assets.Boat.SavedPosition,
            currentColdDamage = assets.Boat.ColdDamage,
            invincibilityTime = 3f,
            collider = hull,
            rb = body,
            startPoint = start,
            modelParent = boat.AddChild(rigging.Model.At(Vector3.Zero, FirstHeading)),
            forwardPoint = rigging.Bow,
            rodParent = rigging.Deck,
            barrels = rigging.Barrels,
            boatMesh = rigging.FirstHull,
            weaponTransforms = rigging.LeadingHands,
            fishingRod = RodPrefab.Create,
            radiusUi = boat.AddChild(new SceneObject("Catching ring").With(Rings.Catching())),
            animator = rigging.Deck.Add(new Animator(new BoatMotion(engine, sinking).States)),
            cargoRopes = rigging.Stern.Add(new CargoRopes(Array.ConvertAll(CargoLines, line => CargoRope(rigging.Stern, line)))),
            filed = boat.AddChild(new SceneObject("Purse").At(Vector3.UnitY * 3f)).Add(new ParticleForceField()),
            engineSound = engine,
            rodSound = boat.Add(new SoundSource(Sounds.RopeThrow)),
            explosionSound = sinking,
            getFishSound = boat.Add(new SoundSource(Sounds.Catch)),
            noSpaceSound = boat.Add(new SoundSource(Sounds.HoldFull)),
        };
        BoatParticles.Fit(boat, ref data);
        assets.Boat.Damage.Subscribe(_ =>
        {
            if (!Spotlight.IsOn) Audio.instance.Play(assets.Boat.DodgeBoost.Value ? Sounds.Whoosh : Sounds.Bite);
        });
        return boat.With(new BoatProvider(data, start), rigging, new CatchInTow(data.cargoRopes));
    }

    private static CargoRope CargoRope(SceneObject stern, (float Angle, float Length) line)
    {
        var cleat = stern.AddChild(new SceneObject("Cargo rope").At(Vector3.UnitY * 1.6f, line.Angle));
        var rope = Ropes.Rope(cleat, CargoRopeRadius);
        rope.Slack = 0.03f;
        return cleat.Add(new CargoRope(rope, cleat.Add(new RopePin(rope, line.Length))));
    }

    // The camera hangs from the point, so that a fly-over that moves the point takes it along.
    private static SceneObject CameraRig(SceneObject boat)
    {
        var point = new SceneObject("Camera point");
        var camera = point.AddChild(new SceneObject("Camera").At(new Vector3(0f, 100f, -54f)))
            .With(new Camera(), new CameraProvider(), new MainCameraMarkerProvider());
        var onBoat = point.Add(new PositionConstraint { Source = boat });
        return point.With(new CameraPointProvider(new(point, onBoat, camera.Add(new LookAtConstraint { Source = boat }))));
    }
}
