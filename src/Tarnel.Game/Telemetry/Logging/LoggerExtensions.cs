using System.Globalization;

namespace Tarnel.Game.Telemetry.Logging;

/// <summary>One call a level. A message is a format only when values come with it.</summary>
public static class LoggerExtensions
{
    public static void Trace(this ILogger logger, string message, params object?[] values) =>
        Write(logger, LogLevel.Trace, message, null, values);

    public static void Debug(this ILogger logger, string message, params object?[] values) =>
        Write(logger, LogLevel.Debug, message, null, values);

    public static void Debug(this ILogger logger, string message, Exception exception, params object?[] values) =>
        Write(logger, LogLevel.Debug, message, exception, values);

    public static void Info(this ILogger logger, string message, params object?[] values) =>
        Write(logger, LogLevel.Information, message, null, values);

    public static void Info(this ILogger logger, string message, Exception exception, params object?[] values) =>
        Write(logger, LogLevel.Information, message, exception, values);

    public static void Warning(this ILogger logger, string message, params object?[] values) =>
        Write(logger, LogLevel.Warning, message, null, values);

    public static void Warning(this ILogger logger, string message, Exception exception, params object?[] values) =>
        Write(logger, LogLevel.Warning, message, exception, values);

    public static void Error(this ILogger logger, string message, params object?[] values) =>
        Write(logger, LogLevel.Error, message, null, values);

    public static void Error(this ILogger logger, string message, Exception exception, params object?[] values) =>
        Write(logger, LogLevel.Error, message, exception, values);

    public static void Critical(this ILogger logger, string message, params object?[] values) =>
        Write(logger, LogLevel.Critical, message, null, values);

    public static void Critical(this ILogger logger, string message, Exception exception, params object?[] values) =>
        Write(logger, LogLevel.Critical, message, exception, values);

    private static void Write(ILogger logger, LogLevel level, string message, Exception? exception, object?[] values)
    {
        if (logger.LogEnabled(level))
        {
            logger.Log(level, values.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, values), exception);
        }
    }
}
