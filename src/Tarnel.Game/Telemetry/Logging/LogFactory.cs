using Tarnel.Game.Framework.Services;
using Tarnel.Platform.Crashes;

namespace Tarnel.Game.Telemetry.Logging;

/// <summary>Sets up the run's logging: the engine's log first, then the crash reporter.</summary>
public sealed class LogFactory(IDebugService debug, ICrashReporter crashReporter)
{
    public ILoggerFactory Create() => new LoggerFactory(debug.IsDebugBuild ? LogLevel.Debug : LogLevel.Information)
        .AddLogger(new EngineConsoleLogger())
        .AddLogger(new CrashlyticsLogger(crashReporter));
}
