/*
 * Defines the boat's particle effects and fastens them to it. The static settings are base
 * recipes, and Fit varies them using with-expressions, attaches the results at a height above the
 * boat and stores them in the boat's data. BoatPrefab calls Fit once the data is built and before
 * BoatProvider receives it.
 */
namespace Ropewake.Content.Prefabs;

/// <summary>The boat's effects.</summary>
internal static class BoatParticles
{
    private const float DeckHeight = 3f;
    private const float SignHeight = 9f;

    /// <summary>
    /// The second ring follows the first after 0.2 seconds.
    /// </summary>
    private static readonly ParticleSettings Ripple = Emitters.Ripple with
    {
        Bursts = [new(1), new(1, 0.2f)],
        Lifetime = 0.9f,
        Size = 9f,
        Growth = 6f,
    };

    private static readonly ParticleSettings Confetti = new()
    {
        Bursts = [new(70), new(40, 0.25f)],
        Shape = EmitterShape.Disc,
        Radius = 2f,
        Spread = 45f,
        Speed = (30f, 62f),
        Gravity = 26f,
        Drag = 2f,
        Lifetime = (1.4f, 2.2f),
        Size = (1.1f, 1.9f),
        Angle = (0f, 360f),
        Spin = (-400f, 400f),
        Look = ParticleLook.Confetti,
        Palette = [Palette.Yellow, Palette.Pink, Palette.Lime, Palette.Orange, Palette.White, Palette.Purple],
    };

    /// <summary>
    /// It must stay below Confetti, since static fields are initialised in textual order and this
    /// copies that one. Shape, size, spin and look carry over, so a change to the confetti also
    /// reaches the splinters.
    /// </summary>
    private static readonly ParticleSettings Splinters = Confetti with
    {
        Bursts = [new(8)],
        Speed = (16f, 28f),
        Gravity = 60f,
        Drag = 0.5f,
        Lifetime = (0.6f, 0.9f),
        Palette = [Palette.PaleWood, Palette.Wood, Palette.DarkWood],
    };

    /// <summary>
    /// Local space makes the star travel with the boat instead of staying behind.
    /// </summary>
    private static readonly ParticleSettings Impact = new()
    {
        LocalSpace = true,
        Radius = 2f,
        Lifetime = 0.35f,
        Size = 3.5f,
        Growth = 2f,
        Angle = (0f, 72f),
        Look = ParticleLook.Star,
        Color = Palette.Yellow,
    };

    /// <summary>
    /// Negative gravity lets the puffs rise, while the end tint darkens them from flame to smoke.
    /// </summary>
    private static readonly ParticleSettings Blast = new()
    {
        Bursts = [new(22), new(12, 0.15f)],
        Radius = 3f,
        Speed = (6f, 20f),
        Gravity = -8f,
        Drag = 3f,
        Lifetime = (0.7f, 1.3f),
        Size = (4f, 7f),
        Growth = 1.7f,
        Angle = (0f, 360f),
        Look = ParticleLook.Puff,
        Palette = [Palette.Yellow, Palette.Orange, Palette.White],
        EndTint = Palette.DarkStone,
    };

    /// <summary>
    /// At 14 a second for 3 seconds, about 42 bubbles come up, and they go on after the blast has
    /// faded.
    /// </summary>
    private static readonly ParticleSettings Bubbles = new()
    {
        Duration = 3f,
        Rate = 14f,
        Shape = EmitterShape.Disc,
        Radius = 4f,
        Speed = (1f, 3f),
        Size = (0.8f, 2f),
        Look = ParticleLook.Bubble,
    };

    /// <summary>
    /// The cap leaves room for the rate: 190 a second living at most 3.5 seconds make 665 flakes.
    /// Falling at 11, they cover 27 to 39 units, which suits the height of 35 that Fit gives them.
    /// </summary>
    private static readonly ParticleSettings Snow = new()
    {
        Looping = true,
        Rate = 190f,
        MaxParticles = 700,
        Shape = EmitterShape.Disc,
        Radius = 125f,
        Drift = new Vector3(4f, -11f, -2f),
        Lifetime = (2.5f, 3.5f),
        Size = (1f, 2.1f),
        Spin = (-90f, 90f),
        Look = ParticleLook.Flake,
        FadeIn = 0.2f,
    };

    /// <summary>
    /// It starts when enabled, but a rate of 0 yields no flakes until something raises it. The
    /// looping and the cap of 700 come from Snow, which must be initialised first.
    /// </summary>
    private static readonly ParticleSettings Blizzard = Snow with
    {
        PlaysWhenEnabled = true,
        Rate = 0f,
        Radius = 50f,
        Drift = new Vector3(38f, -16f, -8f),
        Lifetime = (1.2f, 2f),
        Look = ParticleLook.Dot,
    };

    /// <summary>
    /// The puffs are large and overlap, so a low alpha of 0.16 keeps the boat visible through them.
    /// </summary>
    private static readonly ParticleSettings Frost = new()
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Scaled = true,
        Shape = EmitterShape.Circle,
        Spread = 80f,
        Radius = 19f,
        Speed = (1f, 3f),
        Lifetime = (1.5f, 2.5f),
        Size = (9f, 15f),
        Growth = 1.6f,
        Angle = (0f, 360f),
        Look = ParticleLook.Puff,
        Color = Palette.Snow.WithAlpha(0.16f),
        FadeIn = 0.3f,
    };

    /// <summary>
    /// The data comes by reference, so the effects land in the caller's own variable.
    /// </summary>
    public static void Fit(SceneObject boat, ref BoatComponent data)
    {
        data.dollarsEffect =
            boat.AddEffect(SignHeight, Emitters.Sign with { Look = ParticleLook.Coin, Color = Palette.Gold }, Emitters.Sparkles);
        data.noSpaceEffect = boat.AddEffect(SignHeight, Emitters.Sign with { Look = ParticleLook.Barred, Color = Palette.Red });
        var arrow = Emitters.Sign with { Look = ParticleLook.Arrow, Color = Palette.Lime, Size = 7f };
        data.levelUpEffect = boat.AddEffect(SignHeight, arrow, Confetti, Ripple with { Color = Palette.Yellow });
        // A radius of 0 centres the bubble on the boat, and the size of 10 wraps it round the
        // hull.
        data.dodgeEffect =
            boat.AddEffect(DeckHeight, Impact with { Look = ParticleLook.Bubble, Color = Palette.Glass, Radius = 0f, Size = 10f });
        data.damage1Effect = boat.AddEffect(DeckHeight, Impact, Splinters);
        // The heavier hit doubles the splinters from 8 to 16 and enlarges the star from 3.5 to 5.
        data.damage2Effect =
            boat.AddEffect(DeckHeight, Impact with { Size = 5f, Color = Palette.Orange }, Splinters with { Bursts = [new(16)] });
        // It sits low, at height 1, because the ripple and bubbles belong at the waterline.
        data.explosionEffect = boat.AddEffect(1f, Blast, Splinters with { Bursts = [new(36)], Speed = (20f, 40f) }, Ripple, Bubbles);
        data.snowEffect = boat.AddEffect(35f, Snow);
        data.coldSnowEffect = boat.AddEffect(25f, Blizzard);
        data.coldFogEffect = boat.AddEffect(DeckHeight, Frost);
    }
}
