/*
 * Creates the ready-made tweens and acts on running ones by target. Each maker builds a Pause,
 * Blend or Custom, whose base constructor enters it in the run's roster, so it plays without a
 * start call. Once its delay is over, Advance has Begin read the starting value a single time and
 * then passes eased progress to Apply. The bulk methods search that same roster, so they also
 * reach tweens that are paused or still delayed.
 */
namespace Ropewake.Engine.Motion;

public abstract partial class Tween
{
    /// <summary>Calls back after real seconds, which pass while the game is paused too.</summary>
    public static Tween After(float realSeconds, Action callback, object? target = null) =>
        AfterGameTime(realSeconds, callback, target).InRealTime();

    /// <summary>
    /// The callback hangs on completion, so CompleteAll on the target runs it early and KillAll
    /// drops it.
    /// </summary>
    public static Tween AfterGameTime(float seconds, Action callback, object? target = null) =>
        new Pause(target, seconds).OnComplete(callback);

    public static Tween Value(float from, float to, float seconds, Action<float> set, object? target = null) =>
        Value(() => from, to, seconds, set, target);

    /// <summary>
    /// The last argument measures the way to go, which AsSpeed divides by the given speed: from 2
    /// to 10 at 4 takes 2 seconds.
    /// </summary>
    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set, object? target = null) =>
        new Blend<float>(target, seconds, get, to, set, float.Lerp, static (a, b) => Math.Abs(b - a));

    public static Tween Value(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set, object? target = null) =>
        new Blend<Vector3>(target, seconds, get, to, set, Vector3.Lerp, Vector3.Distance);

    /// <summary>
    /// Slerp takes the shorter way round, so a turn past 180 degrees runs the other way. As a
    /// speed, the figure is degrees a second.
    /// </summary>
    public static Tween Value(Func<Quaternion> get, Quaternion to, float seconds, Action<Quaternion> set, object? target = null) =>
        new Blend<Quaternion>(target, seconds, get, to, set, Quaternion.Slerp, Rotations.Angle);

    /// <summary>
    /// The distance counts as 1 whatever the colours, so a speed of 4 means a quarter of a second.
    /// </summary>
    public static Tween Value(Func<Color> get, Color to, float seconds, Action<Color> set, object? target = null) =>
        new Blend<Color>(target, seconds, get, to, set, Color.Lerp, static (_, _) => 1f);

    /// <summary>Any change at all: <paramref name="apply"/> gets the starting value and the progress.</summary>
    public static Tween From<T>(Func<T> get, float seconds, Action<T, float> apply, object? target = null) =>
        new Custom<T>(target, seconds, get, apply);

    public static void KillAll(object target) => ForEachOf(target, static tween => tween.Kill());

    public static void CompleteAll(object target) => ForEachOf(target, static tween => tween.Complete());

    public static void RewindAll(object target) => ForEachOf(target, static tween => tween.Rewind());

    public static bool IsTweening(object target)
    {
        foreach (var tween in Run.Current.Motion.Tweens)
            if (tween.Target == target) return true;
        return false;
    }

    /// <summary>
    /// Targets match by reference, not by Equals. The actions take tweens out of the roster during
    /// this loop, so it must tolerate removal while being enumerated.
    /// </summary>
    private static void ForEachOf(object target, Action<Tween> act)
    {
        foreach (var tween in Run.Current.Motion.Tweens)
            if (tween.Target == target) act(tween);
    }

    private sealed class Pause(object? target, float seconds) : Tween(target, seconds)
    {
        protected override float Begin() => 0f;

        protected override void Apply(float progress) { }
    }

    private sealed class Blend<T>(
        object? target, float seconds, Func<T> get, T to, Action<T> set, Func<T, T, float, T> mix, Func<T, T, float> measure)
        : Tween(target, seconds)
    {
        private T from = default!;

        protected override float Begin() => measure(from = get(), to);

        /// <summary>
        /// Sets the exact target at the end, free of rounding from the mix.
        /// </summary>
        protected override void Apply(float progress) => set(progress == 1f ? to : mix(from, to, progress));
    }

    private sealed class Custom<T>(object? target, float seconds, Func<T> get, Action<T, float> apply) : Tween(target, seconds)
    {
        private T from = default!;

        protected override float Begin()
        {
            from = get();
            return 1f;
        }

        protected override void Apply(float progress) => apply(from, progress);
    }
}
