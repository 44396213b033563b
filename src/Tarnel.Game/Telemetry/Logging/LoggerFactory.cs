namespace Tarnel.Game.Telemetry.Logging;

/// <summary>Holds one sink of each type and the level that all its category loggers share.</summary>
public sealed class LoggerFactory(LogLevel logLevel) : ILoggerFactory
{
    private readonly OrderedDictionary<Type, ILogger> _sinks = [];

    public LoggerFactory AddLogger<T>(T sink)
        where T : ILogger
    {
        _sinks.TryAdd(typeof(T), sink);
        return this;
    }

    public ILogger CreateLogger<T>() => CreateLogger(typeof(T).Name);

    public ILogger CreateLogger(string category) => new Logger(category, _sinks.Values, logLevel);
}
