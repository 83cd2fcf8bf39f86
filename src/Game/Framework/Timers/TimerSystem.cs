/*
 * Advances active timers once per update through Count, which serves class and struct timers alike
 * by taking refs to their fields.
 */
namespace Ropewake.Game.Framework;

/// <summary>Counts down the listed timers and those on entities. A timer is marked finished one update after it has run out.</summary>
public sealed class TimerSystem(params TimerVariable[] timers) : UpdateSystem
{
    private readonly Filter filter = Filter.Of<TimerComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var variable in timers)
        {
            var timer = variable.Value;
            if (timer.active) Count(ref timer.timeLeft, ref timer.finished, timer.decreaseMultiplier * deltaTime, timer.isUnscaledTime);
        }

        foreach (var entity in filter)
        {
            ref var timer = ref entity.Get<TimerComponent>();
            if (timer.active) Count(ref timer.timeLeft, ref timer.finished, timer.decreaseMultiplier * deltaTime, timer.isUnscaledTime);
            // Launching after the count leaves the timer its full time at the end of this update
            // and clears a finished flag just set.
            if (timer.launchTimer) timer.Launch();
        }
    }

    /// <summary>
    /// An unscaled step is divided by the time scale: 0.01 at scale 0.5 takes off 0.02. At scale 0
    /// the time stays unchanged, which avoids dividing by zero.
    /// </summary>
    private static void Count(ref float timeLeft, ref bool finished, float step, bool unscaled)
    {
        if (timeLeft <= 0f) finished = true;
        else if (!unscaled) timeLeft -= step;
        else if (Time.Scale > 0f) timeLeft -= step / Time.Scale;
    }
}
