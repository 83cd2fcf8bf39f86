using Microsoft.Extensions.Time.Testing;

namespace Ropewake.Tools.Harness;

/// <summary>An empty headless run with a fake clock and a save in memory. A logged error that nobody takes fails it.</summary>
public class Sandbox : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>A day on which no seasonal event is running.</summary>
    public static readonly DateTimeOffset QuietDay = new(2027, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A day within the New Year event.</summary>
    public static readonly DateTimeOffset NewYearSeason = new(2027, 12, 20, 12, 0, 0, TimeSpan.Zero);

    /// <param name="configure">Changes the options of this run and of those after a restart.</param>
    public Sandbox(Func<RunOptions, RunOptions>? configure = null, DateTimeOffset? date = null)
    {
        Calendar = new FakeTimeProvider(date ?? QuietDay);
        var analytics = new AnalyticsRecorder(Reports.Add);
        var options = new RunOptions { Time = Calendar, Seed = 1, Save = Save, Logger = Logger, Analytics = analytics };
        Run = new Run(configure?.Invoke(options) ?? options);
    }

    public Run Run { get; private set; }
    public FakeTimeProvider Calendar { get; }
    public MemorySaveFile Save { get; } = new();
    public RecordingLogger Logger { get; } = new();

    /// <summary>Everything sent to analytics, over all restarts.</summary>
    public List<AnalyticsReport> Reports { get; } = [];

    /// <summary>The length of all frames so far, over all restarts.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Whether the first logged error ends the run with an exception, in the frame in which it was logged.</summary>
    public bool StopsAtErrors { get; set; } = true;

    public static DateTimeOffset NoonOf(DateOnly? day) => day is { } given ? new(given, new TimeOnly(12, 0), TimeSpan.Zero) : QuietDay;

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(secondsEach));
            Run.Frame(secondsEach);
            PlayedSeconds += secondsEach;
            if (StopsAtErrors) ThrowOnErrors();
        }
    }

    public void Wait(float realSeconds) => Step((int)MathF.Ceiling(realSeconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds) throw new TimeoutException($"Still waiting after {withinSeconds} s of play.");
            Step();
        }
    }

    /// <summary>Gives the errors logged so far and forgets them.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. Logger.Errors];
        Logger.Errors.Clear();
        return errors;
    }

    /// <summary>Quits properly and starts again, after some time <paramref name="away"/>.</summary>
    public void Restart(TimeSpan away = default)
    {
        Run.Save();
        RestartAfterKill(away);
    }

    /// <summary>Starts again from the last flush, as after the process was killed.</summary>
    public void RestartAfterKill(TimeSpan away = default)
    {
        Run.Dispose();
        Calendar.AdjustTime(Calendar.GetUtcNow() + away);
        var watched = Run.Visuals.IsWatched;
        Run = new Run(Run.Options with { Seed = Run.Options.Seed + 1 });
        Run.Visuals.IsWatched = watched;
        OnRestarted();
    }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    protected virtual void OnRestarted() { }

    private void ThrowOnErrors()
    {
        if (Logger.Errors.Count > 0) throw new InvalidOperationException($"The game logged:\n{string.Join('\n', TakeErrors())}");
    }
}
