namespace Ropewake.Content.Prefabs;

/// <summary>The fires on their floes, each in the ring of its warmth.</summary>
public static class CampfirePrefab
{
    private const float FloeRadius = 8f;

    /// <summary>
    /// What stops a boat: the floe's rim is thin ice that a bow rides over, so that the longest hull, run at a new fire bow first,
    /// still lies with its middle in the warmth.
    /// </summary>
    private const float SolidRadius = 6f;
    private const float WidestRing = 140f;
    private const float Earshot = 80f;

    private static readonly ParticleSettings Sparks = new()
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Rate = 9f,
        Shape = EmitterShape.Disc,
        Radius = 1.8f,
        Spread = 22f,
        Speed = (5f, 10f),
        Lifetime = (0.9f, 1.6f),
        Size = (0.6f, 1.3f),
        Look = ParticleLook.Sparkle,
        Palette = [Palette.Yellow, Palette.Orange],
    };

    private static readonly ParticleSettings Smoke = Sparks with
    {
        Rate = 3f,
        Speed = (3f, 5f),
        Drift = new Vector3(2f, 1f, 0f),
        Lifetime = (2.2f, 3f),
        Size = (2f, 3f),
        Growth = 2.6f,
        Angle = (0f, 360f),
        Look = ParticleLook.Puff,
        Palette = [Palette.Stone.WithAlpha(0.4f)],
        FadeIn = 0.3f,
    };

    public static SceneObject All(Kit ui)
    {
        Building.Button(ui, Structures.Campfire, Icons.Campfire, "Campfire", CampfireWindow.Name);
        return new SceneObject("Campfires").With([.. SeaMap.SitesOf(SiteKind.Campfire).Select(Create)]);
    }

    private static SceneObject Create(Site site)
    {
        var camp = new SceneObject(site.Id).At(site.Position.AtHeight(), site.Heading);
        var ring = camp.AddChild(Rings.Area(WidestRing, Color.Hex(0xFFA92E)));
        var flame = camp.AddChild(new SceneObject("Flame"))
            .With(new MeshRenderer(BuildingModels.CampfireFlame) { SwaySpeed = 9f, CastsShadow = false });
        var top = camp.AddChild(new SceneObject("Top").At(Vector3.UnitY * 13f));
        var area = camp.Add(new CircleCollider(FloeRadius) { IsTrigger = true });
        var crackle = camp.Add(new SoundSource(Sounds.CampfireLoop) { Loop = true, PlayOnEnable = true, Range = Earshot, Enabled = false });
        var fire = new CampfireProvider(new() { filedUI = ring, nameCampFire = site.Id, lvlLocation = SeaMap.SeaAt(site.Position).Number });
        flame.AddChild(new SceneObject("Sparks").At(Vector3.UnitY * 5f)).With(new ParticleSystem(Sparks), new ParticleSystem(Smoke));
        return camp.With(Building.Model(BuildingModels.Campfire, SolidRadius)).With(
            fire,
            new TransformProvider(),
            new ColliderTagProvider(area, Tags.Player),
            new FloatingButtonTargetProvider(new(Structures.Campfire, top)),
            new Blaze(fire, flame, area, crackle));
    }

    /// <summary>Grows with the fire's power, and crackles while the camera is near.</summary>
    private sealed class Blaze(CampfireProvider fire, SceneObject flame, CircleCollider area, SoundSource crackle) : Behaviour, ILateUpdate
    {
        private const float TallestFlame = 1.9f;

        private float radius;

        public void LateUpdate()
        {
            crackle.Enabled = Owner.Position.FlatDistance(Steering.CameraPoint.Position) < Earshot;
            if (radius == fire.Data.radius) return;

            radius = fire.Data.radius;
            flame.LocalScale = new Vector3(1f, Scalar.Lerp(1f, TallestFlame, radius / WidestRing), 1f);

            // The button shows only where the boat's middle is in the warmth, for that is what binds the upgrade row.
            area.Radius = Math.Min(radius, CampfireSystem.HearthRadius) - BoatRigging.BodyRadius(Hulls.All[^1]);
        }
    }
}
