/*
 * Feeds the crash reporter with facts about the player, the session and the savegame. Initialize
 * sets the user identifier and subscribes to the cheat and low memory signals, which write their
 * keys as they fire. SetSavegameMeta is a separate call, made with the metadata of a savegame.
 */
using System.Globalization;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Savegame.ClockCheck;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Crashes;

namespace Tarnel.Game.Framework.Services;

/// <summary>Gives crash reports what tells one player's game from another's.</summary>
public sealed class CrashlyticsInformation(
    ICrashReporter reporter,
    IBackendPersistence? backend,
    SavegamePathResolver? paths,
    ICheatDetectionService? cheatDetection,
    ISystemInfoService? systemInfo,
    ILogger? logger) : AbstractDisposable, IInitializable
{
    /// <summary>
    /// The parameters are nullable so that a missing service is refused here by name, at
    /// construction, and not at the first use.
    /// </summary>
    private readonly IBackendPersistence _backend = backend.OrThrowArgumentNull("backendPersistence");
    private readonly SavegamePathResolver _paths = paths.OrThrowArgumentNull("savegamePathResolver");
    private readonly ICheatDetectionService _cheatDetection = cheatDetection.OrThrowArgumentNull("cheatDetectionService");
    private readonly ISystemInfoService _systemInfo = systemInfo.OrThrowArgumentNull("systemInfoService");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    public void Initialize()
    {
        // The id is read once, at this call; nothing here subscribes to later values.
        reporter.SetUserIdentifier(_backend.MostRecentBackendId.Value);
        _cheatDetection.TimeCheatDetected.Subscribe(cheated => reporter.SetKeyValue("TimeCheatedInSession", $"{cheated}")).AddTo(Disposer);
        _systemInfo.OnLowMemory().Subscribe(_ =>
        {
            // Nothing in this class sets the key back, so it says that memory ran low at some
            // time, not that it is low now.
            reporter.SetKeyValue("OnLowMemory", "true");
            _logger.Error("System is on low memory");
        }).AddTo(Disposer);
    }

    /// <summary>
    /// Copies the values as they stand at the call, so later changes to the metadata reach the
    /// reporter only through another call.
    /// </summary>
    public void SetSavegameMeta(MetaSavegame meta)
    {
        reporter.SetKeyValue("SavegameId", meta.SavegameId.Value);
        reporter.SetKeyValue("SavegameVersion", meta.SavegameVersion.Value.ToString(CultureInfo.InvariantCulture));
        reporter.SetKeyValue("SavegameLastSavedTimestamp", Format(meta.SavegameLastSavedTimestamp.Value));
        reporter.SetKeyValue("SavegameCreatedTimestamp", Format(meta.SavegameCreatedTimestamp.Value));
        reporter.SetKeyValue("SavegameCreatedBundleVersion", meta.CreatedBundleVersion.Value);
        reporter.SetKeyValue("SavegamePath", _paths.GetSavegameFilePath());
    }

    /// <summary>
    /// The invariant culture keeps calendar and digits independent of the device's language. Hours
    /// run to 23, so nine in the evening ends in 21:00:00; the time zone is neither converted nor
    /// written.
    /// </summary>
    private static string Format(DateTime time) => time.ToString("dd.MM.yyyy HH:mm:ss", CultureInfo.InvariantCulture);
}
