/*
 * Makes the splash of a landed fish and the glitter and halo of precious ones. Splash returns a
 * whole object, with a sound and three emitters that start when it is enabled. Glitter returns
 * only a looping particle system for the caller to attach, as FishBody does for special and rare
 * fish and GoldGlow does in gold. The fish's length scales the ripples, the halo and the spread of
 * the glitter, while drops and stars are the same for any fish.
 */
namespace Ropewake.Content.Prefabs;

public static class FishEffects
{
    /// <summary>
    /// The common base of the drops and the stars. It must stay above both, because static fields
    /// are initialised in the order they are written and copying from a null base would throw.
    /// </summary>
    private static readonly ParticleSettings Burst = new() { PlaysWhenEnabled = true, Duration = 0.3f, Shape = EmitterShape.Disc };

    private static readonly ParticleSettings Drops = Burst with
    {
        Bursts = [new(22)],
        Radius = 1.4f,
        Spread = 38f,
        Speed = (16f, 30f),
        Gravity = 70f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.7f, 1.5f),
        Growth = 0.5f,
        Look = ParticleLook.Disc,
        Palette = [Color.White, Color.White, Color.Hex(0xC4F3FF)],
        FadeOut = 0.2f,
    };

    private static readonly ParticleSettings Stars = Burst with
    {
        Bursts = [new(5)],
        Radius = 1f,
        Spread = 70f,
        Speed = (14f, 22f),
        Drag = 3.5f,
        Lifetime = (0.5f, 0.75f),
        Size = (1.8f, 2.8f),
        Growth = 0.4f,
        Spin = (-240f, 240f),
        Look = ParticleLook.Star,
        Color = Color.Hex(0xFFE15A),
    };

    /// <summary>Where a fish of some length has just been pulled out.</summary>
    public static SceneObject Splash(float length)
    {
        // The ripples build on the shared ring and not on Burst, so the start on enabling and the
        // duration are set again here to keep them in step with the drops and stars. A fish of
        // length 5 gives a size of 3.5.
        var ripples = Emitters.Ripple with
        {
            PlaysWhenEnabled = true,
            Duration = Burst.Duration,
            Bursts = [new(1), new(1, 0.15f)],
            Lifetime = 0.8f,
            Size = length * 0.7f,
            Growth = 4f,
        };
        var surface = new SceneObject("Surface").At(Vector3.UnitY)
            .With(new ParticleSystem(Drops), new ParticleSystem(Stars), new ParticleSystem(ripples));
        // The sound starts on enabling just as the emitters do, so switching the whole object off
        // and on replays them together.
        var sound = new SoundSource(Sounds.Splash) { PlayOnEnable = true, Volume = 0.5f, Range = 120f };
        return new SceneObject("Splash").With(sound).With(surface);
    }

    /// <summary>Sparkles around something precious.</summary>
    public static ParticleSystem Glitter(float length, Color color) => new(new ParticleSettings
    {
        PlaysWhenEnabled = true,
        Looping = true,
        Rate = 5f,
        MaxParticles = 8,
        Shape = EmitterShape.Disc,
        Radius = length * 0.6f,
        Speed = (2f, 4f),
        Lifetime = (0.6f, 1f),
        Size = (1.4f, 2.4f),
        Look = ParticleLook.Sparkle,
        Color = color,
        FadeIn = 0.3f,
    });
}

/// <summary>The halo of a fish that a coin bait has made dearer, made when it is first shown.</summary>
public sealed class GoldGlow(float length) : Behaviour
{
    private static readonly Color Gold = Color.Hex(0xFFD23C);

    protected override void OnCreate()
    {
        // Replaces any position set earlier, so the halo sits one unit above the origin of its
        // parent.
        Owner.LocalPosition = Vector3.UnitY;
        // The ring is in local space so that it moves along with the fish, and its size is 6.5 for
        // a length of 5. The glitter leaves that setting alone.
        Owner.With(FishEffects.Glitter(length, Gold), new ParticleSystem(new ParticleSettings
        {
            PlaysWhenEnabled = true,
            Looping = true,
            Rate = 2.5f,
            LocalSpace = true,
            Lifetime = 1.2f,
            Size = length * 1.3f,
            Growth = 1.4f,
            Look = ParticleLook.Ring,
            Flat = true,
            Color = Gold,
            FadeIn = 0.4f,
        }));
    }
}
