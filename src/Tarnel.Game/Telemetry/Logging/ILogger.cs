namespace Tarnel.Game.Telemetry.Logging;

/// <summary>Takes log entries: a category logger that services write to, or a sink behind it.</summary>
public interface ILogger
{
    void Log(LogLevel level, string message, Exception? exception = null);

    bool LogEnabled(LogLevel level);
}
