using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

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

    /// <summary>The message unchanged without values, else the composite format of them.</summary>
    public static string FormatMessage(string message, params object?[]? values) =>
        values is null || values.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, values);

    // The message is formatted whether or not it passes, so that a faulty format shows at any level. Only the crash reporter
    // reads the stack, of errors, so it is taken only for those: from the caller on.
    private static void Write(ILogger logger, LogLevel level, string message, Exception? exception, object?[] values)
    {
        ArgumentNullException.ThrowIfNull(logger);
        var text = FormatMessage(message, values);
        var stackTrace = exception is null && level >= LogLevel.Error && logger.LogEnabled(level) ? CallerStack() : null;
        logger.Log(level, text, exception, stackTrace);
    }

    /// <summary>
    /// The stack from the code that called one of the calls above. How many frames they take depends on what the runtime inlined,
    /// which changes once it recompiles code that runs often: so their frames are counted rather than assumed.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static StackTrace CallerStack()
    {
        var own = new StackTrace(1, false).GetFrames().TakeWhile(frame => frame.GetMethod()?.DeclaringType == typeof(LoggerExtensions));
        return new StackTrace(1 + own.Count(), false);
    }
}
