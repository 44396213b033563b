/*
 * Passes each pipeline message on to the game's logger at the same level, handing over the values
 * array as it is so that the placeholders keep their positions.
 */
using Tarnel.EventPipeline;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Telemetry.Analytics.Pipeline;

/// <summary>Routes the event pipeline's log into the game's.</summary>
[LogCategory("DataPlatform")]
public sealed class DataPlatformLogger(ILogger logger) : IDataPlatformLogger
{
    public void Trace(string logString, params object?[] values) => logger.Trace(logString, values);

    public void Debug(string logString, params object?[] values) => logger.Debug(logString, values);

    public void Error(string logString, Exception? exception, params object?[] values)
    {
        // Choosing the overload here means that the game's logger is never given a null exception.
        // Critical follows the same rule.
        if (exception is null)
        {
            logger.Error(logString, values);
        }
        else
        {
            logger.Error(logString, exception, values);
        }
    }

    public void Critical(string logString, Exception? exception, params object?[] values)
    {
        if (exception is null)
        {
            logger.Critical(logString, values);
        }
        else
        {
            logger.Critical(logString, exception, values);
        }
    }
}
