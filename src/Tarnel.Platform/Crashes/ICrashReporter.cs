namespace Tarnel.Platform.Crashes;

/// <summary>Collects what is needed to understand a failure: who played, what was logged and what went wrong.</summary>
public interface ICrashReporter
{
    void SetUserIdentifier(string identifier);

    void SetKeyValue(string key, string value);

    void Log(string line);

    void RecordCustomException(string name, string reason, string stackTrace);

    void LogCustomEvent(string name, IReadOnlyDictionary<string, object> attributes);

    void LogLevelStart(string level);

    void LogLevelEnd(string level);

    /// <summary>Writes a fatal report and ends the process with a failure code.</summary>
    void Crash();
}
