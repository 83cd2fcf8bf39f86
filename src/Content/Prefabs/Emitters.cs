namespace Ropewake.Content.Prefabs;

/// <summary>What the particle effects of several prefabs have in common.</summary>
internal static class Emitters
{
    /// <summary>A ring that lies on the water and fades as it spreads.</summary>
    public static readonly ParticleSettings Ripple = new() { Look = ParticleLook.Ring, Flat = true, FadeOut = 0.8f };

    /// <summary>A short burst that goes with good news.</summary>
    public static readonly ParticleSettings Sparkles = new()
    {
        Bursts = [new(12)],
        Radius = 2f,
        Speed = (10f, 20f),
        Drag = 3f,
        Lifetime = (0.5f, 0.9f),
        Size = (1.6f, 3f),
        Look = ParticleLook.Sparkle,
        Color = Palette.Lamp,
    };

    /// <summary>One large picture that rises from a boat.</summary>
    public static readonly ParticleSettings Sign = new()
    {
        LocalSpace = true,
        Lifetime = 1.2f,
        Size = 4.5f,
        Growth = 1.6f,
        Drift = Vector3.UnitY * 16f,
        Drag = 1.5f,
        FadeIn = 0.1f,
        FadeOut = 0.3f,
    };

    /// <summary>Adds an effect some way above the object. Its other layers play whenever the main one does.</summary>
    public static ParticleSystem AddEffect(
        this SceneObject owner, float height, ParticleSettings main, params ReadOnlySpan<ParticleSettings> layers)
    {
        var holder = owner.AddChild(new SceneObject("Effect").At(Vector3.UnitY * height));
        var effect = holder.Add(new ParticleSystem(main));
        foreach (var layer in layers) effect.Companions.Add(holder.Add(new ParticleSystem(layer)));
        return effect;
    }
}
