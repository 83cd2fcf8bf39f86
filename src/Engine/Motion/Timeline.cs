namespace Ropewake.Engine.Motion;

/// <summary>A little show in game time: cues at given moments and changes over given spans.</summary>
public sealed class Timeline : Animation
{
    private readonly List<(float Start, float End, Action<float> Apply)> tracks = [];
    private float time;

    /// <summary>Up to the end of the last cue or span.</summary>
    public float Duration { get; private set; }

    public bool IsPlaying { get; private set; }

    public Timeline Cue(float at, Action cue) => Span(at, 0f, _ => cue());

    /// <param name="start">Seconds into the show.</param>
    /// <param name="seconds">How long the change takes.</param>
    /// <param name="apply">Gets the eased progress; its last call is always with 1.</param>
    /// <param name="ease">How the progress runs.</param>
    public Timeline Span(float start, float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        tracks.Add((start, start + seconds, t => apply(ease.At(t))));
        Duration = Math.Max(Duration, start + seconds);
        return this;
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (time, IsPlaying) = (0f, true);

    protected internal override void Animate(float deltaTime)
    {
        if (!IsPlaying || deltaTime <= 0f) return;

        var (from, to) = (time, time + deltaTime);
        (time, IsPlaying) = (to, to <= Duration);
        foreach (var (start, end, apply) in tracks)
            if (start < to && end >= from) apply(end < to ? 1f : Scalar.InverseLerp(start, end, to));
    }
}
