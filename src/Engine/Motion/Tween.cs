namespace Ropewake.Engine.Motion;

public enum LoopKind
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change spread over time. It starts by itself, in game time and easing out, from wherever its value is when its
/// delay is over; it ends with its target if that is a scene object or a behaviour that gets destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private float duration;
    private float delay;
    private float elapsed;
    private int loops = 1;
    private LoopKind loopKind;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private bool realTime;
    private bool speedBased;
    private bool begun;
    private Action? completed;

    protected Tween(object? target, float seconds)
    {
        Target = target;
        duration = seconds;
        Run.Current.Motion.Tweens.Add(this);
    }

    /// <summary>What the tween changes; all tweens of one target can be stopped together.</summary>
    public object? Target { get; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    private float TotalSeconds => loops == Forever ? float.PositiveInfinity : duration * loops;

    public Tween Eased(Ease easing) => Set(ref ease, easing);

    public Tween Eased(Curve easing) => Set(ref curve, easing);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Runs on while the game is paused.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    /// <summary>Reads the duration given as a speed, in units a second.</summary>
    public Tween AsSpeed() => Set(ref speedBased, true);

    /// <param name="count">How many times it plays in all, or <see cref="Forever"/>.</param>
    /// <param name="kind">Whether every other play runs backwards.</param>
    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) => Set(ref loops, count == 0 ? 1 : count).Set(ref loopKind, kind);

    public Tween OnComplete(Action callback) => Set(ref completed, completed + callback);

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill()
    {
        IsActive = false;
        Run.Current.Motion.Tweens.Remove(this);
    }

    /// <summary>Jumps to the end and calls the completion callback. An endless tween just stops.</summary>
    public void Complete()
    {
        if (!IsActive) return;
        Kill();
        if (loops == Forever) return;

        BeginOnce();
        Apply(loopKind == LoopKind.BackAndForth && loops % 2 == 0 ? 0f : 1f);
        completed?.Invoke();
    }

    /// <summary>Puts the value back where it began and stops.</summary>
    public void Rewind()
    {
        if (!IsActive) return;
        Kill();
        if (begun) Apply(0f);
    }

    public override string ToString() => $"a tween of {Target ?? "a value"}";

    internal void Advance()
    {
        if (Target is SceneObject { IsDestroyed: true } or Behaviour { Owner.IsDestroyed: true }) Kill();
        var step = realTime ? Time.RealDelta : Time.Delta;
        if (!IsActive || IsPaused || step <= 0f) return;

        elapsed += step;
        var played = elapsed - delay;
        if (played < 0f) return;

        BeginOnce();
        if (duration <= 0f || played >= TotalSeconds) Complete();
        else Apply(Progress(played / duration));

        // An idle game is left running for days, and a float that large would no longer take in a frame.
        if (loops == Forever && played >= 2f * duration) elapsed -= 2f * duration;
    }

    /// <summary>Reads the starting value.</summary>
    /// <returns>How far the value has to go.</returns>
    protected abstract float Begin();

    /// <param name="progress">0 at the start and 1 at the end; some easings go a little beyond both.</param>
    protected abstract void Apply(float progress);

    private void BeginOnce()
    {
        if (begun) return;
        begun = true;
        var distance = Begin();
        if (speedBased) duration = distance / duration;
    }

    private float Progress(float plays)
    {
        var t = plays % 1f;
        if (loopKind == LoopKind.BackAndForth && (int)plays % 2 == 1) t = 1f - t;
        return curve?.Evaluate(t) ?? ease.At(t);
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
