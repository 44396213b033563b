/*
 * Turns the live savegame into text and hands it to the disk writer, and on timed main saves also
 * to the cloud. Initialize waits for the first game scene event, which starts two timers and the
 * quit and pause handlers. Every save goes through Deliver, which drops missing text, so a failed
 * serialization leaves the files as they were. BaseSavegame must be set before the first save and
 * is read afresh for each one.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Cloud;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame;

/// <summary>
/// Writes the live savegame once the first factory stands: the main file and the backup by turns, and the main file whenever the
/// game pauses or quits. Only a store purchase asks for a save of its own.
/// </summary>
[LogCategory("Savegame")]
public sealed class SavegameSaver(
    SavegameWriter? writer,
    EngineJsonSavegameSerializer? serializer,
    IDispatcher? dispatcher,
    ILogger? logger,
    IEventBus? eventBus,
    ICloudSaveService? cloudSaveService) : AbstractDisposable, IInitializable
{
    private readonly SavegameWriter _writer = writer.OrThrowArgumentNull("savegameWriter");
    private readonly EngineJsonSavegameSerializer _serializer = serializer.OrThrowArgumentNull("savegameSerializer");
    private readonly IDispatcher _dispatcher = dispatcher.OrThrowArgumentNull("dispatcher");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");
    private readonly IEventBus _eventBus = eventBus.OrThrowArgumentNull("eventBus");
    private readonly ICloudSaveService _cloudSaveService = cloudSaveService.OrThrowArgumentNull("cloudSaveService");

    public BaseSavegame? BaseSavegame { get; set; }

    public void Initialize() => _eventBus.Receive<OnGameSceneIntializedEvent>().Take(1).Subscribe(_ => StartSaving()).AddTo(Disposer);

    /// <summary>The text of a savegame file as of now, or null after logging why there is none.</summary>
    public string? Serialize()
    {
        if (BaseSavegame is null)
        {
            _logger.Critical("Can't save savegame. Savegame is not set");
            return null;
        }

        // Publishing comes before serializing, so whatever subscribers write to the records while
        // handling the event is part of this save.
        Guard.Run(() => _eventBus.Publish(new BeforeSerializeSavegameEvent()));
        try
        {
            return _serializer.SerializeSavegameDto(BaseSavegame.SavegameData);
        }
        catch (Exception exception)
        {
            _logger.Error("Something went wrong by serializing the savegame", exception);
            return null;
        }
    }

    public void SaveNow() => Deliver(Serialize(), _writer.WriteMainSavegameToDisk);

    public void SaveBackupSavegameToDisk() => Deliver(Serialize(), _writer.WriteBackupSavegameToDisk);

    /// <summary>Puts a prepared savegame in place for the next load.</summary>
    public void SaveSerializedSavegameToDisk(string? serializedSavegame)
    {
        // The warning doesn't stop the write: with a savegame loaded, the next main save replaces
        // this text.
        if (BaseSavegame is not null)
        {
            _logger.Warning("Writing serialized savegame to disk, but it will get overriden by loaded savegame soon. Take care!");
        }

        Deliver(serializedSavegame, _writer.WriteMainSavegameToDisk);
    }

    private void StartSaving()
    {
        // Main saves fall 0, 30 and 60 seconds after the scene event and backups at 15, 45 and 75,
        // which keeps the two writes 15 seconds apart.
        Timers.Every(SavegameConfig.SaveInterval, firstAfter: TimeSpan.Zero)
            .Subscribe(_ => Deliver(Serialize(), SaveAndUpload))
            .AddTo(Disposer);
        Timers.Every(SavegameConfig.SaveInterval, firstAfter: SavegameConfig.BackupSaveOffset)
            .Subscribe(_ => SaveBackupSavegameToDisk())
            .AddTo(Disposer);
        // Take(1) covers only the quit signal; every pause saves again. Neither of these saves is
        // uploaded.
        _dispatcher.OnApplicationQuit().Take(1).Merge(_dispatcher.OnApplicationPauseEnter())
            .Subscribe(_ => SaveNow())
            .AddTo(Disposer);
    }

    private void Deliver(string? text, Action<string> destination)
    {
        // An empty text must not replace the file already on disk, so the write is skipped.
        if (string.IsNullOrEmpty(text))
        {
            _logger.Critical("serializedSavegame is null or empty: " + text);
            return;
        }

        destination(text);
    }

    private void SaveAndUpload(string text)
    {
        // The disk comes first, so a missing savegame id costs only the upload; a write that
        // throws skips the upload too.
        _writer.WriteMainSavegameToDisk(text);
        if (BaseSavegame?.MetaSavegame.SavegameId.Value is { Length: > 0 } savegameId)
        {
            _cloudSaveService.SaveToCloud(savegameId, text);
        }
        else
        {
            _logger.Critical("Savegame or Savegame meta data or savegameId is null or empty");
        }
    }
}
