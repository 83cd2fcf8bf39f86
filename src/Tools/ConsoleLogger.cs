using Microsoft.Extensions.Logging;

namespace Ropewake.Tools;

/// <summary>Shows a tool's user what the game and its window log.</summary>
public sealed class ConsoleLogger : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Console.Error.WriteLine($"{formatter(state, exception)}\n{exception}".TrimEnd());
}
