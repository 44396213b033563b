using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Inspection;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame;

/// <summary>
/// Always comes up with a savegame: the main file's, else the backup's, else a new one. The main file is decoded ahead on another
/// core while the game boots; the first load takes that only if the file still reads the same.
/// </summary>
[LogCategory("Savegame")]
public sealed class SavegameLoader(
    SavegamePathResolver paths,
    SavegameBuilder? savegameBuilder,
    EngineJsonSavegameDeserializer? deserializer,
    SavegameInspector inspector,
    SavegameRescue rescue,
    ILogger? logger) : IInitializable
{
    private readonly SavegameBuilder _savegameBuilder = savegameBuilder.OrThrowArgumentNull("savegameBuilder");
    private readonly EngineJsonSavegameDeserializer _deserializer = deserializer.OrThrowArgumentNull("deserializer");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");

    private Task<(string Text, BaseSavegameData Data)?>? _ahead;

    public void Initialize() => _ = ReadMainAhead();

    /// <summary>Starts decoding the main file on another core, for the first load to take if the file reads the same by then.</summary>
    public Task ReadMainAhead() => _ahead = Task.Run(DecodeMain);

    public BaseSavegame LoadSavegame()
    {
        // Deleting the main file is how a game is reset, so the backup must not bring it back.
        if (!paths.Main.IsFileExistent())
        {
            rescue.KeepOrphaned(paths.Backup);
            return CreateNew();
        }

        if (Read(paths.Main, LogLevel.Error, "Couldn't read savegame file from disk") is { } main)
        {
            return Decode(paths.Main, main, LogLevel.Error, "Couldn't deserialize savegame. Trying to deserialize backup..") is { } savegame
                ? SounderOfBoth(savegame)
                : BackupAfterFailedMain();
        }

        if (ReadBackup() is { } backup)
        {
            return DecodeBackup(backup, "Couldn't deserialize savegame. No more fallbacks. Creating new savegame..");
        }

        _logger.Critical("Couldn't read savegame from disk. No more fallback paths. Creating new savegame..");
        return CreateNew();
    }

    // A flaw that the backup shares is most likely a change in the tables, and no reason to take the game from its player.
    private BaseSavegame SounderOfBoth(BaseSavegame main)
    {
        if (inspector.FindFlaw(main.SavegameData) is not { } flaw)
        {
            return main;
        }

        _logger.Warning($"{paths.Main} is flawed and a copy is kept: {flaw}");
        rescue.KeepUnreadable(paths.Main);
        var backup = paths.Backup.IsFileExistent()
            ? Decode(paths.Backup, ReadBackup(), LogLevel.Error, "Couldn't deserialize backup savegame")
            : null;
        if (backup is not null && inspector.FindFlaw(backup.SavegameData) is null)
        {
            return backup;
        }

        rescue.KeepUnreadable(paths.Backup);
        return main;
    }

    /// <summary>
    /// The backup, once the main file would not decode. A file that can't be read leaves nothing to decode; a read that fails
    /// for another reason leaves nothing to trust of the backup either.
    /// </summary>
    private BaseSavegame BackupAfterFailedMain()
    {
        string? text = null;
        try
        {
            text = SavegameReader.Read(paths.Backup);
        }
        catch (SavegameReadException exception)
        {
            Fail(paths.Backup, LogLevel.Critical, "Couldn't read backup savegame file from disk", exception);
        }
        catch (Exception exception)
        {
            Fail(paths.Backup, LogLevel.Critical, "Couldn't read backup savegame from disk. No more fallbacks. Creating new savegame..",
                exception);
            return CreateNew();
        }

        return DecodeBackup(text, "Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..");
    }

    private string? ReadBackup() => Read(paths.Backup, LogLevel.Critical, "Couldn't read backup savegame file from disk");

    private BaseSavegame DecodeBackup(string? text, string failure) =>
        Decode(paths.Backup, text, LogLevel.Critical, failure) ?? CreateNew();

    private string? Read(SavegamePath path, LogLevel level, string failure) =>
        Attempt(path, level, failure, () => SavegameReader.Read(path));

    /// <summary>The main file's text and what it decodes to, if it is sound and of this version; nothing is logged or kept aside.</summary>
    private (string Text, BaseSavegameData Data)? DecodeMain()
    {
        try
        {
            var text = SavegameReader.Read(paths.Main);
            return _deserializer.TryDeserializeCurrent(text) is { } data ? (text, data) : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The load reads the file again and says what is wrong with it.
            return null;
        }
    }

    /// <summary>The records decoded ahead, once, if they were decoded from this very text of the main file.</summary>
    private BaseSavegameData? TakeAhead(SavegamePath path, string? text)
    {
        var ahead = _ahead;
        _ahead = null;
        return path == paths.Main && ahead?.Result is { } read && string.Equals(read.Text, text, StringComparison.Ordinal)
            ? read.Data
            : null;
    }

    private BaseSavegame? Decode(SavegamePath path, string? text, LogLevel level, string failure) => Attempt(path, level, failure, () =>
    {
        // The wrappers are part of the attempt: they refuse impossible times and repeated keys, which the hash can't rule out.
        var version = SavegameConfig.CurrentVersion;
        var savegame = new BaseSavegame(TakeAhead(path, text) ?? _deserializer.DeserializeSavegameDto(text, out version));
        if (version > SavegameConfig.CurrentVersion)
        {
            _logger.Warning($"{path} is of version {version}, newer than this build. A copy is kept before it is saved over.");
            rescue.KeepNewer(path, version);
        }

        return savegame;
    });

    private T? Attempt<T>(SavegamePath path, LogLevel level, string failure, Func<T> step)
        where T : class
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            Fail(path, level, failure, exception);
            return null;
        }
    }

    private void Fail(SavegamePath path, LogLevel level, string failure, Exception exception)
    {
        _logger.Log(level, failure, exception);
        rescue.KeepUnreadable(path);
    }

    private BaseSavegame CreateNew()
    {
        _logger.Info("Creating new savegame");
        return new BaseSavegame(_savegameBuilder.CreateBaseSavegameData());
    }
}
