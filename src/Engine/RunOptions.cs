using System.Collections.Immutable;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ropewake.Engine;

/// <summary>What the host gives a run. The defaults suit a headless run that leaves no trace.</summary>
public sealed record RunOptions
{
    public required TimeProvider Time { get; init; }
    public int Seed { get; init; }
    public ISaveFile Save { get; init; } = new MemorySaveFile();
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public IWeb Web { get; init; } = HttpWeb.Usual;
    public IAnalyticsServices Analytics { get; init; } = AnalyticsRecorder.Nowhere;

    /// <summary>Null where nothing can be heard.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Null where no link can be opened. Go through <see cref="Links"/>.</summary>
    public IBrowser? Browser { get; init; }

    /// <summary>Makes the ad service of each run.</summary>
    public Func<IAdService> Ads { get; init; } = () => new HouseAds();

    public IDevice Device { get; init; } = new DesktopDevice();

    /// <summary>The culture in which numbers are shown to the player.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public Language Language { get; init; } = Language.English;
    public ITextMetrics TextMetrics { get; init; } = new EstimatedTextMetrics();

    /// <summary>The development build keeps the whole log and has the console.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>Answers, by question, that take the place of the game's fixed ones. Only tests and tools give any.</summary>
    public ImmutableDictionary<string, object> Answers { get; init; } = [];

    public RunOptions Answering(string question, object answer) => this with { Answers = Answers.SetItem(question, answer) };
}
