namespace Ropewake.Engine.Sound;

/// <summary>A mono sound. It is synthesised when it is first heard, so a run without loudspeakers never pays for it.</summary>
public sealed class SoundClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var made = new float[(int)(seconds * SampleRate)];
        synthesise(made);
        return made;
    });

    public string Name => name;
    public float Seconds => seconds;
    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public void Synthesise() => _ = samples.Value;

    public override string ToString() => name;
}
