using Tarnel.Engine.Storage;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Files;

/// <summary>Replaces a savegame file in one step. A failure is logged and leaves the old file as it was.</summary>
public sealed class SavegameWriter(SavegamePathResolver paths, SavegameRescue rescue, ILogger logger)
{
    public void WriteMainSavegameToDisk(string serializedSavegame) => Write(paths.Main, serializedSavegame);

    public void WriteBackupSavegameToDisk(string serializedSavegame) => Write(paths.Backup, serializedSavegame);

    private void Write(SavegamePath path, string text)
    {
        try
        {
            path.CreateDirectoryIfNotExistent();
            if (path.GetPathCheck() is var check and not PathCheck.Valid)
            {
                logger.Error("Couldn't write savegame to disk. path: {0}, reason: {1}", path, check);
                return;
            }

            rescue.MakeCopies();
            if (rescue.MayOverwrite(path))
            {
                AtomicFile.Write(path.FullPath, text);
            }
        }
        catch (Exception exception)
        {
            logger.Error("Couldn't write savegame to disk: " + exception.Message, exception);
        }
    }
}
