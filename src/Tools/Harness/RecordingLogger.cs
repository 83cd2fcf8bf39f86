using Microsoft.Extensions.Logging;

namespace Ropewake.Tools.Harness;

/// <summary>Keeps the errors of a headless run, where any one of them counts as a failure.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Errors { get; } = [];

    /// <summary>Set it to a list to keep the plain lines and warnings too.</summary>
    public List<string>? Lines { get; set; }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error || Lines is not null;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        (logLevel >= LogLevel.Error ? Errors : Lines)?.Add($"{formatter(state, exception)}\n{exception}".TrimEnd());
}
