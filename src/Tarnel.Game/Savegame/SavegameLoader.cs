using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Inspection;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame;

/// <summary>Always comes up with a savegame: the main file's, else the backup's, else a new one.</summary>
[LogCategory("Savegame")]
public sealed class SavegameLoader(
    SavegamePathResolver paths,
    SavegameBuilder savegameBuilder,
    EngineJsonSavegameDeserializer deserializer,
    SavegameInspector inspector,
    SavegameRescue rescue,
    ILogger logger)
{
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
                : DecodeBackup(ReadBackup(), "Couldn't deserialize backup savegame. No more fallbacks. Creating new savegame..");
        }

        if (ReadBackup() is { } backup)
        {
            return DecodeBackup(backup, "Couldn't deserialize savegame. No more fallbacks. Creating new savegame..");
        }

        logger.Critical("Couldn't read savegame from disk. No more fallback paths. Creating new savegame..");
        return CreateNew();
    }

    // A flaw that the backup shares is most likely a change in the tables, and no reason to take the game from its player.
    private BaseSavegame SounderOfBoth(BaseSavegame main)
    {
        if (inspector.FindFlaw(main.SavegameData) is not { } flaw)
        {
            return main;
        }

        logger.Warning($"{paths.Main} is flawed and a copy is kept: {flaw}");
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

    private string? ReadBackup() => Read(paths.Backup, LogLevel.Critical, "Couldn't read backup savegame file from disk");

    private BaseSavegame DecodeBackup(string? text, string failure) =>
        Decode(paths.Backup, text, LogLevel.Critical, failure) ?? CreateNew();

    private string? Read(SavegamePath path, LogLevel level, string failure) =>
        Attempt(path, level, failure, () => SavegameReader.Read(path));

    private BaseSavegame? Decode(SavegamePath path, string? text, LogLevel level, string failure) => Attempt(path, level, failure, () =>
    {
        // The wrappers are part of the attempt: they refuse impossible times and repeated keys, which the hash can't rule out.
        var savegame = new BaseSavegame(deserializer.DeserializeSavegameDto(text, out var version));
        if (version > SavegameConfig.CurrentVersion)
        {
            logger.Warning($"{path} is of version {version}, newer than this build. A copy is kept before it is saved over.");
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
            logger.Log(level, failure, exception);
            rescue.KeepUnreadable(path);
            return null;
        }
    }

    private BaseSavegame CreateNew()
    {
        logger.Info("Creating new savegame");
        return new BaseSavegame(savegameBuilder.CreateBaseSavegameData());
    }
}
