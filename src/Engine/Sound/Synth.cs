namespace Ropewake.Engine.Sound;

/// <summary>One period of a wave, for a phase from 0 to 1.</summary>
public delegate float Waveform(float phase);

/// <summary>Layers tones and noise into a clip. Times are seconds, pitches hertz, and every layer fades in and out.</summary>
public sealed class Synth
{
    private const float Rate = SoundClip.SampleRate;
    private const float LoopOverlap = 0.25f;
    private const float ClosingFade = 0.02f;

    private readonly float[] samples;
    private readonly Random random = new(1);

    private Synth(float[] samples) => this.samples = samples;

    public float Seconds => samples.Length / Rate;

    /// <param name="peak">The level of the loudest sample, which is how clips are balanced against each other.</param>
    public static SoundClip Clip(string name, float seconds, float peak, Action<Synth> compose) => new(name, seconds, samples =>
    {
        compose(new Synth(samples));
        var fade = (int)(ClosingFade * Rate);
        for (var i = 0; i < fade; i++) samples[^(i + 1)] *= (float)i / fade;
        Normalise(samples, peak);
    });

    /// <summary>A clip whose end runs into its start: a little more is composed, and blended into the beginning.</summary>
    /// <param name="peak">The level of the loudest sample.</param>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Synth> compose) => new(name, seconds, samples =>
    {
        var overlap = (int)(LoopOverlap * Rate);
        var longer = new float[samples.Length + overlap];
        compose(new Synth(longer));
        longer.AsSpan(0, samples.Length).CopyTo(samples);
        for (var i = 0; i < overlap; i++) samples[i] = float.Lerp(longer[samples.Length + i], longer[i], Scalar.SmoothStep(0f, overlap, i));
        Normalise(samples, peak);
    });

    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A sine with a little of its second and third harmonics: rounder than a saw, fuller than a sine.</summary>
    public static float Reed(float phase) => Sine(phase) + 0.4f * Sine(2f * phase) + 0.2f * Sine(3f * phase);

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2f, semitones / 12f);

    /// <summary>The same numbers every time the clip is made.</summary>
    public float Between(float min, float max) => random.Range(min, max);

    /// <summary>A tone that glides from one pitch to another.</summary>
    public Synth Tone(Envelope envelope, float from, float? to = null, Waveform? wave = null)
    {
        wave ??= Sine;
        var phase = 0d;
        return Layer(envelope, progress =>
        {
            phase = (phase + Glide(from, to, progress) / Rate) % 1d;
            return wave((float)phase);
        });
    }

    /// <summary>A struck bar or bell, whose overtones die away before its fundamental does.</summary>
    public Synth Chime(float start, float pitch, float seconds, float level = 1f) =>
        Tone(Envelope.Struck(start, seconds, level), pitch)
            .Tone(Envelope.Struck(start, seconds * 0.6f, level * 0.25f), pitch * 2f)
            .Tone(Envelope.Struck(start, seconds * 0.25f, level * 0.08f), pitch * 4.02f);

    /// <summary>Noise in a band whose centre glides from one pitch to another.</summary>
    /// <param name="resonance">About 0.7 for a broad hiss, 5 or more for a whistle.</param>
    public Synth Noise(Envelope envelope, float from, float? to = null, float resonance = 0.7f)
    {
        var (band, low, soft) = (0f, 0f, 0f);
        return Layer(envelope, progress =>
        {
            // A state-variable filter, then one more pole to take the edge off what lies above the band.
            var tuning = 2f * MathF.Sin(MathF.PI * Glide(from, to, progress) / Rate);
            low += tuning * band;
            band += tuning * (Between(-1f, 1f) - low - band / resonance);
            soft += Math.Min(tuning * 2f, 1f) * (band - soft);
            return soft / MathF.Sqrt(tuning * resonance);
        });
    }

    private static float Glide(float from, float? to, float progress) => to is { } end ? from * MathF.Pow(end / from, progress) : from;

    private static void Normalise(float[] samples, float peak)
    {
        var gain = peak / samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    private Synth Layer(Envelope envelope, Func<float, float> next)
    {
        var (first, count) = ((int)(envelope.Start * Rate), (int)(envelope.Seconds * Rate));
        for (var i = 0; i < count && first + i < samples.Length; i++)
            samples[first + i] += next((float)i / count) * envelope.LevelAt(i / Rate);
        return this;
    }
}
