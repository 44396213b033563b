/*
 * Splits log entries between two reporter channels: information and warnings become log lines,
 * errors and critical entries become recorded exceptions. Lower levels match no case and are
 * dropped.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Tarnel.Platform.Crashes;

namespace Tarnel.Game.Telemetry.Logging;

/// <summary>The sink that gives crash reports the recent log lines and the handled errors.</summary>
public sealed class CrashlyticsLogger(ICrashReporter reporter) : ILogger
{
    public LogLevel LogLevel { get => LogLevel.Information; set { } }

    public void Log(LogLevel level, string message, Exception? exception = null, StackTrace? stackTrace = null)
    {
        try
        {
            switch (level)
            {
                case LogLevel.Information:
                    reporter.Log(WithCause(message, exception));
                    break;
                case LogLevel.Warning:
                    reporter.Log("[W] " + WithCause(message, exception));
                    break;
                case LogLevel.Error or LogLevel.Critical:
                    // The caller's stack wins, then the exception's own. That one is null for an
                    // exception that was never thrown, in which case the stack of this very call
                    // stands in.
                    var stack = stackTrace?.ToString() ?? exception?.StackTrace ?? new StackTrace().ToString();
                    reporter.RecordCustomException(message, exception?.ToString() ?? "", stack);
                    break;
            }
        }
        catch (Exception)
        {
            // Logging never throws into its caller, and there is nowhere left to report this.
        }
    }

    /// <summary>
    /// Serializes three chosen properties rather than the whole exception, so inner exceptions are
    /// left out of the line.
    /// </summary>
    private static string WithCause(string message, Exception? exception) => exception is null
        ? message
        : message + Environment.NewLine + JsonConvert.SerializeObject(
            new { ClassName = exception.GetType().FullName, exception.Message, exception.StackTrace }, Formatting.Indented);
}
