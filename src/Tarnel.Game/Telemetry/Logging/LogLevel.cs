namespace Tarnel.Game.Telemetry.Logging;

/// <summary>How severe a log entry is.</summary>
public enum LogLevel
{
    Trace,
    Debug,
    Information,
    Warning,
    Error,
    Critical,
    None,
}
