using Microsoft.Extensions.Logging;

namespace Ropewake.Engine;

/// <summary>A run's log, with the filter that quietens a release build.</summary>
public sealed class RunLog(ILogger logger)
{
    public bool ErrorsOnly { get; set; }

    internal bool Takes(LogLevel level) => (!ErrorsOnly || level >= LogLevel.Error) && logger.IsEnabled(level);

    internal void Write(LogLevel level, string text, Exception? exception = null)
    {
        if (Takes(level)) logger.Log(level, default, text, exception, static (line, _) => line);
    }
}

/// <summary>The current run's log. An error means a fault: any one of them fails a test or a headless voyage.</summary>
public static class Log
{
    /// <summary>Test this before building a plain line on a busy path.</summary>
    public static bool TakesInfo => Run.Current.Log.Takes(LogLevel.Information);

    public static void Info(string text) => Run.Current.Log.Write(LogLevel.Information, text);

    public static void Warning(string text) => Run.Current.Log.Write(LogLevel.Warning, text);

    public static void Error(string text, Exception? exception = null) => Run.Current.Log.Write(LogLevel.Error, text, exception);
}

/// <summary>Calls into game code from the engine: a callback that throws is logged and the frame goes on.</summary>
public static class Callbacks
{
    public static void Raise(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks)) Guard(callback, static call => call());
    }

    public static void Raise<T>(Action<T>? callbacks, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            Guard((callback, argument), static call => call.callback(call.argument));
    }

    /// <returns>False when the callback threw.</returns>
    public static bool Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"A callback of {target} failed.", exception);
            return false;
        }
    }
}
