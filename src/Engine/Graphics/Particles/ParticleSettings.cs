namespace Ropewake.Engine.Graphics;

/// <summary>A particle's picture. Each is drawn in white and grey, so the particle's colour decides how it looks.</summary>
public enum ParticleLook
{
    Dot,
    Disc,
    Ring,
    Bubble,
    Puff,
    Drop,
    Flame,
    Star,
    Sparkle,
    Flake,
    Coin,
    Heart,
    Leaf,
    Confetti,
    Arrow,
    Barred,
}

public enum EmitterShape
{
    /// <summary>From within a ball, flying outwards.</summary>
    Sphere,

    /// <summary>From a level disc, flying up within the spread.</summary>
    Disc,

    /// <summary>From a level circle's rim, flying up and leaning outwards by the spread.</summary>
    Circle,
}

/// <summary>A number drawn afresh for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => random.Range(Min, Max);
}

/// <param name="Time">Seconds into each round of the effect.</param>
public readonly record struct Burst(int Count, float Time = 0f);

/// <summary>How an effect starts out. Lengths are in world units, unless it is <see cref="Scaled"/>; angles are in degrees.</summary>
public sealed record ParticleSettings
{
    public bool PlaysWhenEnabled { get; init; }
    public bool Looping { get; init; }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];
    public int MaxParticles { get; init; } = 400;

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public float Spread { get; init; }

    /// <summary>Whether particles travel with their object instead of staying where they were made.</summary>
    public bool LocalSpace { get; init; }

    /// <summary>Whether the emitter and its particles grow with their object.</summary>
    public bool Scaled { get; init; }

    public Between Lifetime { get; init; } = 1f;
    public Between Speed { get; init; }

    /// <summary>Added to every particle's first velocity: wind, falling snow.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>The picture's width at birth.</summary>
    public Between Size { get; init; } = 1f;

    /// <summary>The width at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>If given, each particle multiplies its colour by one of these.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>What the colour has been multiplied by at death.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.05f;

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public ParticleLook Look { get; init; }

    /// <summary>Lies level, as ripples do, instead of facing the camera.</summary>
    public bool Flat { get; init; }

    public bool Additive { get; init; }
}
