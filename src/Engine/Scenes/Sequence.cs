/*
 * Runs an iterator as timed steps. Step moves it to its next yield and notes the frame and the
 * wait; Advance counts that wait down and calls Step once it runs out. Stop, the iterator's end or
 * a false Guard sets IsDone, after which Advance does nothing.
 */
namespace Ropewake.Engine.Scenes;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly record struct Wait(float Duration, bool InRealTime = false)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}

/// <summary>Steps with waits between them, written as an iterator.</summary>
public sealed class Sequence
{
    private readonly IEnumerator<Wait> steps;
    private readonly SceneObject? owner;
    private int waitingSince;
    private float remaining;

    internal Sequence(IEnumerable<Wait> steps, SceneObject? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Step()
    {
        if (!Callbacks.Guard(this, static self => self.TakeStep())) Stop();
        // Skipped once done, as Current means nothing past the iterator's end.
        if (!IsDone) (waitingSince, remaining) = (Time.Frame, steps.Current.Duration);
    }

    internal void Advance()
    {
        if (owner is { IsActive: false }) Stop();
        // The frame that took a step does not count towards its wait, so even a zero wait lasts
        // until a later frame.
        if (IsDone || waitingSince == Time.Frame) return;

        remaining -= steps.Current.InRealTime ? Time.RealDelta : Time.Delta;
        if (remaining <= 0f) Step();
    }

    private void TakeStep()
    {
        if (!steps.MoveNext()) Stop();
    }
}
