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

    /// <summary>The culture in which numbers are shown to the player.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public Language Language { get; init; } = Language.English;

    /// <summary>The development build keeps the whole log and has the console.</summary>
    public bool IsDevelopment { get; init; }
}
