/*
 * Holds the particle looks of the quests and makes systems from them. PowerUp attaches its effect
 * to the stand it is given, whereas Sparkles and Shards return a new system that the caller still
 * has to add to an object.
 */
namespace Ropewake.Content.Prefabs;

public static class QuestEffects
{
    private static readonly ParticleSettings Stars = new()
    {
        Bursts = [new(24)],
        Look = ParticleLook.Star,
        Color = Palette.Gold,
        Radius = 2f,
        Speed = (14f, 26f),
        Drag = 2f,
        Gravity = 6f,
        Lifetime = (1f, 1.6f),
        Size = (2f, 3.6f),
        Spin = (-180f, 180f),
    };

    /// <summary>
    /// Keeps the settings of Emitters.Ripple except for those named here; the two bursts of one
    /// particle each make a double ring.
    /// </summary>
    private static readonly ParticleSettings Halo =
        Emitters.Ripple with { Bursts = [new(1), new(1, 0.25f)], Color = Palette.Lamp, Additive = true, Size = 8f, Growth = 7f };

    /// <summary>Golden stars in a spreading ring of light, over a giver's stand.</summary>
    public static ParticleSystem PowerUp(SceneObject stand) => stand.AddEffect(4f, Stars, Halo);

    /// <summary>Motes that rise from a disc for as long as they are enabled.</summary>
    public static ParticleSystem Sparkles(float radius, Color color, float rate = 6f) => new(new ParticleSettings
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Rate = rate,
        Look = ParticleLook.Sparkle,
        Color = color,
        Additive = true,
        Shape = EmitterShape.Disc,
        Radius = radius,
        Speed = (2f, 5f),
        Lifetime = (1.2f, 2.2f),
        Size = (1.4f, 2.8f),
        FadeIn = 0.2f,
    });

    /// <summary>
    /// Names no rate, no bursts and no start on enabling, unlike Sparkles, so the caller decides
    /// when the shards fly and how many.
    /// </summary>
    public static ParticleSystem Shards() => new(new ParticleSettings
    {
        Look = ParticleLook.Confetti,
        Palette = [Palette.Snow, Palette.Ice, Palette.Sky],
        Shape = EmitterShape.Disc,
        Radius = 7f,
        Spread = 55f,
        Speed = (18f, 40f),
        Gravity = 45f,
        Lifetime = (1f, 1.5f),
        Size = (1.5f, 4f),
        Angle = (0f, 360f),
        Spin = (-300f, 300f),
    });
}
