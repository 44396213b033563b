/*
 * Checks which log lines reach the console and the crash reporter, and in what form. The test
 * class is both the crash reporter and the debug service given to LogFactory: it records what is
 * reported and decides whether the build counts as a debug build. Console output is read from
 * `Logged` instead. The last test covers OrvDebug, a static log with switchable categories that
 * does not go through LogFactory.
 */
using System.Runtime.CompilerServices;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Crashes;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class LoggingTests : StageTest, ICrashReporter, IDebugService
{
    /// <summary>
    /// Holds plain lines and recorded exceptions together, the latter marked with "exception ", so
    /// one list shows everything that was reported.
    /// </summary>
    private readonly List<string> _reported = [];
    private readonly List<(string Reason, string Stack)> _exceptions = [];

    public bool IsDebugBuild { get; set; }

    /// <summary>
    /// Trace is written nowhere, even in a debug build, and Debug reaches the console only in a
    /// debug build. From Information upwards both sinks are served, each with its own prefix, and
    /// Critical is reported as an exception instead of a line.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.Trace, true, null, null)]
    [InlineData(LogLevel.Debug, false, null, null)]
    [InlineData(LogLevel.Debug, true, "[Shop]sold", null)]
    [InlineData(LogLevel.Information, false, "[Shop]sold", "[Shop]sold")]
    [InlineData(LogLevel.Warning, false, "[Shop]sold", "[W] [Shop]sold")]
    [InlineData(LogLevel.Critical, false, "[FATAL] [Shop]sold", "exception [Shop]sold")]
    public void Each_level_reaches_its_own_sinks(LogLevel level, bool isDebug, string? console, string? report)
    {
        Logged.Expect("sold");
        IsDebugBuild = isDebug;
        new LogFactory(this, this).Create().CreateLogger("Shop").Log(level, "sold");
        // SingleOrDefault gives null when nothing was written and throws on more than one entry,
        // so a line written twice fails too.
        Assert.Equal(console, Logged.Entries.SingleOrDefault()?.Message);
        Assert.Equal(report, _reported.SingleOrDefault());
    }

    [Fact]
    public void Braces_are_placeholders_only_when_values_come_with_them()
    {
        var logger = new LogFactory(this, this).Create().CreateLogger("");
        // Put through string.Format, this JSON would throw a FormatException; without values the
        // message has to be passed on untouched.
        logger.Info("{\"a\": 1}");
        logger.Info("cash {0}", 2.5);
        Assert.Equal(["{\"a\": 1}", "cash 2.5"], _reported);
    }

    [Fact]
    public void An_error_carries_the_stack_of_its_cause_or_else_of_the_code_that_logged_it()
    {
        Logged.Expect("[Shop]");
        var logger = new LogFactory(this, this).Create().CreateLogger("Shop");
        // No exception is given, so the reason stays empty and the stack has to be taken at the
        // call itself.
        logger.Error("no stock");
        // The helper's own frame has to be on top even though it is compiled with inlining;
        // skipping a fixed number of frames could lose it.
        LogFromOptimisedCode(logger);
        // The exception is really thrown, because one that was only created has no stack trace to
        // compare.
        var failure = Assert.Throws<InvalidOperationException>(static void () => throw new InvalidOperationException("sold out"));
        logger.Critical("sale failed", failure);

        Assert.Equal("", _exceptions[0].Reason);
        Assert.StartsWith(At(nameof(An_error_carries_the_stack_of_its_cause_or_else_of_the_code_that_logged_it)), _exceptions[0].Stack);
        Assert.StartsWith(At(nameof(LogFromOptimisedCode)), _exceptions[1].Stack);
        Assert.Equal((failure.ToString(), failure.StackTrace), _exceptions[2]);

        // Builds the start of a stack line as .NET prints it. Compared with StartsWith, it fails
        // if frames of the logger itself are left on top.
        string At(string method) => $"   at {GetType().FullName}.{method}(";
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_logger_without_a_category_writes_its_messages_bare(string? category)
    {
        Logged.Expect("sold");
        // Built directly, without LogFactory, so that a null category can be passed; neither null
        // nor "" may leave empty brackets before the message.
        new Logger(category, [new EngineConsoleLogger()], LogLevel.Trace).Info("sold");
        Assert.Equal("sold", Assert.Single(Logged.Entries).Message);
    }

    [Fact]
    public void A_faulty_format_fails_its_caller_even_where_the_level_is_not_written()
    {
        var logger = new LogFactory(this, this).Create().CreateLogger("Shop");
        // With one value only {0} exists, so {1} is faulty. Trace reaches no sink, and still the
        // text has to be formatted, so the mistake shows at every level.
        Assert.Throws<FormatException>(() => logger.Trace("cash {1}", 2.5));
    }

    [Fact]
    public void The_developer_log_speaks_only_for_enabled_categories()
    {
        // The category is off at first, so this line is dropped for good; switching the category
        // on does not bring it back.
        OrvDebug.Log(OrvDebugCategory.EventFactory, "unheard");
        OrvDebug.ToggleCategory(OrvDebugCategory.EventFactory);
        OrvDebug.LogFormat(OrvDebugCategory.EventFactory, "tier {0}", 2);
        Assert.Equal("[DEV] [EventFactory] tier 2", Assert.Single(Logged.Entries).Message);
    }

    /// <summary>
    /// Compiled at once the way the runtime recompiles code that runs often, which inlines the logger's calls into their callers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
    private static void LogFromOptimisedCode(ILogger logger) => logger.Error("no stock either");

    void ICrashReporter.Log(string line) => _reported.Add(line);

    /// <summary>
    /// The name carries the log message, while the reason carries the text of the causing exception
    /// or is empty.
    /// </summary>
    void ICrashReporter.RecordCustomException(string name, string reason, string stackTrace)
    {
        _reported.Add("exception " + name);
        _exceptions.Add((reason, stackTrace));
    }

    /// <summary>
    /// Logging must not use this or the remaining methods of the reporter.
    /// </summary>
    void ICrashReporter.SetUserIdentifier(string identifier) => throw new NotSupportedException();

    void ICrashReporter.SetKeyValue(string key, string value) => throw new NotSupportedException();

    void ICrashReporter.LogCustomEvent(string name, IReadOnlyDictionary<string, object> attributes) => throw new NotSupportedException();

    void ICrashReporter.LogLevelStart(string level) => throw new NotSupportedException();

    void ICrashReporter.LogLevelEnd(string level) => throw new NotSupportedException();

    void ICrashReporter.Crash() => throw new NotSupportedException();
}
