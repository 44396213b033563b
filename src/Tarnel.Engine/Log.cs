/*
 * Wraps each call in a LogEntry and passes it to Write, which looks up the current stage anew for
 * every entry.
 */
namespace Tarnel.Engine;

/// <summary>The engine's log. Whoever wants the lines subscribes to <see cref="Stage.LogEntries"/>.</summary>
public static class Log
{
    public static void Info(string message, Exception? exception = null) => Write(new LogEntry(LogSeverity.Info, message, exception));

    public static void Warning(string message) => Write(new LogEntry(LogSeverity.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogSeverity.Error, message));

    /// <summary>
    /// Without a message the text becomes the exception's type name and message; the exception
    /// itself goes along too.
    /// </summary>
    public static void Exception(Exception exception, string? message = null) =>
        Write(new LogEntry(LogSeverity.Error, message ?? $"{exception.GetType().Name}: {exception.Message}", exception));

    private static void Write(LogEntry entry)
    {
        if (Stage.CurrentOrNone is { } stage)
        {
            stage.Write(entry);
        }
        else if (entry.Severity == LogSeverity.Error)
        {
            // With no stage to take them, errors still reach standard error, while info and
            // warnings are dropped.
            Console.Error.WriteLine(entry);
        }
    }
}
