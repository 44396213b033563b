using System.Diagnostics;

namespace Tarnel.Game.Telemetry.Logging;

/// <summary>Puts its category before each entry that passes its level, and hands the entry to the sinks.</summary>
public sealed class Logger(string? category, IEnumerable<ILogger> sinks, LogLevel logLevel) : ILogger
{
    private readonly string _prefix = string.IsNullOrEmpty(category) ? "" : $"[{category}]";
    private readonly ILogger[] _sinks = [.. sinks];

    public LogLevel LogLevel { get; set; } = logLevel;

    public void Log(LogLevel level, string message, Exception? exception = null, StackTrace? stackTrace = null)
    {
        if (level < LogLevel)
        {
            return;
        }

        foreach (var sink in _sinks.Where(sink => sink.LogEnabled(level)))
        {
            sink.Log(level, _prefix + message, exception, stackTrace);
        }
    }
}
