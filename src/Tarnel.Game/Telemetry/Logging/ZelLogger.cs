namespace Tarnel.Game.Telemetry.Logging;

/// <summary>
/// The log of code that is handed no logger of its own. Nothing gives it one, so what is written through it goes nowhere:
/// such lines are for a developer who sets a logger here by hand.
/// </summary>
public static class ZelLogger
{
    public static ILogger? Logger { get; private set; }

    public static void Debug(string message, params object?[] values)
    {
        if (Logger is { } logger)
        {
            logger.Debug(message, values);
        }
    }
}
