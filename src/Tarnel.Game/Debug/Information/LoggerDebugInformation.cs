/*
 * Ties four buttons of the options panel to four kinds of failure: a logged error, a thrown
 * exception, a recorded report and a crash. Initialize only attaches the handlers, so nothing
 * fails until a button is pressed. The last two write a debug line first, which marks in the log
 * where the failure was asked for.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Crashes;

namespace Tarnel.Game.Debug.Information;

/// <summary>Fails on request, in each of the ways that the log and the crash reporter have to cope with.</summary>
[LogCategory("LoggerDebug")]
public sealed class LoggerDebugInformation(DebugOptions options, ILogger? logger, ICrashReporter reporter) : AbstractCheats, IInitializable
{
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    public void Initialize()
    {
        On(options.TestErrorLog, () => _logger.Error("TestError"));
        On(options.TestException, () => throw new Exception("TestException"));
        On(options.TestThrowNonFatalCrashlyticsException, () =>
        {
            _logger.Debug("About to throw non fatal crashlytics exception");
            // No exception is thrown here that could bring a stack trace, so the current one is
            // passed along.
            reporter.RecordCustomException("Test exception", "A report was asked for.", Environment.StackTrace);
        });
        On(options.TestThrowFatalCrashlyticsException, () =>
        {
            _logger.Debug("About to crash due to fatal crashlytics exception");
            reporter.Crash();
        });
    }
}
