namespace Tarnel.Game.Telemetry.Logging;

/// <summary>Makes the category loggers of a run.</summary>
public interface ILoggerFactory
{
    ILogger CreateLogger<T>();

    ILogger CreateLogger(string category);
}
