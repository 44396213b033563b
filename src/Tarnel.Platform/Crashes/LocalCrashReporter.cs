/*
 * Writes log lines, events and failure reports through one RollingLog. The user identifier and the
 * keys are held in memory and copied into a report as they stand at that moment, so they must be
 * set before the failure they should explain. Recording an exception lets the game go on, while a
 * crash writes its report and then calls the exit action.
 */
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Crashes;

/// <summary>Writes the crash log and its reports to a file of limited size in the data folder.</summary>
public sealed class LocalCrashReporter(PlatformContext context, Action<int> exit) : ICrashReporter
{
    public const string FileName = "crash-reports.log";

    private const int CrashExitCode = 70;

    private readonly RollingLog _log = new(context, FileName);
    private readonly Dictionary<string, string> _keys = [];

    public string UserIdentifier { get; private set; } = "";

    public IReadOnlyDictionary<string, string> Keys => _keys;

    public void SetUserIdentifier(string identifier) => UserIdentifier = identifier;

    /// <summary>
    /// Setting a key again replaces its value, so a report shows the latest one.
    /// </summary>
    public void SetKeyValue(string key, string value) => _keys[key] = value;

    public void Log(string line) => _log.Write(line);

    public void RecordCustomException(string name, string reason, string stackTrace) => Report("exception", name, reason, stackTrace);

    public void LogCustomEvent(string name, IReadOnlyDictionary<string, object> attributes) => _log.WriteEvent(name, attributes);

    public void LogLevelStart(string level) => _log.Write($"level {level} started");

    public void LogLevelEnd(string level) => _log.Write($"level {level} ended");

    public void Crash()
    {
        Report("fatal", "Test crash", "A crash was asked for.", Environment.StackTrace);
        // Comes after the report, since nothing that follows an exit can be counted on to run.
        exit(CrashExitCode);
    }

    private void Report(string kind, string name, string reason, string stackTrace) =>
        _log.Write($"{kind} {name}\n  user: {UserIdentifier}\n  keys: {RollingLog.Describe(Keys)}\n  reason: {reason}\n{stackTrace}");
}
