namespace Ropewake.Engine.Graphics;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    public readonly float SizeNow(ParticleSettings settings)
    {
        var left = 1f - Age / Lifetime;
        return Size * Scalar.Lerp(1f, settings.Growth, 1f - left * left);
    }

    public readonly Color ColorNow(ParticleSettings settings)
    {
        var spent = Age / Lifetime;
        var color = Color * Color.Lerp(Color.White, settings.EndTint, spent);
        return color.WithAlpha(color.A * Ramp(spent, settings.FadeIn) * Ramp(1f - spent, settings.FadeOut));
    }

    private static float Ramp(float share, float length) => share < length ? share / length : 1f;
}

/// <summary>Draws in the particles of the systems that it influences, and swallows those that reach it.</summary>
public sealed class ParticleForceField : Behaviour
{
    private const float SwallowRange = 2f;

    /// <summary>How far the pull reaches; at 0 there is none.</summary>
    public float EndRange { get; set; }

    /// <summary>The speed at which particles end up flying in.</summary>
    public float Speed { get; set; } = 70f;

    /// <summary>Seconds for which a new particle flies free, so that a fountain rises before it is gathered.</summary>
    public float Grace { get; set; } = 0.35f;

    /// <summary>The rate, a second, at which a particle's own velocity gives way.</summary>
    public float Grip { get; set; } = 6f;

    internal void Pull(ref Particle particle, Vector3 worldPosition, float seconds)
    {
        var way = Owner.Position - worldPosition;
        var distance = way.Length();
        if (!IsRunning || distance >= EndRange || particle.Age < Grace) return;

        if (distance < SwallowRange + Speed * seconds) particle.Age = particle.Lifetime;
        else particle.Velocity = Vector3.Lerp(particle.Velocity, way * (Speed / distance), Scalar.Approach(Grip, seconds));
    }
}
