namespace Ropewake.Engine.Sound;

/// <summary>Plays its clip, and any number of one-shots over it, while it is enabled on an active object.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Behaviour
{
    /// <summary>The share of its range within which a source is heard at full volume.</summary>
    private const float NearShare = 0.25f;

    private Voice? voice;
    private double endsAt;

    public SoundClip? Clip { get; set; } = clip;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }

    /// <summary>The distance over the water at which it has faded to nothing; 0 for a sound that is heard everywhere.</summary>
    public float Range { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = Loudness;
        }
    } = 1f;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1f;

    public bool IsPlaying => Time.RealElapsed < endsAt;

    private float Loudness =>
        Range > 0f ? Volume * Scalar.SmoothStep(Range, Range * NearShare, Owner.Position.FlatDistance(Loudspeakers.Listener)) : Volume;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Clip is null) return;

        endsAt = Loop ? double.PositiveInfinity : Time.RealElapsed + Clip.Seconds / Pitch;
        voice = Begin(Clip, Loop, 1f);
        if (voice is not null && Range > 0f) StartSequence(FollowDistance(voice));
    }

    /// <summary>Plays a clip to its end, whatever becomes of this source meanwhile.</summary>
    public void PlayOneShot(SoundClip oneShot, float volume = 1f)
    {
        if (IsRunning) Begin(oneShot, loops: false, volume);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, endsAt) = (null, 0d);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Begin(SoundClip played, bool loops, float volume)
    {
        if (Loudspeakers.Output is not { } output) return null;
        volume *= Loudness;
        if (!loops && (Loudspeakers.Muted || volume <= 0f)) return null;

        var begun = new Voice(played, loops) { Volume = volume, Pitch = Pitch };
        output.Start(begun);
        return begun;
    }

    private IEnumerable<Wait> FollowDistance(Voice followed)
    {
        while (voice == followed && IsPlaying)
        {
            followed.Volume = Loudness;
            yield return Wait.NextFrame;
        }
    }
}
