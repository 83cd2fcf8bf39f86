namespace Ropewake.Engine.Sound;

/// <summary>When a layer of a sound is heard, and how loud.</summary>
/// <param name="Attack">Seconds that it takes to reach its level.</param>
/// <param name="Decay">How it then falls to nothing: 0 not at all, 1 evenly, more for a quick drop with a long tail.</param>
public readonly record struct Envelope(float Start, float Seconds, float Level, float Attack, float Decay)
{
    /// <summary>Just long enough that the onset does not click.</summary>
    private const float QuickAttack = 0.004f;

    public static Envelope Struck(float start, float seconds, float level = 1f) =>
        new(start, seconds, level, Math.Min(QuickAttack, seconds / 4f), 4f);

    public static Envelope Swell(float start, float seconds, float level = 1f) => new(start, seconds, level, seconds * 0.4f, 2f);

    /// <summary>For the layers of a loop that never let up.</summary>
    public static Envelope Steady(float seconds, float level = 1f) => new(0f, seconds, level, 0f, 0f);

    internal float LevelAt(float time) =>
        Level * (time < Attack ? Scalar.SmoothStep(0f, Attack, time) : MathF.Pow(Scalar.InverseLerp(Seconds, Attack, time), Decay));
}
