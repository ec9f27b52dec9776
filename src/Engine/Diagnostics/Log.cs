/*
 * Wraps each report in a LogEntry and hands it to Logged's listeners at once, on the caller's
 * thread; with no listener it is dropped.
 */
namespace PonyTamer.Engine.Diagnostics;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Exception;
}

/// <summary>Where failures are reported while play goes on. The host decides where the lines end up.</summary>
public static class Log
{
    [OutlivesGames("The host's listeners, which outlive games")]
    public static event Action<LogEntry>? Logged;

    public static void Info(string message) => Logged?.Invoke(new(LogKind.Info, message, ""));

    public static void Warning(string message) => Logged?.Invoke(new(LogKind.Warning, message, ""));

    /// <summary>
    /// Captures the stack of this call, and only when someone listens, as ?. otherwise skips its
    /// arguments.
    /// </summary>
    public static void Error(string message) => Logged?.Invoke(new(LogKind.Error, message, Environment.StackTrace));

    /// <summary>
    /// An exception that was never thrown has a null trace, hence the empty fallback.
    /// </summary>
    public static void Exception(Exception exception, string place) => Logged?.Invoke(
        new(LogKind.Exception, $"{place}: {exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));
}
