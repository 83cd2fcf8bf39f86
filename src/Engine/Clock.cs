namespace Ropewake.Engine;

/// <summary>A run's frame counter, game time and calendar.</summary>
public sealed class Clock(TimeProvider calendar)
{
    /// <summary>After a stall the game resumes where it was instead of leaping ahead.</summary>
    private const float LongestFrame = 1f / 3f;

    public TimeProvider Calendar { get; } = calendar;
    public int Frame { get; private set; }
    public int TargetFrameRate { get; set; } = 60;
    public float Scale { get; set; } = 1f;

    /// <summary>
    /// The platform's own stop to game time, for when something of its own covers the game. The rules use <see cref="Scale"/>.
    /// </summary>
    public bool IsSuspended { get; set; }

    public float Delta { get; private set; }

    /// <summary>The whole frame in game time, without the cap of <see cref="Delta"/>, for counting time rather than moving things.</summary>
    public float UncappedDelta { get; private set; }

    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        UncappedDelta = IsSuspended ? 0f : realSeconds * Scale;
        Delta = IsSuspended ? 0f : Math.Min(realSeconds, LongestFrame) * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
    }
}

/// <summary>The current run's clock.</summary>
public static class Time
{
    public static int Frame => Run.Current.Clock.Frame;

    /// <summary>Game seconds that this frame lasts; 0 while the game is paused.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    /// <summary>Game seconds that this frame lasts, also when it was a stall; 0 while the game is paused.</summary>
    public static float UncappedDelta => Run.Current.Clock.UncappedDelta;

    public static float RealDelta => Run.Current.Clock.RealDelta;

    /// <summary>Game seconds since launch.</summary>
    public static double Elapsed => Run.Current.Clock.Elapsed;

    public static double RealElapsed => Run.Current.Clock.RealElapsed;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }

    public static DateTime LocalNow => Run.Current.Clock.Calendar.GetLocalNow().DateTime;
    public static DateTime UtcNow => Run.Current.Clock.Calendar.GetUtcNow().UtcDateTime;
}
