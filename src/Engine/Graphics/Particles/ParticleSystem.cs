namespace Ropewake.Engine.Graphics;

/// <summary>
/// An effect made of small pictures. Bursts and <see cref="Emit"/> always make particles, but the steady stream flows,
/// and particles move, only while somebody could see them. An idle system costs nothing.
/// </summary>
public sealed class ParticleSystem(ParticleSettings settings) : Behaviour
{
    /// <summary>How far out of view an emitter still works, so that its effect is under way when it comes in.</summary>
    private const float Margin = 50f;

    private Particle[] particles = [];
    private float roundTime;
    private float owed;
    private Vector3? lastPlace;

    public ParticleSettings Settings { get; } = settings;
    public float Rate { get; set; } = settings.Rate;

    /// <summary>Particles for each unit that the object travels, besides <see cref="Rate"/>.</summary>
    public float RateOverDistance { get; set; }

    public float Radius { get; set; } = settings.Radius;

    /// <summary>The colour of the particles made from now on.</summary>
    public Color Color { get; set; } = settings.Color;

    public Burst[] Bursts { get; } = [.. settings.Bursts];
    public List<ParticleForceField> Influences { get; } = [];

    /// <summary>The other layers of the effect. They play and stop with this one, and play whenever it is told to emit.</summary>
    public List<ParticleSystem> Companions { get; } = [];

    public bool IsPlaying { get; private set; }
    public bool IsAlive => IsPlaying || ParticleCount > 0;
    public int ParticleCount { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>Starts a round. A looping effect that is already playing carries on.</summary>
    public void Play()
    {
        foreach (var companion in Companions) companion.Play();
        if (!IsRunning || (IsPlaying && Settings.Looping)) return;
        (IsPlaying, roundTime) = (true, 0f);
        Run.Current.Visuals.Particles.Add(this);
    }

    /// <summary>Makes no more particles; those that there are live out their time.</summary>
    public void Stop()
    {
        foreach (var companion in Companions) companion.Stop();
        IsPlaying = false;
    }

    public void Emit(int count) => EmitAt(Owner.Position, count);

    /// <summary>Emits around a point of the world, so that one system can serve a whole sea of splashes.</summary>
    public void EmitAt(Vector3 point, int count)
    {
        if (!IsRunning) return;
        foreach (var companion in Companions) companion.Play();
        Spawn(point, count);
        Run.Current.Visuals.Particles.Add(this);
    }

    public Vector3 WorldPosition(in Particle particle) => Settings.LocalSpace ? Owner.Position + particle.Position : particle.Position;

    internal void Advance(Visuals visuals, float seconds)
    {
        Age(seconds, moving: visuals.IsWatched);
        if (IsPlaying) Flow(visuals, seconds);
        if (!IsAlive) visuals.Particles.Remove(this);
    }

    protected override void OnEnable()
    {
        if (Settings.PlaysWhenEnabled) Play();
    }

    protected override void OnDisable()
    {
        (IsPlaying, ParticleCount) = (false, 0);
        Run.Current.Visuals.Particles.Remove(this);
    }

    private void Age(float seconds, bool moving)
    {
        var keep = MathF.Exp(-Settings.Drag * seconds);
        for (var i = ParticleCount - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (moving) Move(ref particle, keep, seconds);
            if (particle.Age >= particle.Lifetime) particle = particles[--ParticleCount];
        }
    }

    private void Move(ref Particle particle, float keep, float seconds)
    {
        particle.Velocity = particle.Velocity * keep - Vector3.UnitY * (Settings.Gravity * seconds);
        foreach (var field in Influences) field.Pull(ref particle, WorldPosition(particle), seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
    }

    private void Flow(Visuals visuals, float seconds)
    {
        var (from, to) = (roundTime, roundTime + seconds);
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < to) Spawn(Owner.Position, burst.Count);

        var due = Rate * seconds + RateOverDistance * Travel();
        if (due > 0f && visuals.Shows(Owner.Position, Radius + Margin))
        {
            owed += due;
            Spawn(Owner.Position, (int)owed);
            owed %= 1f;
        }

        var over = to >= Settings.Duration;
        roundTime = over ? 0f : to;
        if (over) IsPlaying = Settings.Looping;
    }

    // A leap is no travel: it would empty the whole stream in one place.
    private float Travel()
    {
        Vector3? place = RateOverDistance > 0f ? Owner.Position : null;
        var distance = (place - lastPlace)?.Length() ?? 0f;
        lastPlace = place;
        return distance < Margin ? distance : 0f;
    }

    private void Spawn(Vector3 point, int count)
    {
        var total = Math.Min(ParticleCount + count, Settings.MaxParticles);
        if (total > particles.Length) Array.Resize(ref particles, Math.Clamp(particles.Length * 2, total, Settings.MaxParticles));
        var origin = Settings.LocalSpace ? point - Owner.Position : point;
        while (ParticleCount < total) particles[ParticleCount++] = NewParticle(origin, Chance.Ornament);
    }

    private Particle NewParticle(Vector3 origin, Random random)
    {
        var (offset, direction) = Launch(random);
        var scale = Settings.Scaled ? Owner.Scale.X : 1f;
        return new Particle
        {
            Position = origin + offset.Rotated(Owner.Rotation) * (Radius * scale),
            Velocity = direction.Rotated(Owner.Rotation) * Settings.Speed.Draw(random) + Settings.Drift,
            Color = Settings.Palette.Count > 0 ? Color * random.Pick(Settings.Palette) : Color,
            Size = Settings.Size.Draw(random) * scale,
            Angle = Settings.Angle.Draw(random),
            Spin = Settings.Spin.Draw(random),
            Lifetime = Settings.Lifetime.Draw(random),
        };
    }

    private (Vector3 Offset, Vector3 Direction) Launch(Random random)
    {
        if (Settings.Shape == EmitterShape.Sphere)
        {
            var outwards = random.Direction();
            return (outwards * MathF.Cbrt(random.NextSingle()), outwards);
        }

        var spot = Settings.Shape == EmitterShape.Disc ? random.InsideCircle() : random.InsideCircle().Normalized();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Settings.Spread) * spot.Length());
        return (spot.AtHeight(), (spot.Normalized() * sin).AtHeight(cos));
    }
}
