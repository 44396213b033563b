using Tarnel.Engine.Storage;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Savegame.Files;

/// <summary>Replaces a savegame file in one step. A failure is logged and leaves the old file as it was.</summary>
public sealed class SavegameWriter(SavegamePathResolver paths, SavegameRescue rescue, ILogger? logger)
{
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");
    private readonly ReactiveProperty<bool> _isFailing = new(false);

    /// <summary>Whether the last write failed, such as on a full disk or a read-only folder. The next one that works clears it.</summary>
    public IReadOnlyReactiveProperty<bool> IsFailing => _isFailing;

    public void WriteMainSavegameToDisk(string serializedSavegame) => Write(paths.Main, serializedSavegame);

    public void WriteBackupSavegameToDisk(string serializedSavegame) => Write(paths.Backup, serializedSavegame);

    private void Write(SavegamePath path, string text) => _isFailing.Value = !TryWrite(path, text);

    private bool TryWrite(SavegamePath path, string text)
    {
        try
        {
            path.CreateDirectoryIfNotExistent();
            if (path.GetPathCheck() is var check and not PathCheck.Valid)
            {
                _logger.Error("Couldn't write savegame to disk. path: {0}, reason: {1}", path, check);
                return false;
            }

            // A file that still waits to be copied aside is kept, so this save has not been written anywhere.
            rescue.MakeCopies();
            if (!rescue.MayOverwrite(path))
            {
                return false;
            }

            AtomicFile.Write(path.FullPath, text);
            return true;
        }
        catch (Exception exception)
        {
            _logger.Error("Couldn't write savegame to disk: " + exception.Message, exception);
            return false;
        }
    }
}
