namespace Ropewake.Content.Prefabs;

/// <summary>A bait in the water: a float, a ring as wide as it works, and what rises inside the ring.</summary>
public static class BaitPrefab
{
    /// <summary>Each kind floats to its own side, clear of the boat that dropped it and of the other kind.</summary>
    private const float Aside = 9f;

    private const float FloatScale = 1.35f;
    private const float TossSeconds = 0.55f;

    private static readonly ParticleSettings Rising = new()
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Shape = EmitterShape.Disc,
        Speed = (1f, 3f),
        Lifetime = (0.7f, 1.2f),
        FadeIn = 0.3f,
    };

    private static readonly ParticleSettings Ripples = Emitters.Ripple with
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Rate = 0.9f,
        Lifetime = 2.2f,
        Size = 5f,
        Growth = 3.5f,
    };

    private static readonly AnimatorStates Bobbing = new AnimatorStates().Loop("bobbing", static (bobber, seconds) =>
        bobber.LocalPosition = Vector3.UnitY * (0.3f * MathF.Sin(seconds * 2.6f)));

    public static SceneObject Coins() => Create(ItemType.baitCoinsUp, BaitModels.Coins, Color.Hex(0xFFD23C), -Aside,
        Rising with { Look = ParticleLook.Sparkle, Size = (1.2f, 2.6f), Color = Color.Hex(0xFFE680) });

    public static SceneObject Spawn() => Create(ItemType.baitSpawnUp, BaitModels.Spawn, Color.Hex(0xFF8FC4), Aside,
        Rising with { Look = ParticleLook.Bubble, Size = (0.8f, 1.9f), Palette = [Color.White, Color.Hex(0xFFC4E0)] });

    private static SceneObject Create(ItemType type, Mesh mesh, Color color, float aside, ParticleSettings effect)
    {
        var bait = new SceneObject(type.ToString());
        var bobber = new SceneObject("Bobber") { LocalScale = new Vector3(FloatScale) }
            .With(new MeshRenderer(mesh) { SwaySpeed = 3f }, new Animator(Bobbing) { VisibleRadius = 8f });
        var mooring = new SceneObject("Float").With(new ParticleSystem(Ripples with { Color = color })).With(bobber);
        var area = new SceneObject("Area") { LocalScale = Vector3.Zero }.With(Rings.Area(1f, color));
        var rising = bait.Add(new ParticleSystem(effect));
        var provider = new BaitProvider(new BaitComponent { baitType = type, transform = bait, workEffect = rising });
        return bait.With(mooring, area).With(provider, new Landing(provider, mooring, area, aside));
    }

    /// <summary>Tosses the float and spreads the ring, as soon as the bait knows how far it works.</summary>
    private sealed class Landing(BaitProvider bait, SceneObject mooring, SceneObject area, float aside) : Behaviour, ILateUpdate
    {
        public void LateUpdate()
        {
            if (!bait.Entity.Has<InitializedMarker>()) return;

            Enabled = false;
            mooring.JumpTo(Owner.Position + Vector3.UnitX * aside, 9f, 1, TossSeconds);
            area.ScaleTo(new Vector3(bait.Data.workRadius, 1f, bait.Data.workRadius), 1.5f * TossSeconds).Eased(Ease.OutBack);
        }
    }
}
