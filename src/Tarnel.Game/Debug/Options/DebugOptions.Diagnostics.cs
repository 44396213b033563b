/*
 * Declares the panel's entries for build details, play times, language, log tests and the
 * profiler. BackendDebugInformation and SessionDebugInformation fill the readings through Show,
 * which raises no edit. LoggerDebugInformation and ProfilerDumps attach their work to the test and
 * profiler buttons in Initialize, so those handlers exist only once it has run.
 */
using Tarnel.Game.Debug.Entries;

namespace Tarnel.Game.Debug.Options;

// Ways to look into the running game.
public sealed partial class DebugOptions
{
    private const string BuildInfoCategory = "Build Info";
    private const string SessionCategory = "Session";
    private const string LanguageCategory = "Language";
    private const string LoggerCategory = "Logger Debug";
    private const string ProfilerCategory = "Profiler";

    public DebugReading BuildNumber { get; } = new(BuildInfoCategory, "Build number");
    public DebugReading VersionNumber { get; } = new(BuildInfoCategory, "Version number");

    /// <summary>
    /// Without a label, the entry gets only the property's name, which the compiler fills in, so
    /// renaming the property changes what the entry is called.
    /// </summary>
    public DebugReading CurrentSessionTime { get; } = new(SessionCategory);
    public DebugReading OverallPlayTime { get; } = new(SessionCategory);
    public DebugReading LastSessionTime { get; } = new(SessionCategory);

    public DebugButton EnableLanguageSwither { get; } = new(LanguageCategory);
    public DebugButton DisableLanguageSwither { get; } = new(LanguageCategory);
    public DebugButton HideLocalizedTerms { get; } = new(LanguageCategory);
    public DebugButton UseLongestPhrase { get; } = new(LanguageCategory);

    public DebugButton TestErrorLog { get; } = new(LoggerCategory, "Test Log Error");
    public DebugButton TestException { get; } = new(LoggerCategory, "Throw Exception");
    public DebugButton TestThrowNonFatalCrashlyticsException { get; } = new(LoggerCategory, "Throw Non Fatal Crashlytics Exception");
    public DebugButton TestThrowFatalCrashlyticsException { get; } = new(LoggerCategory, "Throw Fatal Crashlytics Exception (Crash)");
    public DebugButton LogDisposedPropertyAccess { get; } = new(LoggerCategory, "Log Disposed Property Access");

    public DebugButton PrintTextureMemorySnapshot { get; } = new(ProfilerCategory);
    public DebugButton GetImageSizes { get; } = new(ProfilerCategory);
    /// <summary>
    /// Writes the whole histogram and all loading steps at each press, but only those frames that
    /// haven't gone into the frame file yet.
    /// </summary>
    public DebugButton PrintPerformanceData { get; } = new(ProfilerCategory);
}
