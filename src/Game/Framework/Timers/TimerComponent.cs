/*
 * Keeps a countdown as struct data, either on an entity through TimerProvider or in a global
 * variable. It is launched directly with Launch or, on an entity, by setting launchTimer for
 * TimerSystem to act on. Since a struct is copied by value, a change must be made through a ref or
 * stored back.
 */
namespace Ropewake.Game.Framework;

/// <summary>A <see cref="Timer"/> on an entity.</summary>
public struct TimerComponent()
{
    public float timeLeft;
    public float timeTotal;
    public float addValue;
    /// <summary>
    /// The 1 is set by the parameterless constructor; default(TimerComponent) leaves 0, at which
    /// the time stands still.
    /// </summary>
    public float decreaseMultiplier = 1f;
    public bool active;
    public bool isUnscaledTime;
    public bool finished;

    /// <summary>Asks for a launch at the next update.</summary>
    public bool launchTimer;

    public bool useDDE;
    public string? DDEClassName;

    public void Launch() => (finished, launchTimer, active, timeLeft) = (false, false, true, timeTotal);

    public override readonly string ToString() =>
        $"TimeTotal:{timeTotal} TimeLeft:{timeLeft} AddValue:{addValue} DecMul:{decreaseMultiplier} " +
        $"Active:{active} IsUnscaledTime:{isUnscaledTime} Finished:{finished} LaunchTimer:{launchTimer} " +
        $"UseDDE:{useDDE} DDEClassName:{DDEClassName}";
}

public sealed class TimerProvider(TimerComponent timer) : Provider<TimerComponent>(timer);

/// <summary>Holds a timer record; no system counts it down.</summary>
public sealed class TimerComponentVariable(string key, TimerComponent timer) : GlobalVariable<TimerComponent>(key, timer)
{
    public void LaunchTimer()
    {
        var launched = Value;
        launched.Launch();
        Value = launched;
    }
}
