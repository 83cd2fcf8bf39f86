/*
 * Holds a countdown's state and the operations that launch, stop, pause and extend it.
 * TimerVariable edits the Timer instance in its Value, so other holders of that instance see each
 * change at once. The clock is not read here: TimerSystem lowers timeLeft and sets finished. For
 * saving, the timer travels as JSON inside a TimerWrapper.
 */
namespace Ropewake.Game.Framework;

/// <summary>A countdown in seconds, which <see cref="TimerSystem"/> runs while a listed <see cref="TimerVariable"/> holds it.</summary>
public sealed class Timer
{
    /// <summary>May fall below 0 in the last step.</summary>
    public float timeLeft;

    public float timeTotal;
    public float addValue;
    public float decreaseMultiplier = 1f;
    public bool active;
    public bool isUnscaledTime;
    public bool finished;
    public bool UseDDE;
    public string? DDEClassName;

    public Timer() { }

    public Timer(float timeLeft, float timeTotal, float decreaseMultiplier = 1f, bool active = false, bool isUnscaledTime = false) =>
        (this.timeLeft, this.timeTotal, this.decreaseMultiplier, this.active, this.isUnscaledTime) =
        (timeLeft, timeTotal, decreaseMultiplier, active, isUnscaledTime);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"TimeTotal:{timeTotal} TimeLeft:{timeLeft} AddValue:{addValue} DecMul:{decreaseMultiplier} Active:{active} " +
        $"IsUnscaledTime:{isUnscaledTime} Finished:{finished} UseDDE:{UseDDE} DDEClassName:{DDEClassName}");
}

public sealed class TimerWrapper
{
    public Timer? value;

    public override string ToString() => value?.ToString() ?? "";
}

/// <summary>Its operations change the timer in place and publish nothing.</summary>
public sealed class TimerVariable(string key, Timer timer) : GlobalVariable<Timer>(key, timer)
{
    public TimerWrapper Wrapper
    {
        get => new() { value = Value };
        set => Value = Unwrap(value);
    }

    public void LaunchTimer() => (Value.finished, Value.active, Value.timeLeft) = (false, true, Value.timeTotal);

    /// <summary>
    /// Only the time is cleared: an active timer is then marked finished by TimerSystem's next
    /// count, a paused one not until it continues.
    /// </summary>
    public void StopTimer() => Value.timeLeft = 0f;

    public void Pause() => Value.active = false;

    public void Continue() => Value.active = true;

    public void Add() => Add(Value.addValue);

    /// <summary>
    /// The sum is capped at timeTotal: with 25 of 30 seconds left, adding 10 gives 30. Clearing
    /// finished lets the timer run out again, but active stays as it was.
    /// </summary>
    public void Add(float seconds) => (Value.finished, Value.timeLeft) = (false, Math.Min(Value.timeTotal, Value.timeLeft + seconds));

    public void Subtract(float seconds) => Value.timeLeft -= seconds;

    public override string Serialize(Timer value) => TextForm.ToJson(new TimerWrapper { value = value });

    public override Timer Deserialize(string text) => Unwrap(TextForm.FromJson<TimerWrapper>(text));

    /// <summary>
    /// A record whose value is null fails with an exception instead of putting null into the
    /// variable.
    /// </summary>
    private static Timer Unwrap(TimerWrapper wrapper) => wrapper.value ?? throw new FormatException("The record holds no timer.");
}
