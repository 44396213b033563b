using System.Diagnostics;

namespace Tarnel.Game.Telemetry.Logging;

/// <summary>Takes log entries: a category logger that services write to, or a sink behind it.</summary>
public interface ILogger
{
    /// <summary>The lowest level that passes. The sinks have a fixed one and ignore a write.</summary>
    LogLevel LogLevel { get; set; }

    /// <param name="stackTrace">Where a message without an exception was logged from.</param>
    void Log(LogLevel level, string message, Exception? exception = null, StackTrace? stackTrace = null);

    bool LogEnabled(LogLevel level) => LogLevel <= level;
}
