/*
 * Maps each log level to one of the engine log's three severities, marking trace and critical
 * entries with a prefix because they share a severity with others.
 */
using System.Diagnostics;
using EngineLog = Tarnel.Engine.Log;

namespace Tarnel.Game.Telemetry.Logging;

/// <summary>The sink that writes to the engine's log.</summary>
public sealed class EngineConsoleLogger : ILogger
{
    /// <summary>
    /// The lowest level, so this sink filters nothing and the category logger's level decides.
    /// </summary>
    public LogLevel LogLevel { get => LogLevel.Trace; set { } }

    public void Log(LogLevel level, string message, Exception? exception = null, StackTrace? stackTrace = null)
    {
        switch (level)
        {
            case LogLevel.Trace:
                EngineLog.Info("[TRACE] " + message);
                break;
            // Up to this level an exception passed along is not written; from Warning on it is
            // appended.
            case LogLevel.Debug or LogLevel.Information:
                EngineLog.Info(message);
                break;
            case LogLevel.Warning:
                EngineLog.Warning(WithCause(message, exception));
                break;
            case LogLevel.Error:
                EngineLog.Error(WithCause(message, exception));
                break;
            case LogLevel.Critical:
                EngineLog.Error("[FATAL] " + WithCause(message, exception));
                break;
            // None is ignored silently, while a value outside the enum, such as 42, throws.
            case not LogLevel.None:
                throw new ArgumentOutOfRangeException(nameof(level), level, null);
        }
    }

    /// <summary>
    /// Join treats a null stack trace as empty, so an exception that was never thrown just leaves a
    /// blank last line.
    /// </summary>
    private static string WithCause(string message, Exception? exception) =>
        exception is null ? message : string.Join(Environment.NewLine, message, exception.Message, exception.StackTrace);
}
